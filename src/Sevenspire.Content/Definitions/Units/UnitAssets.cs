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

    /// <summary>Logs a resource file that the rules would take, in silence, for an empty one.</summary>
    public static void AuditResources()
    {
        if (ResourceManager.Load() is [] && XmlAsset.Peek(ResourceManager.AssetPath, ResourceManager.ReadKind) != null)
            Log.Error($"content/{ResourceManager.FileName}: gives no kinds under a leading <{XmlAsset.RootName}>");
    }

    private static void Register(string path, Func<Component> makeList) =>
        Assets.Register(path, () => new Entity(path).With(makeList()));
}
