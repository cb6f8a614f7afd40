namespace Sevenspire.Game;

/// <summary>What winning a level changes on the world map: its objects are switched to <c>enabled</c>.</summary>
public sealed record Map(string mapName, bool enabled, Entity[] objects);

/// <summary>Decorates the world map according to the levels that have been won.</summary>
public sealed class WorldMapObject : Component
{
    public Map[] worldMap = [];

    public void ActivateWorldAsset()
    {
        foreach (var map in worldMap.Where(map => GameSaveLoad.IsWon(map.mapName)))
        {
            foreach (var decoration in map.objects)
                decoration.SetActive(map.enabled);
        }
    }

    protected override void OnStart() => ActivateWorldAsset();
}
