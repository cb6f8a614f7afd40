/*
 * Builds the marsh's LandStyle, the one record from which the planting code learns this land's
 * colours, light and props. LandStyle.Of calls Style for Land.Marsh and caches the result, so
 * levels of this land share the props made here. Position in the lists carries meaning:
 * LevelPlanter raises landmarks from first to last, strews Litter[0] along the roads and picks
 * trees and waterside plants by index.
 */
using static Sevenspire.Engine.Rgba;

namespace Sevenspire.Content;

/// <summary>Low, mossy ground among green pools, under willows and giant toadstools.</summary>
internal static class MarshLand
{
    public static LandStyle Style()
    {
        // Stone and moss colour the boulders, tower and temple alike, and moss is also the Cover,
        // so a change here keeps them matching.
        var (stone, moss, wisp) = (Hex(0xa9b2aa), Hex(0x7ea648), Hex(0xb6f56a));
        // Planter.Native turns noise into an index into Trees: noise 0 without jitter gives 0.5 *
        // 6 = 3, the dead tree, while noise -0.6 gives 0.11 * 6, so 0, the first willows.
        var (willows, reeds) = (TreeProps.Willow(Hex(0x58984e)), PlantProps.Reeds(Hex(0x9ab04e)));
        // A landmark listed again is tried again on a site of its own; the third hut comes after
        // the wagon and the tower, so it gets only the room they leave.
        var (grass, hut) = (PlantProps.Tuft(Hex(0x86a548)), HouseProps.StiltHut());
        return new LandStyle
        {
            Palette = new LandPalette
            {
                Turf = Hex(0x658a5a),
                Meadow = Hex(0x7b9a58),
                Shade = Hex(0x386456),
                Verge = Hex(0x5c5c3a),
                Road = Hex(0xb09a6e),
                WornRoad = Hex(0xc2ac7e),
                Lip = Hex(0x527c42),
                Cliff = Hex(0x86745c),
                CliffFoot = Hex(0x544e48),
                Bank = Hex(0x8a9450),
                Foam = Hex(0xb0d890),
                Shallows = Hex(0x46a896),
                Deep = Hex(0x246a78),
                Paving = Hex(0xc6ccbc),
                Field = Hex(0x9fa88c),
                PlotSoil = Hex(0x6a4e38),
                Bridge = Hex(0x9c7850),
                Liquid = new Material { Ripple = 0.6f },
            },
            Day = LandStyle.Light(sun: 0x8a8458, sky: 0x94a6b0, haze: 0xb2d0b4, elevation: 50),
            Evening = LandStyle.Light(sun: 0xb49884, sky: 0x94a2d4, haze: 0x8a86b8, elevation: 40),
            Cover = moss,
            TerraceHeight = 1,
            Wetness = 0.65f,
            Pools = 0.95f,
            Woodland = 0.95f,
            Trees =
            [
                willows, willows, TreeProps.Willow(Hex(0x3f8562)), TreeProps.Dead(Hex(0x6c5a4c)),
                TreeProps.Willow(Hex(0x86a844)), TreeProps.Toadstool(Hex(0xe8683c)),
            ],
            Shrubs =
            [
                PlantProps.Bush(Hex(0x45804c)), PlantProps.Agave(Hex(0x58a85a)), RockProps.Boulder(stone, moss),
                PlantProps.Logs(moss), reeds,
            ],
            Litter =
            [
                grass, grass, grass, PlantProps.Mushrooms(Hex(0x5fe0d8), 0.7f), PlantProps.Mushrooms(Hex(0xe88a3c)),
                PlantProps.Flowers(Hex(0xc9a0f0)),
            ],
            Waterside =
            [
                reeds],
            Afloat = [PlantProps.LilyPads(Hex(0x7cba55)),
            ],
            Boat = HouseProps.Boat(),
            Wayside =
            [
                WaysideProps.Lantern(wisp), WaysideProps.Fence(PropKit.Bark)],
            DayLandmarks = [hut, hut, HouseProps.Wagon(Hex(0x3f9a8c)), RelicProps.BrokenTower(stone, moss), hut,
            ],
            EveningLandmarks =
            [
                RelicProps.Temple(stone, moss), RelicProps.Idol(stone, wisp), RelicProps.Graves(stone), hut,
                RelicProps.StoneCircle(stone, wisp),
            ],
        };
    }
}
