namespace Sevenspire.Engine;

/// <summary>A colour as displayed (sRGB), with straight alpha; channels run from 0 to 1.</summary>
public record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba White => new(1, 1, 1);
    public static Rgba Black => new(0, 0, 0);
    public static Rgba Red => new(1, 0, 0);
    public static Rgba Green => new(0, 1, 0);
    public static Rgba Blue => new(0, 0, 1);
    public static Rgba Clear => default;

    /// <summary>An opaque colour from <c>0xRRGGBB</c>.</summary>
    public static Rgba Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The colour darkened (below 1) or brightened (above 1), its alpha unchanged.</summary>
    public readonly Rgba Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>The colour with its alpha multiplied.</summary>
    public readonly Rgba Faded(float factor) => this with { A = A * factor };
}
