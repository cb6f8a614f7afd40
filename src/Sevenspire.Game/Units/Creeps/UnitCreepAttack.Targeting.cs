namespace Sevenspire.Game;

public enum _TargetingA { AllAround, FrontalCone, Obstacle }

/// <summary>Whether a creep walks on while it has a target, or stops.</summary>
public enum _AttackMode { RunNGun, StopNAttack }

// Finding a tower, and facing or closing in on it.
public sealed partial class UnitCreepAttack
{
    /// <summary>A target is kept up to this multiple of the range.</summary>
    public const float KeepFactor = 1.25f;
    private const float BodyTurnRate = 10;
    private const float BodyAimTolerance = 10;
    private const float MeleeHeight = 1;

    public _TargetingA targetArea;
    public _AttackMode attackMode;

    /// <summary>Half the frontal cone's opening, in degrees.</summary>
    public float frontalConeAngle = 35;

    /// <summary>The creep attacks only the units that stand for the player's life.</summary>
    public bool attackStrategicPointOnly;

    public float meleeAttackRange = 2;

    /// <summary>The creep closes in at <see cref="dashFactor"/> times its speed.</summary>
    public bool dash;
    public float dashFactor = 1.5f;

    [NotCopied] private readonly UnitSearch search = new();
    [NotCopied] private Unit? target;
    [NotCopied] private Predicate<Unit>? isOutOfSight;

    /// <summary>The weapon bears on the target; in melee, a tower is within reach.</summary>
    [NotCopied] private bool targetInLOS;

    private bool Stops => attackMode == _AttackMode.StopNAttack;

    public Unit? GetTarget() => target;

    protected override void OnFrame()
    {
        if (type != _AttackCreepType.Attack || unit is not { CanAct: true })
            return;
        if (!target.Exists())
        {
            targetInLOS = false;
            if (attackMethod == _AttackMethod.Range)
                mount.Rest(Transform);
            return;
        }
        DebugLines.Line(Transform.Position, target.Transform.Position, Rgba.Red);
        targetInLOS = attackMethod == _AttackMethod.Melee ? CloseIn(unit, target) : Aim(unit, target);
    }

    private bool Aim(UnitCreep creep, Unit victim)
    {
        var heading = TurretMount.Heading(Transform.Position, victim.AimPoint);
        if (Stops)
            creep.TurnToward(heading, BodyTurnRate);
        return mount.turretObject != null
            ? mount.Aim(victim)
            : !Stops || Quat.Angle(Transform.Rotation, heading) < BodyAimTolerance;
    }

    private bool CloseIn(UnitCreep creep, Unit victim)
    {
        var reach = new Ray(Transform.Position + Vec3.Up * MeleeHeight, Transform.Forward);
        var isInReach = Physics.Raycast(reach, out _, meleeAttackRange, LayerMasks.Towers);
        if (!Stops)
            return isInReach;
        // The ray passes over a low target and misses one that the creep stands in: being there is reach enough.
        if (!isInReach && !CloseIn(creep, victim.AimPoint))
            return false;
        if (!targetInLOS)
            creep.StopAnimation();
        return true;
    }

    /// <summary>Steps toward a point at the creep's own height, at its own speed even while it is held.</summary>
    private bool CloseIn(UnitCreep creep, Vec3 point)
    {
        point.Y = Transform.Position.Y;
        var speed = (dash ? dashFactor : 1) * creep.GetDefaultMoveSpeed() * creep.slowModifier;
        return creep.StepToward(point, speed, BodyTurnRate);
    }

    private IEnumerator<Wait> ScanForTarget(UnitCreep creep)
    {
        while (creep.IsTargetable)
        {
            if (target != null && !IsWithin(target, range * KeepFactor))
                (target, targetInLOS) = (null, false);
            else if (target == null && (target = FindTarget()) != null && Stops)
            {
                if (attackMethod != _AttackMethod.Melee)
                    creep.StopAnimation();
                creep.StopMoving();
            }
            if (target == null && creep.HasStoppedMoving())
            {
                creep.ResumeMoving();
                creep.ResumeAnimation();
            }
            yield return Wait.Frame;
        }
    }

    private Unit? FindTarget()
    {
        var position = Transform.Position;
        if (attackStrategicPointOnly)
            return LastLifeUnitInRange();
        if (targetArea == _TargetingA.Obstacle)
        {
            var ahead = UnitSearch.FirstAlong(new Ray(position, Transform.Forward), range, LayerMasks.Towers);
            return ahead is { IsTargetable: true } ? ahead : null;
        }
        var towers = search.Within(position, range, LayerMasks.Towers, isOutOfSight ??= IsOutOfSight);
        return targetArea == _TargetingA.AllAround
            ? UnitSearch.Pick(towers, _TargetPriority.Random, position)
            : towers.FirstOrDefault();
    }

    private Unit? LastLifeUnitInRange()
    {
        var guarded = GameControl.GetLifeUnit();
        for (var i = guarded.Count - 1; i >= 0; i--)
        {
            if (IsWithin(guarded[i], range))
                return guarded[i];
        }
        return null;
    }

    // A wide tower can touch the sphere while its aim point is too far away to be kept.
    private bool IsOutOfSight(Unit tower) => !IsWithin(tower, range * KeepFactor) || !IsInView(tower);

    private bool IsInView(Unit tower) => targetArea != _TargetingA.FrontalCone
        || UnitSearch.IsInCone(Transform.Position, Transform.Rotation, frontalConeAngle, tower.Transform.Position);

    private bool IsWithin(Unit other, float distance) =>
        other.IsTargetable && Vec3.Distance(Transform.Position, other.AimPoint) <= distance;
}
