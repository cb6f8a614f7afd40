namespace Sevenspire.Content;

/// <summary>The small bolt that plays about the head of a lightning tower.</summary>
public static class IdleArcs
{
    private const int Anchors = 5;

    /// <summary>A fresh tree whose bolt jumps from its origin to one point after another on a ring below it.</summary>
    public static Entity Build(float radius, float drop)
    {
        var root = new Entity("IdleArcs").Crackling(0.2f, 0.24f);
        var bolt = root.Require<LightningBolt>();
        (bolt.Start, bolt.End) = (root.Child("Start").Transform, root.Child("End").Transform);
        // Stepping two places at a time makes the bolt cross the ring instead of circling it.
        var pairs = Enumerable.Range(0, Anchors).Select(i => new RootTarget(
            root.Transform,
            root.Child("Anchor", Quat.Euler(0, 720f * i / Anchors, 0) * new Vec3(0, -drop, radius)).Transform));
        return root.With(new LighteningFX
        {
            invokeTime = 0.3f,
            rootObj = [.. pairs],
            fxObject = [bolt.Start, bolt.End],
        });
    }
}
