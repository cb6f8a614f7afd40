namespace Sevenspire.Game;

/// <summary>The asset that lists the game's abilities and gives energy its name and icon.</summary>
public sealed class AbilityListPrefab : Component
{
    public const string AssetPath = "PrefabList/PrefabListAbility";

    public Resource resource = new();
    public List<Ability> abilityList = [];
}
