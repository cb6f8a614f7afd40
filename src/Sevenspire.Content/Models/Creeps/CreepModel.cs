namespace Sevenspire.Content;

/// <summary>
/// A creep's look: an inert tree that faces +z with its feet at y = 0, and the clips for the <see cref="ClipPlayer"/>
/// on its root. <c>Move</c> is as long as the ground it covers, so its speed is the creep's. <c>Sink</c> is meant to
/// be held and <c>Lift</c> to loop.
/// </summary>
public sealed record CreepModel(
    Entity Body, float Height, Transform Muzzle,
    Clip Spawn, Clip Move, Clip Hit, Clip Dead, Clip Score, Clip Attack, Clip Idle, Clip Sink, Clip Lift);
