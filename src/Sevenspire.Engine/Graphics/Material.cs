namespace Sevenspire.Engine;

public enum Shading
{
    /// <summary>Opaque; takes the sun, shadows, sky light and haze.</summary>
    Lit,

    /// <summary>Opaque, in its own colours.</summary>
    Unlit,

    /// <summary>See-through, unlit and two-sided.</summary>
    AlphaBlended,

    /// <summary>Adds its colour, times its alpha, to what is behind it; two-sided.</summary>
    Additive,
}

/// <summary>How a surface is drawn: vertex colour × <see cref="Color"/> × texture.</summary>
public sealed class Material : Asset
{
    /// <summary>Plain lit vertex colours. Renderers that share a mesh and a material are drawn together.</summary>
    public static Material Default { get; } = new();

    public Shading Shading { get; set; }

    public Rgba Color { get; set; } = Rgba.White;

    public Texture? Texture { get; set; }

    public Vec2 TextureOffset { get; set; }

    public Vec2 TextureScale { get; set; } = Vec2.One;

    /// <summary>How strongly a lit surface swells and glints with time, as water and lava do; 0 is still.</summary>
    public float Ripple { get; set; }

    internal bool IsSolid => Shading is Shading.Lit or Shading.Unlit;

    public Material Clone() => (Material)MemberwiseClone();
}
