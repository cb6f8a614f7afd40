using static Sevenspire.Content.PropKit;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>The looks of what the player taps on the ground: build plots, maze fields and route switches.</summary>
public static class PlatformLooks
{
    /// <summary>The name of the part of a switch that points along +z, to be turned to the open road.</summary>
    public const string SwitchArrow = "Arrow";

    private const float Cell = 2;
    private const float PlotTop = 0.1f;

    /// <summary>The sign on a free plot, for a transform that is scaled to the plot's width and depth.</summary>
    public static Mesh PlotMarker(Land land)
    {
        var soil = LandStyle.Of(land).Palette.PlotSoil;
        var bed = Lathe(soil.Shaded(0.8f), 8, (0.39f, 0), (0.35f, 0.012f)).Capped(soil, 0.99f);
        var cross = Box(Rgba.Hex(0xffe28a), 0.36f, 0.06f, 0.115f) + Box(Rgba.Hex(0xffe28a), 0.115f, 0.06f, 0.36f);
        return (bed + cross.Glowing(0.6f)).At(0, PlotTop, 0).ToMesh();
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

    internal static void Pave(Diorama diorama, SceneryPlan plan, LandPalette palette)
    {
        var dice = new Dice(plan.Seed);
        var plot = new Prop(PlotBase(palette.Paving), 0);
        foreach (var center in plan.Plots.SelectMany(CellsOf))
            diorama.Place(plot, center.AtHeight());

        var slabs = Prop.Kind(0, slabDice => Flagstone(palette.Field, slabDice), 6);
        foreach (var field in plan.Fields)
        {
            var bed = Bevelled(palette.Field.Shaded(0.68f), field.Size.X + 0.4f, 0.2f, field.Size.Y + 0.4f, 0.1f);
            diorama.Place(new Prop(bed, 0), field.Center.AtHeight(-0.185f));
            foreach (var center in CellsOf(field))
            {
                var fromCorner = (center - field.Center + field.Size / 2) / Cell;
                var tone = ((int)fromCorner.X + (int)fromCorner.Y) % 2 * 0.07f + dice.Range(0.93f, 0.98f);
                diorama.Place(dice.Pick(slabs), center.AtHeight(), dice.Int(0, 4) * 90, tint: Rgba.White.Shaded(tone));
            }
        }
    }

    private static IEnumerable<Vec2> CellsOf(Patch patch) =>
        from x in Enumerable.Range(0, Math.Max(1, Scalar.RoundToInt(patch.Size.X / Cell)))
        from z in Enumerable.Range(0, Math.Max(1, Scalar.RoundToInt(patch.Size.Y / Cell)))
        select patch.Center - patch.Size / 2 + new Vec2(x + 0.5f, z + 0.5f) * Cell;

    private static Shape PlotBase(Rgba stone) => Shape.Join(
        Bevelled(stone.Shaded(0.5f), 2, 0.2f, 2, 0.12f).At(0, -0.18f, 0),
        Box(stone.Shaded(0.72f), 1.82f, PlotTop, 1.82f, 0.96f).Capped(stone),
        Box(stone.Shaded(0.8f), 0.36f, 0.22f, 0.36f, 0.8f).Capped(stone.Shaded(1.08f)).At(0.78f, 0, 0.78f).Around(4));

    private static Shape Flagstone(Rgba stone, Dice dice)
    {
        const float half = Cell / 2 - 0.06f;
        var corners = Enumerable.Range(0, 4).SelectMany(side =>
            ((Vec3[])[new(dice.Range(0.06f, 0.24f) - half, 0.035f, half), new(half - dice.Range(0.06f, 0.24f), 0.035f, half)])
            .Select(corner => Quat.Euler(0, side * 90, 0) * corner));
        return Face(stone, [.. corners]).Mottled(0.012f)
            + Blot(stone.Shaded(0.94f), dice.Range(0.12f, 0.3f), dice, 5).At(Spoke(45, dice.Range(0.3f, 0.8f), 0.042f));
    }
}
