namespace Sevenspire.Tools;

/// <summary>How the automatic player goes about a level.</summary>
/// <param name="Seed">Seeds the casual player's whims, which are its own and never the game's dice.</param>
/// <param name="Towers">The loadout to take wherever the equipment screen offers all of it; null to choose.</param>
internal sealed record Approach(Strategy Strategy, int Seed = 1, IReadOnlyList<UnitTower>? Towers = null)
{
    public static readonly Approach Good = new(Strategy.Good);

    /// <summary>The seconds between two looks at the battle.</summary>
    public float GlanceInterval => Strategy == Strategy.Casual ? 1 : 0.4f;

    /// <summary>The seconds from deciding on a tap to making it.</summary>
    public float ReactionTime => Strategy == Strategy.Casual ? 0.7f : 0.35f;

    /// <summary>The same on a level whether it is played alone or in the campaign.</summary>
    public Dice? Whims(LevelDefinition level) =>
        Strategy == Strategy.Casual ? new Dice(unchecked((Seed * 31) + level.Index)) : null;
}
