namespace Sevenspire.Content;

/// <summary>The colours of a land's ground, water and paving.</summary>
internal sealed record LandPalette
{
    public required Rgba Turf { get; init; }

    /// <summary>The lighter patches in the turf.</summary>
    public required Rgba Meadow { get; init; }

    /// <summary>What the ground fades to under trees and cliffs.</summary>
    public required Rgba Shade { get; init; }

    public required Rgba Verge { get; init; }

    public required Rgba Road { get; init; }

    public required Rgba WornRoad { get; init; }

    /// <summary>The turf that hangs over a cliff's edge.</summary>
    public required Rgba Lip { get; init; }

    public required Rgba Cliff { get; init; }

    public required Rgba CliffFoot { get; init; }

    public required Rgba Bank { get; init; }

    public required Rgba Foam { get; init; }

    public required Rgba Shallows { get; init; }

    public required Rgba Deep { get; init; }

    public required Rgba Paving { get; init; }

    public required Rgba Field { get; init; }

    public Rgba PlotSoil { get; init; } = Rgba.Hex(0x8a6240);

    public Rgba Bridge { get; init; } = Rgba.Hex(0xb98550);

    /// <summary>0 for water, 1 for lava.</summary>
    public float LiquidGlow { get; init; }

    public Material Liquid { get; init; } = new() { Ripple = 1 };
}
