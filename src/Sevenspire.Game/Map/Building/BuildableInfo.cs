namespace Sevenspire.Game;

/// <summary>What a build check finds. On a Blocked tile a tower would cut a route, so only mines go there.</summary>
public enum _TileStatus { NoPlatform, Available, Unavailable, Blocked }

/// <summary>The tile that the player has chosen to build on.</summary>
public sealed class BuildableInfo
{
    public bool buildable;

    /// <summary>The tile's centre.</summary>
    public Vec3 position;
    public required PlatformTD platform;
    public List<TowerAvailability> towerAvaiList = [];

    /// <summary>Whether the tower of that <c>prefabID</c> may stand on this tile.</summary>
    public bool Allows(int prefabID) => Find(prefabID) is { enabledInLvl: true };

    /// <summary>The first entry for the tower of that <c>prefabID</c>, if any.</summary>
    public TowerAvailability? Find(int prefabID)
    {
        foreach (var entry in towerAvaiList)
        {
            if (entry.ID == prefabID)
                return entry;
        }
        return null;
    }
}
