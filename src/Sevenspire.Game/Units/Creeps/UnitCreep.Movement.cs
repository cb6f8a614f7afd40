namespace Sevenspire.Game;

// Walking or flying toward a point.
public sealed partial class UnitCreep
{
    private const float ArrivalDistance = 0.15f;
    private const float HalfTurn = 180;

    /// <summary>A steering creep counts a point as reached when it is less than this many seconds away.</summary>
    private const float SteeringLead = 0.5f;

    public float moveSpeed = 3;
    public float flightHeightOffset = 3;
    public float rotateSpd = 5;

    /// <summary>The turning speed of <see cref="MoveToPointAlt"/>.</summary>
    public float rotateSpeed = 5;

    [NotCopied] public float currentMoveSpd;

    /// <summary>How far the creep has come in this life, warps included.</summary>
    [NotCopied] public float distanceMoved;

    /// <summary>The creep's own way off the middle of the route.</summary>
    [NotCopied] public Vec3 dynamicOffset;

    [NotCopied] private bool stopMoving;
    [NotCopied] private Vec3 lastPosition;

    private Vec3 Lift => flying ? Vec3.Up * flightHeightOffset : Vec3.Zero;

    private float WalkingSpeed => moveSpeed * GlobalStatsModifier.CreepMoveSpd;

    public float GetDistanceMoved() => distanceMoved;

    public override float GetDistanceMovedCreep() => distanceMoved;

    public float GetDefaultMoveSpeed() => moveSpeed;

    public bool HasStoppedMoving() => stopMoving;

    public void StopMoving() => (currentMoveSpd, stopMoving) = (0, true);

    public void ResumeMoving() => (currentMoveSpd, stopMoving) = (WalkingSpeed, false);

    /// <summary>Takes one frame's step toward a route point, unless the creep is there, which it answers.</summary>
    public bool MoveToPoint(Vec3 point)
    {
        var target = point + dynamicOffset + Lift;
        // A creep that is held or stunned neither steps nor turns.
        return currentMoveSpd > 0 ? StepToward(target, currentMoveSpd * slowModifier, rotateSpd) : IsAt(target);
    }

    /// <summary>
    /// Turns toward a point and takes one frame's step toward it at a speed; once the creep is there it answers true
    /// and stays.
    /// </summary>
    internal bool StepToward(Vec3 point, float speed, float turnRate)
    {
        var position = Transform.Position;
        if (IsAt(point))
            return true;
        TurnToward(Quat.Look(point - position), turnRate);
        Transform.Position = Blend.Toward(position, point, speed * Time.Delta);
        return false;
    }

    /// <summary>As <see cref="MoveToPoint"/>, but the creep goes where it faces and slows down to turn.</summary>
    public bool MoveToPointAlt(Vec3 point)
    {
        var way = point + Lift - Transform.Position;
        var wanted = Quat.Look(way);
        if (currentMoveSpd > 0)
            TurnToward(wanted, rotateSpeed);
        var speed = slowModifier * currentMoveSpd * (1 - Quat.Angle(Transform.Rotation, wanted) / HalfTurn);
        if (way.Length() < speed * SteeringLead)
            return true;
        Transform.Position += Transform.Forward * MathF.Min(way.Length(), speed * Time.Delta);
        return false;
    }

    private bool IsAt(Vec3 point) => Vec3.Distance(Transform.Position, point) < ArrivalDistance;

    internal void TurnToward(Quat wanted, float rate) =>
        Transform.Rotation = Blend.Spherical(Transform.Rotation, wanted, rate * Time.Delta);

    protected override void OnFrame()
    {
        if (CanAct)
            StepAlongRoute();
        var position = Transform.Position;
        distanceMoved += Vec3.Distance(position, lastPosition);
        lastPosition = position;
    }

    private static Vec3 Scatter(float reach) =>
        reach > 0 ? new Vec3(Dice.Rules.Range(-reach, reach), 0, Dice.Rules.Range(-reach, reach)) : Vec3.Zero;
}
