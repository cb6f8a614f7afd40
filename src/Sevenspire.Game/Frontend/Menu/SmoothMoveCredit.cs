namespace Sevenspire.Game;

/// <summary>Rolls the credits from one local position to another, over and over.</summary>
public sealed class SmoothMoveCredit : Component
{
    private const float ArrivalDistance = 0.5f;

    /// <summary>In local units a second.</summary>
    public float smooth;
    public Vec3 startPos, newPosition;

    protected override void OnPhysicsStep()
    {
        var way = newPosition - Transform.LocalPosition;
        var next = Transform.LocalPosition + way.Normalized * MathF.Min(way.Length(), smooth * Time.PhysicsDelta);
        Transform.LocalPosition = Vec3.Distance(next, newPosition) < ArrivalDistance ? startPos : next;
    }
}
