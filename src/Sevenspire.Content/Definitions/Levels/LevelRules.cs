namespace Sevenspire.Content;

/// <summary>What the player starts a level with, and the rules that differ from level to level.</summary>
public sealed class LevelRules(DataNode node)
{
    public int Coins { get; } = node["coins"].Int(min: 0);

    /// <summary>For a level that does not bring in the player's own gems.</summary>
    public int Gems { get; } = node.Optional("gems")?.Int(min: 0) ?? 0;

    public int Life { get; } = node["life"].Int(min: 1);

    /// <summary>0 for none.</summary>
    public int LifeCap { get; } = node.Optional("lifeCap")?.Int(min: 0) ?? 0;

    /// <summary>The share of a tower's value that selling it pays back.</summary>
    public float Refund { get; } = node.Share("refund", 0.5f);

    /// <summary>Whether a shot's damage is rolled when it is fired.</summary>
    public bool PrecomputedDamage { get; } = node.Says("precomputedDamage");
}
