namespace Sevenspire.Game;

/// <summary>The pictures that the resource and perk files refer to by number.</summary>
public sealed class IconList : Component
{
    public const string AssetPath = "PrefabList/IconList";

    public List<Texture> rscIconList = [];
    public List<Texture> perkIconList = [];

    public static IconList? Load() => Assets.Load<Entity>(AssetPath)?.Get<IconList>();
}
