/*
 * Builds the models for a tower's levels and hands out their parts. The first level's base and
 * turret are hung under the tower itself, while those of later levels are kept in the upgrade
 * stats with their opening clips. The tower's type, level cap and upgrade stats must be filled in
 * before Dress is called, as it reads all three.
 */
namespace Sevenspire.Content;

/// <summary>Gives a tower template the models and clips of its levels.</summary>
internal static class TowerDresser
{
    /// <summary>Answers the height of the first level.</summary>
    public static float Dress(UnitTower tower, string model, float scale)
    {
        var first = Prepare(model, 1, scale);
        WearFromTheStart(tower, first);
        // Level 2 belongs to upgradeStat[0], hence the offset of 2. Levels beyond the last model
        // get no objects here.
        for (var level = 2; level <= Math.Min(tower.levelCap, TowerModels.LevelsOf(model)); level++)
        {
            var (next, stat) = (Prepare(model, level, scale), tower.upgradeStat[level - 2]);
            stat.baseObject = next.Base.With(new OpeningClip { clip = next.BaseBuild }).Transform;
            stat.turretObject = next.Turret.With(new OpeningClip { clip = next.TurretBuild }).Transform;
            // Model heights are unscaled, so the difference is scaled here: from 2 to 2.5 at scale
            // 2 the rise is 1.
            next.Base.Add(new BarLift { rise = (next.Height - first.Height) * scale });
        }
        return first.Height * scale;
    }

    private static TowerModel Prepare(string name, int level, float scale)
    {
        var model = TowerModels.Build(name, level);
        model.Base.Transform.LocalScale = model.Turret.Transform.LocalScale = new Vec3(scale);
        model.Turret.Add(new TurretObject
        {
            shootPoint = model.Muzzles,
            barrelPivotPoint = model.Barrel,
            fireAniObj = model.Turret,
            fireAnimation = model.Fire,
        });
        // This model needs at least one muzzle, since the arcs hang from the first.
        if (name == "lightning")
            IdleArcs.Build(radius: 1, drop: 0.15f).Under(model.Muzzles[0].Entity);
        return model;
    }

    private static void WearFromTheStart(UnitTower tower, TowerModel model)
    {
        tower.baseObject = model.Base.Under(tower.Entity).Transform;
        tower.mount = new TurretMount
        {
            turretObject = model.Turret.Under(tower.Entity).Transform,
            animateTurret = tower.type is _TowerType.TurretTower or _TowerType.DirectionalAOETower
                ? _TurretAni.Full
                : _TurretAni.None,
            turretRotationModel = _RotationMode.SeparatedBarrel,
        };
        tower.useLegacyAnimation = true;
        (tower.baseBuildAnimationObj, tower.baseBuildAnimation) = (model.Base, model.BaseBuild);
        (tower.turretBuildAnimationObj, tower.turretBuildAnimation) = (model.Turret, model.TurretBuild);
        (tower.turretFireAnimationObj, tower.turretFireAnimation) = (model.Turret, model.Fire);
    }
}
