using System.Xml.Linq;

namespace Sevenspire.Content;

/// <summary>Serves <c>content/perks.xml</c> to the rules, and refuses what they would pass over in silence.</summary>
public static class PerkCatalogue
{
    public static void Install()
    {
        if (ContentFolder.Has(PerkFile.FileName))
            Assets.Register(PerkFile.AssetPath, () => ContentFolder.Text(PerkFile.FileName));
    }

    /// <summary>The IDs in the file; null when it gives no perks, and the levels are played without them.</summary>
    public static List<int>? Ids() =>
        XmlAsset.Peek(PerkFile.AssetPath, node => PerkFile.ReadPerk(node).ID) is [_, ..] ids ? ids : null;

    /// <summary>Reads the whole file at once, which the rules would only do when a level starts.</summary>
    /// <exception cref="ContentException">The file is malformed, gives no perks, or refers to nothing.</exception>
    public static void Verify()
    {
        var ids = new HashSet<int>();
        foreach (var (element, perk) in XmlRecords.Read(PerkFile.AssetPath, PerkFile.FileName, PerkFile.ReadPerk))
        {
            if (!ids.Add(perk.ID))
                throw Fault(element, "ID", $"{perk.ID} is the ID of an earlier perk");
            if (FaultsOf(perk).FirstOrDefault() is ({ } attribute, { } problem))
                throw Fault(element, attribute, problem);
        }
    }

    private static ContentException Fault(XElement element, string attribute, string problem) =>
        XmlRecords.Fault(PerkFile.FileName, element, attribute, problem);

    /// <summary>The attributes that name what does not exist, with what is wrong with each.</summary>
    private static IEnumerable<(string Attribute, string Problem)> FaultsOf(Perk perk)
    {
        if (!Enum.IsDefined(perk.type))
            yield return ("type", $"{(int)perk.type} is not a known number");
        if (!Enum.IsDefined(perk.modTypeVal))
            yield return ("modTypeVal", $"{(int)perk.modTypeVal} is not a known number");
        if (!Enum.IsDefined(perk.modTypeRsc))
            yield return ("modTypeRsc", $"{(int)perk.modTypeRsc} is not a known number");
        foreach (var (attribute, icon) in new[]
            { ("icon", perk.icon), ("iconUA", perk.iconUnavailable), ("iconUL", perk.iconUnlocked) })
        {
            if (icon == null)
                yield return (attribute, "is missing or not the number of a picture");
        }
        foreach (var (attribute, sprite) in new[]
            { ("iconN", perk.iconName), ("iconUAN", perk.iconUnavailableName), ("iconULN", perk.iconUnlockedName) })
        {
            if (!Sprites.Has(sprite))
                yield return (attribute, $"there is no sprite named \"{sprite}\"");
        }

        var fields = PerkLayout.Of(perk.type)?.Fields ?? PerkFields.None;
        var towers = TowerListPrefab.Load() ?? [];
        if (fields.HasFlag(PerkFields.Tower) && !towers.Exists(tower => tower.prefabID == perk.towerID))
            yield return ("towerID", $"there is no tower {perk.towerID}");
        List<(string, int)> abilities = [.. perk.abilityGroup.Select(id => ("abilityGCount", id))];
        if (fields.HasFlag(PerkFields.Ability))
            abilities.Add(("abilityID", perk.abilityID));
        if (fields.HasFlag(PerkFields.Ability) && perk.enableAbilityS)
            abilities.Add(("abilitySID", perk.abilitySID));
        foreach (var (attribute, id) in abilities)
        {
            if (!AbilityFile.Abilities().Exists(ability => ability.ID == id))
                yield return (attribute, $"there is no ability {id}");
        }
    }
}
