/*
 * Gives Land.Snow its look as a LandStyle, made on request by LandStyle.Of and then reused from
 * its cache. Locals hold colours and props that occur more than once, so that cliffs, rocks and
 * houses agree, and a repeated entry weights the choice toward one kind. What Style leaves unset
 * shapes the land too, since the defaults of LandStyle and LandPalette then apply.
 */
using static Sevenspire.Engine.Rgba;

namespace Sevenspire.Content;

/// <summary>Snowfields under blue crags, with firs and drifting ice.</summary>
internal static class SnowLand
{
    public static LandStyle Style()
    {
        var (rock, ice, snow) = (Hex(0x8c9fc2), Hex(0x86dcf5), PropKit.FreshSnow);
        // Firs fill the first two of four tree slots, so Planter.Native picks them while its
        // strain is below 0.5. Boulders and crystals divide the waterside at the same value.
        var (firs, boulders) = (TreeProps.Pine(Hex(0x2c7566), snow), RockProps.Boulder(rock, snow));
        // One cabin prop serves both landmark entries. With radius 1.8 the first reserves 2.52 and
        // the second asks for 3.06, so they stand at least (2.52 + 3.06) * 0.72, about 4, apart.
        var (crystals, cabin) =
            (RockProps.Crystals(ice, 0.35f), HouseProps.Cottage(Hex(0xc9483c), Hex(0xc88a54), snow));
        // Pools stays 0 and Boat stays null, so no pools break the ground and
        // LevelPlanter.MoorBoat returns at once.
        return new LandStyle
        {
            Palette = new LandPalette
            {
                Turf = Hex(0xdde8f3),
                Meadow = Hex(0xebf2f8),
                Shade = Hex(0xa6c0e2),
                Verge = Hex(0xf6fafd),
                Road = Hex(0x9c8c88),
                WornRoad = Hex(0xb2a096),
                Lip = snow,
                Cliff = rock,
                CliffFoot = Hex(0x596688),
                Bank = Hex(0xc4e6f5),
                Foam = Hex(0xdff6fc),
                Shallows = Hex(0x62bfe2),
                Deep = Hex(0x2f72b4),
                Paving = Hex(0x93a2bc),
                Field = Hex(0xaed6e8),
                PlotSoil = Hex(0x66503f),
            },
            Day = LandStyle.Light(sun: 0x80745a, sky: 0xa4aec4, haze: 0xdcebf7, elevation: 48),
            Evening = LandStyle.Light(sun: 0xa88c58, sky: 0x90a0c8, haze: 0xdcc4e4, elevation: 36),
            Cover = snow,
            TerraceHeight = 2,
            Wetness = 0.1f,
            Woodland = 0.68f,
            Trees = [firs, firs, TreeProps.Pine(Hex(0x3a8a80), snow), TreeProps.Pine(Hex(0x2f7d58), snow)],
            Shrubs =
            [
                boulders, boulders, crystals, PlantProps.Bush(Hex(0x3d7d6c), Hex(0xe04848), snow),
                PlantProps.Logs(snow),
            ],
            Litter =
            [
                PlantProps.Tuft(Hex(0xc2b08a)), RockProps.Drift(), RockProps.Drift(), RockProps.Pebbles(Hex(0xb4c2d8)),
            ],
            Waterside =
            [
                boulders, crystals],
            Afloat = [RockProps.Floe(snow, Hex(0xa9def2)),
            ],
            Wayside = [WaysideProps.Fence(PropKit.Oak), WaysideProps.Lantern(PropKit.Lamplight)],
            DayLandmarks =
                [cabin, cabin, HouseProps.Wagon(Hex(0xc9483c)), HouseProps.Snowman(), HouseProps.Well(Hex(0xc9483c))],
            EveningLandmarks =
            [
                RockProps.GreatCrystal(ice, rock), HouseProps.Igloo(), RelicProps.BrokenTower(rock, snow),
                HouseProps.Camp(Hex(0xc9483c)), HouseProps.Igloo(), HouseProps.Snowman(),
            ],
        };
    }
}
