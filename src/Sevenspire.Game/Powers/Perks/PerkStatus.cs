/*
 * Names the outcomes of an availability check; PerkManager.Unlock goes ahead only on Available.
 */
namespace Sevenspire.Game;

/// <summary>The answers of <see cref="Perk.IsAvailable"/>.</summary>
public static class PerkStatus
{
    public const int Available = 0;
    public const int NeedsPerk = 1;
    public const int NeedsWave = 2;
    public const int NeedsPoints = 3;
}
