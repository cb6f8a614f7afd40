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
        Tips = [.. node.List("tips").Select(ReadTip)];
        OfferedTowers = [.. node["towers"].Items.Select(tower => tower.TowerId())];
        if (OfferedTowers.Length == 0 || OfferedTowers.Distinct().Count() < OfferedTowers.Length)
            throw node["towers"].Fault("must name at least one tower, and none twice");
        ExtraAbilities = [.. node.List("abilities").Select(ability => ability.AbilityId())];
        if (node.Optional("unlocks") is { } prize)
            (UnlockedTower, UnlockText) = (prize["tower"].TowerId(), prize["text"].Text);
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

    private static LevelTip ReadTip(DataNode node) =>
        new(node.Optional("icon")?.SpriteName() ?? UsualTipIcon, node["text"].Text);
}
