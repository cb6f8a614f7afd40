using static Sevenspire.Content.PropKit;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>Covers the island with each land's own flora, in miniature.</summary>
internal static class IslandPlanter
{
    private const float Miniature = 0.55f;

    // Ground this far behind each unit of a prop's height is hidden from the map's camera.
    private const float Overhang = 0.9f;

    public static void Plant(Diorama diorama, IslandTerrain terrain)
    {
        var dice = new Dice(3);
        var planter = new Planter(diorama, terrain, dice, (foot, radius, height) =>
            Clearance(foot.XZ) < radius || Clearance(foot.XZ + Vec2.UnitY * (foot.Y + height) * Overhang * 0.7f) < 0);
        foreach (var (prop, point, scale) in Sights())
        {
            diorama.Place(prop, point.AtHeight(terrain.HeightAt(point) - 0.2f), 180, scale);
            planter.Reserve(point, prop.Radius * scale * 1.1f);
        }

        var (min, max) = (-terrain.Focus - new Vec2(4), terrain.Focus + new Vec2(4));
        foreach (var spot in planter.Spots(min, max, 0.8f).Select(terrain.At))
        {
            var (point, style) = (spot.Point, LandStyle.Of(terrain.LandAt(spot.Point)));
            var grove = Blend.Smooth(-0.5f, 0.2f, terrain.Noise.At(point, 3.5f, 60));
            if (spot.Shore < 0)
            {
                if (spot.Shore > -3 && dice.Value() < 0.06f && terrain.LandAt(point) is Land.Snow or Land.Marsh)
                    planter.TryFloat(dice.Pick(style.Afloat), spot, dice.Range(0.5f, 0.9f));
            }
            else if (dice.Value() < style.Woodland * grove)
                planter.TryPlant(dice.Pick(planter.Native(style.Trees, point)), point, Miniature * dice.Range(0.8f, 1.15f));
            else if (dice.Value() < 0.3f)
                planter.Clump(dice.Pick(dice.Value() < 0.5f ? style.Shrubs : style.Litter), point, 1, Miniature * 1.15f);
        }
    }

    private static float Clearance(Vec2 point) =>
        MathF.Min(IslandTerrain.ToWorks(point), IslandTerrain.Trail.DistanceTo(point) - IslandTerrain.TrailHalfWidth);

    private static (Prop Prop, Vec2 Point, float Scale)[] Sights()
    {
        var peak = RockProps.Peak(IslandPalettes.Of(Land.Snow).Cliff);
        return
        [
            (RockProps.Volcano(Rgba.Hex(0x5e4c54)), new(20, 11), 1.5f),
            (peak, new(0.5f, 13), 1), (peak, new(4, 11), 0.8f), (peak, new(-3, 14.5f), 0.7f),
            (RelicProps.Pyramid(Rgba.Hex(0xf0d6a4)), new(-17.5f, 10), 0.7f),
        ];
    }
}
