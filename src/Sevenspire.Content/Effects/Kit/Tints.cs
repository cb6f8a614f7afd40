/*
 * Holds the palette shared by effects, markers and bars, so changing a value here recolours
 * whatever draws from it; callers derive fainter or darker variants with Faded and Shaded.
 */
namespace Sevenspire.Content;

/// <summary>The colours by which the elements are known.</summary>
internal static class Tints
{
    /// <summary>
    /// Patterns.Heat uses Flame for its middle band, near 0.5, and Blaze for the fringe.
    /// </summary>
    public static readonly Rgba Flame = Rgba.Hex(0xFFE04A), Blaze = Rgba.Hex(0xFF8A1E), Ember = Rgba.Hex(0xF0321A);
    public static readonly Rgba Frost = Rgba.Hex(0xDDF7FF), Ice = Rgba.Hex(0x4CC3FF);
    public static readonly Rgba Wind = Rgba.Hex(0xE6FFF7), Gale = Rgba.Hex(0x5FDDC0);
    public static readonly Rgba Dust = Rgba.Hex(0xE3C48E), Soil = Rgba.Hex(0x8A5A30), Stone = Rgba.Hex(0x9A948C);
    public static readonly Rgba Spark = Rgba.Hex(0xFFF7B0), Volt = Rgba.Hex(0x7C6BFF);
    public static readonly Rgba Smoke = Rgba.Hex(0xF2EEE6), Soot = Rgba.Hex(0x6A6268), Char = Rgba.Hex(0x241A16);
    public static readonly Rgba Gold = Rgba.Hex(0xFFC928), Life = Rgba.Hex(0x5BF06A), Hex = Rgba.Hex(0xB457F5);
    public static readonly Rgba Wood = Rgba.Hex(0xA8713C), Iron = Rgba.Hex(0x3A3D48), Venom = Rgba.Hex(0xA6F02A);
}
