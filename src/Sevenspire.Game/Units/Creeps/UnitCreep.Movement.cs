namespace Sevenspire.Game;

// Walking or flying toward a point.
public sealed partial class UnitCreep
{
    internal const float ArrivalDistance = 0.15f;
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
    [NotCopied] private Action? setOff;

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
        var position = Transform.Position;
        var way = point + dynamicOffset + Lift - position;
        var distance = way.Length();
        if (distance < ArrivalDistance)
            return true;
        if (currentMoveSpd > 0)
        {
            TurnToward(Quat.Look(way), rotateSpd);
            var step = MathF.Min(distance, currentMoveSpd * slowModifier * Time.Delta);
            Transform.Position = position + way * (step / distance);
        }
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

    internal void TurnToward(Quat wanted, float rate) =>
        Transform.Rotation = Blend.Spherical(Transform.Rotation, wanted, rate * Time.Delta);

    protected override void OnFrame()
    {
        if (CanAct && wpMode)
            MoveWPMode();
        else if (CanAct)
            MovePathMode();
        var position = Transform.Position;
        distanceMoved += Vec3.Distance(position, lastPosition);
        lastPosition = position;
    }

    private static Vec3 Scatter(float reach) =>
        reach > 0 ? new Vec3(Dice.Rules.Range(-reach, reach), 0, Dice.Rules.Range(-reach, reach)) : Vec3.Zero;

    private void SetOff(float spread)
    {
        (currentMoveSpd, stopMoving, distanceMoved) = (0, false, 0);
        GoToSection(0);
        dynamicOffset = Scatter(spread);
        lastPosition = Transform.Position += Lift + dynamicOffset;
    }

    private void StartMoving(float duration) => RunAfter(duration, setOff ??= () =>
    {
        if (!stopMoving)
            ResumeMoving();
        PlayMove();
    });
}
