namespace Sevenspire.Content;

/// <summary>The interface's colours.</summary>
public static class Inks
{
    public static Rgba Dark => Rgba.Hex(0x4A2C17);
    public static Rgba Soft => Rgba.Hex(0x83633F);
    public static Rgba Light => Rgba.Hex(0xFFF8E8);
    public static Rgba Outline => Rgba.Hex(0x3A2113);
    public static Rgba Gold => Rgba.Hex(0xFFD45A);
    public static Rgba Red => Rgba.Hex(0xC8402F);

    /// <summary>What lies over the world behind a window.</summary>
    public static Rgba Dusk => Rgba.Hex(0x120E1E).Faded(0.6f);
}

/// <summary>A manner of writing; vary one with <c>with</c>.</summary>
public sealed record Lettering(float Size, Rgba Color, bool IsBold = true, float Outline = 0)
{
    /// <summary>On ribbons and over the world.</summary>
    public static Lettering Title { get; } = new(30, Inks.Light, Outline: 3);

    /// <summary>On buttons and counters.</summary>
    public static Lettering Caption { get; } = new(22, Inks.Light, Outline: 2);

    /// <summary>Prices and other short notes on any ground.</summary>
    public static Lettering Small { get; } = new(16, Inks.Light, Outline: 2);

    /// <summary>On a light panel.</summary>
    public static Lettering Heading { get; } = new(24, Inks.Dark);

    /// <summary>Running text on a light panel.</summary>
    public static Lettering Body { get; } = new(19, Inks.Dark, IsBold: false);

    /// <summary>Running text in a tooltip.</summary>
    public static Lettering Note { get; } = new(16, Inks.Dark, IsBold: false);
}
