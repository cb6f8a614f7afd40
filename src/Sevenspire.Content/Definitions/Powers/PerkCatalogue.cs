namespace Sevenspire.Content;

/// <summary>Serves <c>content/perks.xml</c> to the rules, and audits what it refers to.</summary>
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

    /// <summary>Logs each thing in the file that the rules would pass over in silence.</summary>
    public static void Audit()
    {
        var perks = PerkFile.Load();
        if (XmlAsset.Peek(PerkFile.AssetPath, PerkFile.ReadPerk) is [])
            Log.Error($"content/{PerkFile.FileName}: gives no perks under a leading <{XmlAsset.RootName}>");
        foreach (var perk in perks)
        {
            foreach (var fault in FaultsOf(perk, perks))
                Log.Error($"content/{PerkFile.FileName}: perk {perk.ID}: {fault}");
        }
    }

    private static IEnumerable<string> FaultsOf(Perk perk, List<Perk> all)
    {
        if (all.Count(other => other.ID == perk.ID) > 1)
            yield return "ID: is the ID of another perk";
        if (!Enum.IsDefined(perk.type) || !Enum.IsDefined(perk.modTypeVal) || !Enum.IsDefined(perk.modTypeRsc))
            yield return "type, modTypeVal or modTypeRsc: is not a known number";
        if (perk.icon == null || perk.iconUnavailable == null || perk.iconUnlocked == null)
            yield return "icon, iconUA or iconUL: is not the number of a picture";
        foreach (var sprite in new[] { perk.iconName, perk.iconUnavailableName, perk.iconUnlockedName })
        {
            if (!Sprites.Has(sprite))
                yield return $"\"{sprite}\" is not a sprite";
        }

        var fields = PerkLayout.Of(perk.type)?.Fields ?? PerkFields.None;
        var towers = TowerListPrefab.Load() ?? [];
        if (fields.HasFlag(PerkFields.Tower) && !towers.Exists(tower => tower.prefabID == perk.towerID))
            yield return $"towerID: there is no tower {perk.towerID}";
        List<int> abilities = [.. perk.abilityGroup];
        if (fields.HasFlag(PerkFields.Ability))
            abilities.AddRange(perk.enableAbilityS ? [perk.abilityID, perk.abilitySID] : [perk.abilityID]);
        foreach (var unknown in abilities.Except(AbilityFile.Abilities().Select(ability => ability.ID)))
            yield return $"there is no ability {unknown}";
    }
}
