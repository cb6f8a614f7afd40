using static Sevenspire.Content.PropKit;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>The looks of what the player taps on the ground: build plots and route switches.</summary>
public static class PlatformLooks
{
    /// <summary>The name of the part of a switch that points along +z, to be turned to the open road.</summary>
    public const string SwitchArrow = "Arrow";

    /// <summary>The sign on a free plot, for a transform that is scaled to the plot's width and depth.</summary>
    public static Mesh PlotMarker(Land land)
    {
        var soil = LandStyle.Of(land).Palette.PlotSoil;
        var bed = Lathe(soil.Shaded(0.8f), 8, (0.39f, 0), (0.35f, 0.012f)).Capped(soil, 0.99f);
        var cross = Box(Rgba.Hex(0xffe28a), 0.36f, 0.06f, 0.115f) + Box(Rgba.Hex(0xffe28a), 0.115f, 0.06f, 0.36f);
        return (bed + cross.Glowing(0.6f)).At(0, Paving.PlotTop, 0).ToMesh();
    }

    public static Entity Switch(Land land)
    {
        var stone = LandStyle.Of(land).Palette.Paving;
        var plinth = Lathe(stone.Shaded(0.8f), 10, (1.05f, 0), (0.95f, 0.25f)).Mottled(0.06f)
            + Cylinder(Rgba.Hex(0x2f5fb0), 0.8f, 0.29f, 10) + Cylinder(Bark, 0.16f, 0.6f, 6);
        var arrow = Slab(Hues.Gold, 0.2f, new(-0.58f, 0.2f), new(0, 1.05f), new(0.58f, 0.2f))
            + Slab(Hues.Gold, 0.2f, new(-0.22f, -0.75f), new(-0.22f, 0.2f), new(0.22f, 0.2f), new(0.22f, -0.75f));
        var root = new Entity("SwitchLook").Showing(plinth.ToMesh());
        root.Part(SwitchArrow, arrow.Turned(90, 0, 0).Glowing(0.35f).ToMesh(), new(0, 0.65f, 0))
            .Looping(IdleLoops.Bob(1.2f, 0.07f));
        return root;
    }
}
