namespace Sevenspire.Content;

/// <summary>The pictures that the perk file refers to by number.</summary>
public static class PerkIcons
{
    private static readonly string[] subjects =
    [
        "Damage", "Range", "Critical", "Defence", "Health", "Life", "Regen", "Coins", "Bounty", "Discount", "Upgrade",
        "Energy", "EnergyCap", "Stun", "Slow", "Tower", "Ability", "Level", "Powder", "Pitch",
    ];

    /// <summary>Three sprites for each subject: plain, greyed and ticked.</summary>
    public static IReadOnlyList<string> Names { get; } =
        [.. subjects.SelectMany(name => new[] { $"Perk_{name}", $"Perk_{name}_Off", $"Perk_{name}_Owned" })];

    public static List<Texture> Textures() => [.. Names.Select(Sprites.Get)];
}
