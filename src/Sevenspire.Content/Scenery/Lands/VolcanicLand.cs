/*
 * Makes the LandStyle of the lava land, which LandStyle.Of also uses for any Land value it does
 * not name, as this is the last arm of its switch. The lists are filled mostly with rock where
 * other lands have plants, and the planting code treats both alike. Shared locals let one kind of
 * stone serve as tree, shrub and waterside.
 */
using static Sevenspire.Engine.Rgba;

namespace Sevenspire.Content;

/// <summary>Ash and basalt in a sea of lava.</summary>
internal static class VolcanicLand
{
    public static LandStyle Style()
    {
        var (basalt, ruin, ruby) = (Hex(0x6c6680), Hex(0xa89ca4), Hex(0xff5a3c));
        // Fangs and columns take three of the four tree slots, so the woods here are mostly stone.
        // Woodland 0.42 keeps them open: even at thickness 1 near the play, a spot is filled with
        // a chance of 0.42 * 1.04, about 0.44.
        var (fangs, columns) = (RockProps.Fangs(Hex(0x54486c)), RockProps.Basalt(basalt));
        // The volcano heads the day's landmarks, so it chooses its site before anything else has
        // claimed ground; in the evening it is tried twice, after the idol and after the temple.
        var (boulders, volcano) = (RockProps.Boulder(Hex(0x85757a)), RockProps.Volcano(Hex(0x7a5a58)));
        // Pebbles must stay first in Litter to be what lines the roads.
        var pebbles = RockProps.Pebbles(Hex(0x776c76));
        // LiquidGlow 1 makes the liquid lava, so Foam, Shallows and Deep hold its fiery colours.
        // Cover is left null, and the tower and temple are given null in the place where other
        // lands pass moss or snow.
        return new LandStyle
        {
            Palette = new LandPalette
            {
                Turf = Hex(0x5c545e),
                Meadow = Hex(0x6c6168),
                Shade = Hex(0x40384c),
                Verge = Hex(0x40353f),
                Road = Hex(0xa08672),
                WornRoad = Hex(0xb2977e),
                Lip = Hex(0x807278),
                Cliff = Hex(0x74504e),
                CliffFoot = Hex(0x4c323c),
                Bank = Hex(0x33262e),
                Foam = Hex(0xffd75a),
                Shallows = Hex(0xff8a1e),
                Deep = Hex(0xc42e14),
                Paving = Hex(0xc6c6c4),
                Field = Hex(0x8f929a),
                PlotSoil = Hex(0x5a4440),
                Bridge = Hex(0x968a8c),
                LiquidGlow = 1,
                Liquid = new Material { Ripple = 0.7f },
            },
            Day = LandStyle.Light(sun: 0xa88a68, sky: 0x9c98b4, haze: 0x8a5a52, elevation: 50),
            Evening = LandStyle.Light(sun: 0xbc8e68, sky: 0x9698bc, haze: 0x7a3038, elevation: 42),
            TerraceHeight = 1.9f,
            Wetness = 0.5f,
            Pools = 0.7f,
            Woodland = 0.42f,
            Trees =
            [
                fangs, fangs, columns, TreeProps.Dead(Hex(0x30282e))],
            Shrubs = [boulders, boulders, RockProps.Crystals(ruby, 0.65f), RelicProps.Bones(),
            ],
            Litter =
            [
                pebbles, RockProps.Crack(Hues.Ember, 1), pebbles, PlantProps.Tuft(Hex(0xa8503a))],
            Waterside = [boulders, columns,
            ],
            Afloat =
            [
                RockProps.Floe(Hex(0x43333a), Hex(0x8a2c18))],
            Wayside = [WaysideProps.Brazier(ruin), WaysideProps.Wall(ruin), WaysideProps.Wall(ruin),
            ],
            DayLandmarks =
            [
                volcano, RelicProps.Skeleton(), RockProps.GreatCrystal(ruby, basalt),
                RelicProps.BrokenTower(ruin, null),
            ],
            EveningLandmarks =
            [
                RelicProps.Idol(ruin, Hues.Ember), volcano, RelicProps.Temple(ruin, null), volcano,
                RelicProps.Obelisk(basalt, ruby), RelicProps.Obelisk(basalt, ruby),
            ],
        };
    }
}
