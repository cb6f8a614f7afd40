namespace Sevenspire.Content;

/// <summary>The pictures that the perk file refers to by number.</summary>
public static class PerkIcons
{
    private static readonly string[] subjects =
    [
        "Damage", "Range", "Critical", "Defence", "Health", "Life", "Regen", "Coins", "Bounty", "Discount", "Upgrade",
        "Energy", "EnergyCap", "Stun", "Slow", "Tower", "Ability", "Level", "Powder", "Pitch",
    ];

    private static readonly string[] forms = ["", Sprites.Off, Sprites.Owned];

    /// <summary>Three sprites for each subject: plain, greyed and ticked.</summary>
    public static IReadOnlyList<string> Names { get; } =
        [.. from subject in subjects from form in forms select $"Perk_{subject}{form}"];

    public static List<Texture> Textures() => [.. Names.Select(Sprites.Get)];
}
