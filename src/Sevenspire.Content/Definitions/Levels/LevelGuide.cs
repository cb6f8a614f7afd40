namespace Sevenspire.Content;

/// <summary>A hint shown during the battle, with the name of its sprite.</summary>
public sealed record LevelTip(string Icon, string Text);

/// <summary>What a level tells and offers the player.</summary>
public sealed class LevelGuide
{
    private const string UsualTipIcon = "Icon_Tip";

    public LevelGuide(DataNode node)
    {
        Story = [.. node.List("story").Select(page => page.Text)];
        Tips = [.. node.List("tips").Select(tip => new LevelTip(SpriteName(tip.Optional("icon")), tip["text"].Text))];
        OfferedTowers = [.. node["towers"].Items.Select(TowerId)];
        if (OfferedTowers.Length == 0 || OfferedTowers.Distinct().Count() < OfferedTowers.Length)
            throw node["towers"].Fault("must name at least one tower, and none twice");
        ExtraAbilities = [.. node.List("abilities").Select(AbilityId)];
        if (node.Optional("unlocks") is { } prize)
            (UnlockedTower, UnlockText) = (TowerId(prize["tower"]), prize["text"].Text);
    }

    /// <summary>The pages told before the battle.</summary>
    public IReadOnlyList<string> Story { get; }

    public IReadOnlyList<LevelTip> Tips { get; }

    public int[] OfferedTowers { get; }

    /// <summary>The abilities that a sample hands out besides those of its towers.</summary>
    public int[] ExtraAbilities { get; }

    /// <summary>The tower that winning the level brings; 0 for none.</summary>
    public int UnlockedTower { get; }

    public string UnlockText { get; } = "";

    internal static int TowerId(DataNode node) =>
        TowerTemplates.Ids.Contains(node.Int()) ? node.Int() : throw node.Fault("is not the id of a tower");

    private static int AbilityId(DataNode node) => AbilityFile.Abilities().Exists(ability => ability.ID == node.Int())
        ? node.Int()
        : throw node.Fault("is not the id of an ability");

    private static string SpriteName(DataNode? node) => node == null ? UsualTipIcon
        : Sprites.Has(node.Text) ? node.Text
        : throw node.Fault($"there is no sprite named \"{node.Text}\"");
}
