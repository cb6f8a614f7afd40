namespace Sevenspire.Content;

/// <summary>A hint shown during the battle, with the name of its sprite.</summary>
public sealed record LevelTip(string Icon, string Text);

/// <summary>What a level tells and offers the player.</summary>
public sealed class LevelGuide
{
    public LevelGuide(DataNode node)
    {
        Story = [.. node.List("story").Select(page => page.Text)];
        Tips = [.. node.List("tips").Select(tip => new LevelTip(SpriteName(tip["icon"]), tip["text"].Text))];
        OfferedTowers = [.. node["towers"].Items.Select(TowerId)];
        if (OfferedTowers.Length == 0 || OfferedTowers.Distinct().Count() < OfferedTowers.Length)
            throw node["towers"].Fault("must name at least one tower, and none twice");
        if (node.Optional("unlocks") is { } prize)
            (UnlockedTower, UnlockText) = (TowerId(prize["tower"]), prize["text"].Text);
    }

    /// <summary>The pages told before the battle.</summary>
    public IReadOnlyList<string> Story { get; }

    public IReadOnlyList<LevelTip> Tips { get; }

    public int[] OfferedTowers { get; }

    /// <summary>The tower that winning the level brings; 0 for none.</summary>
    public int UnlockedTower { get; }

    public string UnlockText { get; } = "";

    internal static int TowerId(DataNode node) =>
        TowerTemplates.Ids.Contains(node.Int()) ? node.Int() : throw node.Fault("is not the id of a tower");

    private static string SpriteName(DataNode node) =>
        Sprites.Has(node.Text) ? node.Text : throw node.Fault($"there is no sprite named \"{node.Text}\"");
}
