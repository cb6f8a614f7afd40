using System.Xml.Linq;

namespace Sevenspire.Content;

/// <summary>The assets through which the rules find towers, creeps, armour and resources.</summary>
public static class UnitAssets
{
    /// <summary>The pictures that the resource file refers to by number.</summary>
    private static readonly string[] resourceIcons = ["Icon_Coin", "Icon_Gem"];

    public static void Install()
    {
        Register(TowerListPrefab.AssetPath,
            () => new TowerListPrefab { towerList = [.. TowerTemplates.Ids.Select(TowerTemplates.Get)] });
        Register(CreepListPrefab.AssetPath,
            () => new CreepListPrefab { creepList = [.. CreepTemplates.Names.Select(CreepTemplates.Get)] });
        Register(DamageTable.AssetPath, ArmourFile.Load);
        Register(IconList.AssetPath, () => new IconList
        {
            rscIconList = [.. resourceIcons.Select(Sprites.Get)],
            perkIconList = PerkIcons.Textures(),
        });
        Assets.Register(ResourceManager.AssetPath, () => ContentFolder.Text(ResourceManager.FileName));
    }

    /// <summary>Reads the resource file at once, which the rules would only do when a level starts.</summary>
    /// <exception cref="ContentException">
    /// The file is malformed, lacks the coins or the gems, or names a picture that does not exist.
    /// </exception>
    public static void VerifyResources()
    {
        var kinds = XmlRecords.Read(ResourceManager.AssetPath, ResourceManager.FileName, ResourceManager.ReadKind);
        if (kinds.Count <= Resource.Gems)
            throw new ContentException($"content/{ResourceManager.FileName}:1: must give the coins and then the gems");
        foreach (var (element, kind) in kinds)
        {
            if (kind.icon == null)
                throw Fault(element, "icon", "is missing or not the number of a picture");
            if (!Sprites.Has(kind.iconName))
                throw Fault(element, "iconN", $"there is no sprite named \"{kind.iconName}\"");
        }
    }

    private static ContentException Fault(XElement element, string attribute, string problem) =>
        XmlRecords.Fault(ResourceManager.FileName, element, attribute, problem);

    private static void Register(string path, Func<Component> makeList) =>
        Assets.Register(path, () => new Entity(path).With(makeList()));
}
