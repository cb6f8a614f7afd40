/*
 * Fills in the LandStyle of the forest land: its colours, its light for day and evening, and the
 * props to scatter or to set up as landmarks. The world map uses this style beyond the woods
 * themselves: WorldIsland takes Day, with another haze, as the light of the whole island, and
 * IslandTrail passes the map's version of this palette to Bridges.Span for the entire trail. A
 * change to either can therefore show far from any forest.
 */
using static Sevenspire.Engine.Rgba;

namespace Sevenspire.Content;

/// <summary>Green farmland among oaks and pines, by a blue lake.</summary>
internal static class ForestLand
{
    public static LandStyle Style()
    {
        // Each colour ties several props together: stone the boulders, pebbles, stone circle and
        // broken tower, moss the Cover and that tower, tiles a cottage, the well, the camp and the
        // wagon.
        var (stone, moss, tiles) = (Hex(0xbcb8b2), Hex(0x86b84a), Hex(0xd2553f));
        // Repeated entries weight a random pick: these two props fill four of the eight tree
        // entries, and the other four kinds have one each.
        var (oaks, pines) = (TreeProps.Broadleaf(Hex(0x55a63c), PropKit.Oak), TreeProps.Pine(Hex(0x2f8450)));
        // Grass holds three of the eight litter entries, and the plain bushes two of the five
        // shrubs.
        var (grass, bushes) = (PlantProps.Tuft(Hex(0x6fb040)), PlantProps.Bush(Hex(0x4c9e3e)));
        var (boulders, fence) = (RockProps.Boulder(stone), WaysideProps.Fence(Hex(0xa87848)));
        var lilies = PlantProps.LilyPads(Hex(0x62b552));
        // TerraceHeight is not set here, so this land keeps the value that LandStyle gives it.
        return new LandStyle
        {
            Palette = new LandPalette
            {
                Turf = Hex(0x7fb84a),
                Meadow = Hex(0x92c552),
                Shade = Hex(0x468a45),
                Verge = Hex(0xb0ac58),
                Road = Hex(0xd6b176),
                WornRoad = Hex(0xe3c48b),
                Lip = Hex(0x62a040),
                Cliff = Hex(0xab9a86),
                CliffFoot = Hex(0x7a6f6a),
                Bank = Hex(0xcfc886),
                Foam = Hex(0xc9f0ea),
                Shallows = Hex(0x55c6d2),
                Deep = Hex(0x2f8cc4),
                Paving = Hex(0xdcd7ca),
                Field = Hex(0xc9c19c),
            },
            Day = LandStyle.Light(sun: 0x988662, sky: 0x8f9cb4, haze: 0xc4e2e6, elevation: 52),
            Evening = LandStyle.Light(sun: 0xbc985a, sky: 0x8c92ae, haze: 0xf2d9ae, elevation: 40),
            Cover = moss,
            Wetness = 0.1f,
            Woodland = 0.95f,
            Trees =
            [
                TreeProps.Pine(Hex(0x3f9652)), pines, pines, oaks, oaks, TreeProps.Poplar(Hex(0x6fb83e)),
                TreeProps.Broadleaf(Hex(0x8cc23e), PropKit.Oak), TreeProps.Broadleaf(Hex(0xeba434), PropKit.Oak),
            ],
            Shrubs = [bushes, bushes, PlantProps.Bush(Hex(0x3f9248), Hex(0xf0566a)), boulders, PlantProps.Logs()],
            Litter =
            [
                grass, grass, grass, PlantProps.Flowers(White), PlantProps.Flowers(Hex(0xffd84a)),
                PlantProps.Flowers(Hex(0xf590c0)), PlantProps.Mushrooms(Hex(0xe2493b)), RockProps.Pebbles(stone),
            ],
            Waterside =
            [
                PlantProps.Reeds(Hex(0x7fae45)), boulders],
            Afloat = [lilies, lilies, lilies, PlantProps.Ducks(),
            ],
            Boat = HouseProps.Boat(),
            Wayside = [fence, fence, WaysideProps.Lantern(PropKit.Lamplight)],
            DayLandmarks =
            [
                HouseProps.Windmill(), HouseProps.Cottage(tiles), HouseProps.Farm(Hex(0xecc653)),
                HouseProps.Cottage(Hex(0xd9a441)), HouseProps.Haystacks(), HouseProps.Well(tiles),
            ],
            EveningLandmarks =
            [
                RelicProps.StoneCircle(stone, Hex(0x6fe6e0)), RelicProps.BrokenTower(stone, moss),
                HouseProps.Camp(tiles), HouseProps.Cottage(Hex(0x5c7fa8)), HouseProps.Wagon(tiles),
            ],
        };
    }
}
