/*
 * Places the stonework under the towers into a Diorama. Lay puts one shared footing at each plot,
 * then gives each field a bed, a grid of flagstones and a kerb that breaks off near roads. A
 * single Dice seeded from the plan is handed through all of it, so a level's stones follow from
 * its seed, and adding or removing a roll changes the stones laid after it.
 */
using static Sevenspire.Content.PropKit;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>The stonework that towers are built on: a footing for each plot, and flagstones for each field.</summary>
internal static class Paving
{
    public const float PlotTop = 0.1f;

    private const float Cell = LevelMap.CellSize;
    private const float FlagstoneTop = 0.035f;
    private const float KerbWidth = 0.36f;

    public static void Lay(Diorama diorama, PlayLayout layout, LandStyle style)
    {
        var dice = new Dice(layout.Plan.Seed);
        var footing = new Prop(Footing(style.Palette.Paving), 0);
        foreach (var plot in layout.Plan.Plots)
            diorama.Place(footing, plot.Center.AtHeight());
        foreach (var field in layout.Plan.Fields)
        {
            LayFlagstones(diorama, field, style.Palette, dice);
            LayKerb(diorama, field, layout, style.Palette.Paving, dice);
        }
    }

    private static void LayFlagstones(Diorama diorama, Patch field, LandPalette palette, Dice dice)
    {
        // The bed's top ends at -0.185 + 0.2 = 0.015, below the flagstones at 0.035, so it shows
        // as dark joints between them and as a rim 0.1 wide.
        var bed = Box(palette.Field.Shaded(0.7f), field.Size.X + 0.2f, 0.2f, field.Size.Y + 0.2f);
        diorama.Place(new Prop(bed, 0), field.Center.AtHeight(-0.185f));
        var flagstones = Prop.Kind(0, own => Flagstone(palette, own), 12);
        // A part of a cell counts as a whole one: a field 2.5 cells wide gets 3 columns.
        for (var x = 0; x * Cell < field.Size.X; x++)
        {
            for (var z = 0; z * Cell < field.Size.Y; z++)
            {
                var center = field.Center - field.Size / 2 + new Vec2(x + 0.5f, z + 0.5f) * Cell;
                // Even cells get a tone of 0.92 to 0.98 and odd ones 0.99 to 1.05. The ranges
                // don't overlap, so the chequered pattern survives the randomness.
                var tone = Rgba.White.Shaded((x + z) % 2 * 0.07f + dice.Range(0.92f, 0.98f));
                diorama.Place(dice.Pick(flagstones), center.AtHeight(), dice.Int(0, 4) * 90, tint: tone);
            }
        }
    }

    // The kerb leaves a gap for each road, and has a post at each corner.
    private static void LayKerb(Diorama diorama, Patch field, PlayLayout layout, Rgba stone, Dice dice)
    {
        var block = new Prop(Box(stone.Shaded(0.8f), KerbWidth, 0.2f, 0.94f, 0.9f).Capped(stone), 0);
        var post = new Prop(Bevelled(stone.Shaded(0.9f), 0.6f, 0.6f, 0.6f, 0.1f)
            + Ornaments.Jewel(Hues.Gold, 0.2f, 0.45f).At(0, 0.75f, 0).Glowing(0.4f), 0);
        // Half a kerb's width beyond the field, so that the inner face of the kerb meets the
        // field's edge.
        var half = (field.Size + new Vec2(KerbWidth)) / 2;
        // The order matters: the first side runs along z and each next one is a quarter turn on,
        // which is what side * 90 relies on below.
        Vec2[] corners = [new(-half.X, -half.Y), new(-half.X, half.Y), half, new(half.X, -half.Y)];
        for (var side = 0; side < corners.Length; side++)
        {
            var (from, to) = (field.Center + corners[side], field.Center + corners[(side + 1) % corners.Length]);
            if (layout.ToRoad(from) > 0.3f)
                diorama.Place(post, from.AtHeight());
            // Rounds down, so blocks are at least 1 apart and their 0.94 of length fits: a side of
            // 5.7 gets 5 blocks, 1.14 apart. A side shorter than 1 gets none.
            var count = (int)Vec2.Distance(from, to);
            var places = Enumerable.Range(0, count).Select(i => Blend.Linear(from, to, (i + 0.5f) / count));
            foreach (var place in places.Where(place => layout.ToRoad(place) > 0.2f))
            {
                var tone = Rgba.White.Shaded(dice.Range(0.86f, 1));
                diorama.Place(block, place.AtHeight(), side * 90 + dice.Range(-3, 3), tint: tone);
            }
        }
    }

    private static Shape Footing(Rgba stone) => Shape.Join(
        Bevelled(stone.Shaded(0.5f), Cell, 0.2f, Cell, 0.12f).At(0, -0.18f, 0),
        Box(stone.Shaded(0.72f), 1.82f, PlotTop, 1.82f, 0.96f).Capped(stone),
        Box(stone.Shaded(0.8f), 0.36f, 0.22f, 0.36f, 0.8f).Capped(stone.Shaded(1.08f)).At(0.78f, 0, 0.78f).Around(4));

    // It is carved with the same cross as a free plot.
    private static Shape Flagstone(LandPalette palette, Dice dice)
    {
        const float half = Cell / 2 - 0.055f;
        var stone = palette.Field;
        // Two points for each side: i / 2 picks the side and i % 2 its left or right end, drawn
        // back at random to chip the corner. The query is lazy, so its dice are rolled where the
        // outline is spread into Face, after those of the stain, and a second pass would give
        // another outline.
        var outline = Enumerable.Range(0, 8).Select(i =>
            Quat.Euler(0, i / 2 * 90, 0) * new Vec3((half - dice.Range(0.05f, 0.22f)) * (i % 2 * 2 - 1), 0, half));
        // The pane stands upright from its foot, so it is lowered by half its height to centre it
        // before it is laid flat.
        var bar = Pane(stone.Shaded(0.86f), 0.17f, 0.6f).At(0, -0.3f, 0).Turned(-90, 0, 0);
        var stain = Blot(Blend.Linear(stone, palette.Turf, 0.45f), dice.Range(0.1f, 0.32f), dice, 6);
        var marks = Shape.Join(bar, bar.Turned(0, 90, 0), stain.At(Spoke(dice.Range(30, 60), dice.Range(0.7f, 0.9f))));
        // The marks float 0.008 above the stone so that they don't flicker against it.
        return (Face(stone, [.. outline]).Mottled(0.012f) + marks.At(0, 0.008f, 0)).At(0, FlagstoneTop, 0);
    }
}
