namespace Sevenspire.Content;

/// <summary>Swings a switch's arrow toward the branch that is open, and leaves only that branch's line drawn.</summary>
internal sealed class SwitchArrow : Component
{
    private const float SwingRate = 12;

    public PathTD route = null!;

    [NotCopied] private int shownBranch = -1;
    [NotCopied] private Quat heading;

    protected override void OnLateFrame()
    {
        if (shownBranch != route.nextPathID)
        {
            shownBranch = route.nextPathID;
            var branch = route.nextPath[shownBranch].waypoints.OfType<Transform>().ToList();
            heading = Quat.Look(branch[1].Position - branch[0].Position);
            route.EnableVisual();
        }
        Transform.Rotation = Blend.Spherical(Transform.Rotation, heading, SwingRate * Time.RealDelta);
    }
}
