/*
 * Scatters props over an IslandTerrain in three passes that share one Planter: fixed sights, then
 * pools, then a sweep over candidate spots that grows the trees, shrubs and litter of the land
 * each spot belongs to. The first two passes reserve their ground, so they have to run before the
 * sweep. One seeded Dice serves the random choices, so adding, removing or reordering a draw
 * changes the planting that follows.
 */
using static Sevenspire.Content.PropKit;

namespace Sevenspire.Content;

/// <summary>Covers the island with each land's own flora, in miniature.</summary>
internal static class IslandPlanter
{
    private const float Miniature = 0.55f;

    // Ground this far behind each unit of a prop's height is hidden from the map's camera.
    private const float Overhang = 0.7f;

    public static void Plant(Diorama diorama, IslandTerrain terrain)
    {
        var dice = new Dice(3);
        // A prop is refused if its circle reaches into the trail, a site, a yard or the citadel,
        // or if it would hide one of them behind it. A foot at height 1 with a prop 2 high is
        // tested 2.1 units further along +Y.
        var planter = new Planter(diorama, terrain, dice, (foot, radius, height) =>
            IslandTerrain.Clearance(foot.XZ) < radius
            || IslandTerrain.Clearance(foot.XZ + Vec2.UnitY * (foot.Y + height) * Overhang) < 0);
        foreach (var (prop, point, scale) in Sights())
        {
            diorama.Place(prop, point.AtHeight(terrain.HeightAt(point) - 0.2f), 180, scale);
            planter.Reserve(point, prop.Radius * scale + 0.6f);
        }

        foreach (var (point, size) in IslandTerrain.Pools)
        {
            var palette = LandStyle.Of(terrain.LandAt(point)).Palette;
            diorama.Place(Pool(palette, dice), point.AtHeight(), dice.Range(-30, 30), size);
            planter.Reserve(point, size * 1.5f);
        }

        var (min, max) = (new Vec2(-43, -18), new Vec2(41, 21));
        foreach (var spot in planter.Spots(min, max, 0.8f).Select(terrain.At))
        {
            var (point, style) = (spot.Point, LandStyle.Of(terrain.LandAt(spot.Point)));
            // The grove value scales the chance of a tree, (Woodland + 0.15) * (grove + 0.2): in
            // the barren land it runs from about 0.09 in the open to 0.56 in a grove, in the
            // forest from 0.22 to above 1.
            var grove = Blend.Smooth(-0.5f, 0.2f, terrain.Noise.At(point, 3.5f, 60));
            if (spot.Shore < 0)
            {
                if (spot.Shore > -3 && dice.Value() < 0.06f && terrain.LandAt(point) == Land.Snow)
                    planter.TryFloat(dice.Pick(style.Afloat), spot, dice.Range(0.5f, 0.9f));
            }
            else if (dice.Value() < (style.Woodland + 0.15f) * (grove + 0.2f))
            {
                var kind = dice.Value() < 0.45f ? planter.Native(style.Trees, point) : dice.Pick(style.Trees);
                planter.Clump(kind, point, 1, Miniature * dice.Range(0.8f, 1.15f));
            }
            else if (dice.Value() < 0.3f)
            {
                var kind = dice.Pick(dice.Value() < 0.5f ? style.Shrubs : style.Litter);
                planter.Clump(kind, point, 1, Miniature * 1.15f);
            }
        }
    }

    private static Prop Pool(LandPalette palette, Dice dice)
    {
        var outline = Blot(palette.LiquidGlow > 0 ? palette.Deep : palette.Shade, 1.1f, dice, 9).Scaled(1, 1, 0.75f);
        var liquid = outline.Scaled(0.82f).Painted((_, _, _) => palette.Shallows.Shaded(1.15f)).Mottled(0.06f);
        return new Prop(outline.At(0, 0.02f, 0) + liquid.At(0, 0.04f, 0).Glowing(), 1.15f);
    }

    private static (Prop Prop, Vec2 Point, float Scale)[] Sights()
    {
        var peak = RockProps.Peak(IslandPalettes.Of(Land.Snow).Cliff);
        return
        [
            (RockProps.Volcano(Rgba.Hex(0x7a5a58)), new(20, 11), 1.5f),
            (peak, new(0.5f, 13), 1), (peak, new(4, 11), 0.8f), (peak, new(-3, 14.5f), 0.7f),
            (RelicProps.Pyramid(Rgba.Hex(0xf0d6a4)), new(-17.5f, 10), 0.7f),
            (HouseProps.Lighthouse(), IslandTerrain.Beacon, 0.9f),
        ];
    }
}
