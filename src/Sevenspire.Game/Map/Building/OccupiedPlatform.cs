namespace Sevenspire.Game;

/// <summary>The platform and node that a tower stands on, to be handed back when it goes.</summary>
public sealed class OccupiedPlatform(PlatformTD platform, NodeTD node)
{
    public readonly PlatformTD platform = platform;
    public readonly NodeTD node = node;
}
