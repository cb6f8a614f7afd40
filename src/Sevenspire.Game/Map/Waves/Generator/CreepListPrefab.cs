namespace Sevenspire.Game;

/// <summary>Every creep template that the wave generator may be given.</summary>
public sealed class CreepListPrefab : Component
{
    public const string AssetPath = "PrefabListCreep";

    public List<UnitCreep> creepList = [];
}
