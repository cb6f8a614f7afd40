/*
 * Holds one palette of fixed colours that the model builders bring in with a static using, so
 * editing a value here recolours every piece that names it.
 */
namespace Sevenspire.Content;

/// <summary>The colours of the stuffs that towers, creeps and pick-ups have in common.</summary>
internal static class Hues
{
    public static readonly Rgba Stone = Rgba.Hex(0xCFC7B6);
    public static readonly Rgba DarkStone = Rgba.Hex(0x8C8890);
    public static readonly Rgba Timber = Rgba.Hex(0xC98A48);
    public static readonly Rgba DarkTimber = Rgba.Hex(0x80502E);
    public static readonly Rgba Iron = Rgba.Hex(0x454A5C);
    public static readonly Rgba Steel = Rgba.Hex(0xBCC8DA);
    public static readonly Rgba Copper = Rgba.Hex(0xE58440);
    public static readonly Rgba Gold = Rgba.Hex(0xFFC933);
    public static readonly Rgba Ivory = Rgba.Hex(0xFFF6E0);
    public static readonly Rgba Ink = Rgba.Hex(0x261C2E);
    public static readonly Rgba Skin = Rgba.Hex(0xFFCB9E);
    public static readonly Rgba Scarlet = Rgba.Hex(0xE5362F);
    public static readonly Rgba Ember = Rgba.Hex(0xFF7A1A);
    /// <summary>
    /// Flame blends from this at its foot to Ember, which it reaches at 1 / 1.6, or 0.625, of its
    /// height.
    /// </summary>
    public static readonly Rgba Spark = Rgba.Hex(0xFFE45C);
    public static readonly Rgba Frost = Rgba.Hex(0x7FE3FF);
    public static readonly Rgba Life = Rgba.Hex(0x7DFF7A);
}
