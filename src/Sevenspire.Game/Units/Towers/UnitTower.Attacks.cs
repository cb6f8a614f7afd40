/*
 * Drives a tower's attacks through four endless routines, of which only a one-off mine's ends by
 * itself. The turret and cone loops wait for TargetInSights and spend rounds, and an empty clip in
 * arms holds them back until Reload, a routine running beside them, refills it. The area and mine
 * loops use neither target nor clip. A turret's shot does its damage later, through HitTarget or
 * an AttackInfo settled at firing, while the others hit at once through ApplyEffect.
 */
namespace Sevenspire.Game;

// When and how each fighting type of tower attacks.
public sealed partial class UnitTower
{
    private const float ShortestPause = 0.05f;
    private const float MineCheckInterval = 0.1f;

    public AudioClip? shootSound;

    /// <summary>The seconds from the start of the fire clip to the shot.</summary>
    public float shootDelay;

    /// <summary>The full opening of a cone pulse, in degrees.</summary>
    public float aoeConeAngle = 10;

    public bool mineOneOff = true;
    public Entity? mineEffect;

    [NotCopied] private readonly TowerArms arms = new();

    /// <summary>The target, while the tower is ready to attack it.</summary>
    private Unit? TargetInSights =>
        IsWorking && targetInLOS && arms.CurrentClip != 0 && target != null && DistanceTo(target) < GetRange()
            ? target
            : null;

    public bool GetMineOneOff() => mineOneOff;

    public Transform? getShootPoint() => arms.Sight;

    public void setShootObj(Transform muzzle) => arms.Sight = muzzle;

    /// <summary>
    /// Time already spent counts toward the cooldown: 1 second with 0.3 waited leaves 0.7. A delay
    /// longer than the cooldown would give a negative wait, so the floor of 0.05 applies.
    /// </summary>
    private Wait CoolDown(float alreadyWaited = 0) =>
        Wait.Seconds(MathF.Max(ShortestPause, GetCooldown() - alreadyWaited));

    private IEnumerator<Wait> TurretRoutine()
    {
        while (true)
        {
            if (TargetInSights is not { } victim)
            {
                yield return Wait.Frame;
                continue;
            }
            PlayShotAnimations();
            if (shootDelay > 0)
                yield return Wait.Seconds(shootDelay);
            // The victim is the one chosen before the delay, even if target has changed since.
            Fire(victim);
            SpendRound();
            yield return CoolDown(shootDelay);
        }
    }

    private void Fire(Unit victim)
    {
        arms.Aim(shootPoint);
        var muzzle = shootPoint[0];
        // Only the shot at the last turn settles its damage. With three muzzles Turn goes 0, 0, 1,
        // 2, 0, so the fourth shot is the first to carry an AttackInfo, then every third; with one
        // muzzle, each shot does.
        var isSettledNow = GameControl.CalculateDmgBeforeHit() && arms.Turn == shootPoint.Length - 1;
        AudioManager.PlaySound(shootSound, Transform.Position);
        Cues.Show(shootObject, muzzle.Position, muzzle.Rotation)?.Get<ShootObject>()
            ?.Shoot(victim, this, muzzle, isSettledNow ? GenAttackInfo(victim) : null);
        // The settled damage has yet to land, so a victim it will kill is dropped now, before
        // another round goes to it.
        if (isSettledNow && target == victim && victim.PotentialKilled())
            target = null;
        // Turn moves on last, because Aim and isSettledNow both read it for this shot.
        arms.Fired(shootPoint.Length);
    }

    private void SpendRound()
    {
        // True only as the count goes from 1 to 0, so each emptied clip starts one reload and an
        // unlimited clip none.
        if (arms.Spend())
            Run(Reload());
    }

    private IEnumerator<Wait> Reload()
    {
        yield return Wait.Seconds(numbers.Record.reloadDuration);
        // Read after the wait, so an upgrade during the reload gives its own clip size.
        arms.Reloaded(numbers.Record.clipSize);
    }

    private IEnumerator<Wait> AOERoutine()
    {
        while (true)
        {
            while (!IsWorking)
                yield return Wait.Frame;
            var hasHit = Blast();
            if (unitName != SelfAnimatedName)
                PlayFireClips();
            if (hasHit)
            {
                ShowPulses(Transform.Rotation);
                if (shootObject != null && !useLegacyAnimation)
                    PlayFireAnimation();
                AudioManager.PlaySound(shootSound, Transform.Position);
            }
            // An empty pulse costs the full cooldown too.
            yield return CoolDown();
        }
    }

    private IEnumerator<Wait> DirectionalAOERoutine()
    {
        while (true)
        {
            if (TargetInSights is not { } victim)
            {
                yield return Wait.Frame;
                continue;
            }
            var source = (mount.turretObject ?? Transform).Position;
            var facing = Quat.Look(victim.AimPoint - source);
            // Range is measured from the tower, the cone from its turret; half the opening goes to
            // each side, 5 degrees for the default 10.
            var units = UnitsInRange();
            for (var i = 0; i < units.Count; i++)
            {
                var unit = units[i];
                // A tall creep close by has its feet outside a cone that points at its chest.
                if (unit == victim || UnitSearch.IsInCone(source, facing, aoeConeAngle / 2, unit.Transform.Position))
                    ApplyEffect(unit);
            }
            PlayFireClips();
            ShowPulses();
            AudioManager.PlaySound(shootSound, Transform.Position);
            // One round per pulse, however many units it hit.
            SpendRound();
            yield return CoolDown();
        }
    }

    private IEnumerator<Wait> MineRoutine()
    {
        // Half a grid cell sets the mine off, but Blast then reaches as far as GetRange.
        var triggerRadius = BuildManager.GetGridSize() / 2;
        Cues.Stock(mineEffect, StockPerTower);
        while (true)
        {
            yield return Wait.Seconds(MineCheckInterval);
            if (!IsWorking || !Physics.AnyOverlap(Transform.Position, triggerRadius, maskTarget))
                continue;
            AudioManager.PlaySound(shootSound, Transform.Position);
            Cues.Show(mineEffect, Transform.Position);
            Blast();
            if (mineOneOff)
                break;
            yield return CoolDown();
        }
        onDestroyE?.Invoke(this);
        Entity.SetActive(false);
    }

    /// <summary>Hits everything in range, and tells whether there was anything.</summary>
    private bool Blast()
    {
        var units = UnitsInRange();
        for (var i = 0; i < units.Count; i++)
            ApplyEffect(units[i]);
        return units.Count > 0;
    }

    private IReadOnlyList<Unit> UnitsInRange() => search.Within(Transform.Position, GetRange(), maskTarget);
}
