namespace Sevenspire.Game;

// The models of each level, and their clips.
public sealed partial class UnitTower
{
    /// <summary>A tower of this name animates itself, and is left out of the first level's fire clips.</summary>
    private const string SelfAnimatedName = "TD_TowerIcon_AirL01_01";
    private const string FireFlag = "fire";
    private const float FireFlagSeconds = 0.2f;

    public TurretMount mount = new();
    public Transform? baseObject;

    /// <summary>Firing plays the turret's clip at every level, instead of raising its animator's flag.</summary>
    public bool useLegacyAnimation;

    public Entity? turretBuildAnimationObj;
    public Clip? turretBuildAnimation;
    public Entity? baseBuildAnimationObj;
    public Clip? baseBuildAnimation;
    public Entity? turretFireAnimationObj;
    public Clip? turretFireAnimation;
    public Entity? baseFireAnimationObj;
    public Clip? baseFireAnimation;

    /// <summary>Every level's models are children that are switched on in turn, and two bones do the turning.</summary>
    public bool useSkinnedMesh;
    public Entity? baseSkinnedMeshObj;
    public Entity? turretSkinnedMeshObj;
    public Transform? baseBoneT;
    public Transform? turretBoneT;

    public Transform[] shootPoint => mount.shootPoint;

    /// <summary>Raises the animator's flag for a moment; the first level has none.</summary>
    public void PlayFireAnimation()
    {
        if (level <= 1 || turretFireAnimationObj?.Get<Animator>() is not { } animator)
            return;
        animator.SetBool(FireFlag, true);
        After(FireFlagSeconds, ResetAnim);
    }

    public void ResetAnim() => turretFireAnimationObj?.Get<Animator>()?.SetBool(FireFlag, false);

    private static Entity? SwitchSkin(Entity? current, Entity? next)
    {
        current?.SetActive(false);
        next?.SetActive(true);
        return next;
    }

    private void ShowFirstModels()
    {
        if (useSkinnedMesh)
            ShowSkinsOf(baseStat);
        else
        {
            mount.turretObject = baseStat.turretObject ?? mount.turretObject;
            baseObject = baseStat.baseObject ?? baseObject;
        }
        FindMuzzles();
        if (baseStat is { turretFireAnimationObj: { } turretBody, turretFireAnimation: { } turretClip })
            (turretFireAnimationObj, turretFireAnimation) = (turretBody, turretClip);
        if (baseStat is { baseFireAnimationObj: { } baseBody, baseFireAnimation: { } baseClip })
            (baseFireAnimationObj, baseFireAnimation) = (baseBody, baseClip);
    }

    private void PrepareModels()
    {
        if (!useSkinnedMesh)
            return;
        (mount.turretObject, baseObject) = (turretBoneT, baseBoneT);
        foreach (var stat in upgradeStat.Concat(upgradeStatAlt1))
        {
            stat.turretSkinnedMeshObj?.SetActive(false);
            stat.baseSkinnedMeshObj?.SetActive(false);
        }
        ShowSkinsOf(baseStat);
    }

    private void ShowModelsOf(TowerStat stat)
    {
        if (useSkinnedMesh)
        {
            ShowSkinsOf(stat);
            TakeFireClips(turretSkinnedMeshObj, baseSkinnedMeshObj);
        }
        else
        {
            var (turret, foot) = (Replace(mount.turretObject, stat.turretObject), Replace(baseObject, stat.baseObject));
            (mount.turretObject, baseObject) = (turret ?? mount.turretObject, foot ?? baseObject);
            TakeFireClips(turret?.Entity, foot?.Entity);
            if (turret != null)
                Log.Debug($"New Body {turretFireAnimationObj?.Name}");
        }
        FindMuzzles();
    }

    /// <summary>A part that the level does not replace keeps the clip that it had.</summary>
    private void TakeFireClips(Entity? newTurret, Entity? newBase)
    {
        if (newTurret?.Get<TurretObject>() is { } turret)
            (turretFireAnimationObj, turretFireAnimation) = (turret.fireAniObj, turret.fireAnimation);
        if (newBase?.Get<BaseObject>() is { fireAniObj: { } body, fireAnimation: { } clip })
            (baseFireAnimationObj, baseFireAnimation) = (body, clip);
    }

    private void ShowSkinsOf(TowerStat stat)
    {
        turretSkinnedMeshObj = SwitchSkin(turretSkinnedMeshObj, stat.turretSkinnedMeshObj);
        baseSkinnedMeshObj = SwitchSkin(baseSkinnedMeshObj, stat.baseSkinnedMeshObj);
    }

    /// <summary>Puts a copy of a model in the place of the current one; null, and no change, without a model.</summary>
    private Transform? Replace(Transform? current, Transform? model)
    {
        if (model == null)
            return null;
        var copy = model.Entity.Copy(Transform).Transform;
        if (current != null)
            (copy.Position, copy.Rotation) = (current.Position, current.Rotation);
        current?.Entity.SetActive(false);
        copy.Entity.SetActive(true);
        return copy;
    }

    private void FindMuzzles()
    {
        mount.UpdateShootPointNBarrelObj(Transform, turretSkinnedMeshObj);
        arms.Mount(shootPoint);
    }

    private void PlayBuildAnimations()
    {
        Cues.Animate(turretBuildAnimationObj, turretBuildAnimation);
        Cues.Animate(baseBuildAnimationObj, baseBuildAnimation);
    }

    private void PlayFireClips()
    {
        Cues.Animate(turretFireAnimationObj, turretFireAnimation);
        Cues.Animate(baseFireAnimationObj, baseFireAnimation);
    }

    private void PlayShotAnimations()
    {
        if (useLegacyAnimation || (level == 1 && unitName != SelfAnimatedName))
            Cues.Animate(turretFireAnimationObj, turretFireAnimation, baseStat.fireAnimationSpeed);
        if (!useLegacyAnimation)
            PlayFireAnimation();
        Cues.Animate(baseFireAnimationObj, baseFireAnimation);
    }

    /// <summary>Shows the tower's pulse at every muzzle, facing as given or else as the muzzle does.</summary>
    private void ShowPulses(Quat? facing = null)
    {
        foreach (var muzzle in shootPoint)
            Cues.Show(shootObject, muzzle.Position, facing ?? muzzle.Rotation);
    }
}
