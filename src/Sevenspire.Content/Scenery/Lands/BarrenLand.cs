/*
 * Fills in the LandStyle of the barren land: its colours, its light for day and evening, and the
 * props to scatter or to set up as landmarks. Style makes new props at each call and keeps no
 * state. IslandPlanter draws trees, shrubs and litter from these lists, and IslandPalettes takes
 * the palette but puts the map's own Foam, Shallows and Deep in place of those given here.
 */
using static Sevenspire.Engine.Rgba;

namespace Sevenspire.Content;

/// <summary>Sand between red mesas, with palms wherever there is water.</summary>
internal static class BarrenLand
{
    public static LandStyle Style()
    {
        // Sandstone is shared by the wall and the evening landmarks, turquoise by the camp, the
        // well, the idol and the obelisks, so a change here recolours them together.
        var (rock, sandstone, turquoise) = (Hex(0xc9744a), Hex(0xfbeccb), Hex(0x35b3b0));
        // Each is made once and listed twice below, which makes it likelier in a random pick:
        // cacti hold two of the five tree entries, boulders two of the five shrubs.
        var (cacti, boulders) = (TreeProps.Cactus(Hex(0x5f9e52)), RockProps.Boulder(Hex(0xc4805a)));
        var grass = PlantProps.Tuft(Hex(0xb9a34e));
        // Cover and Boat are not set here, so they keep whatever LandStyle gives them.
        return new LandStyle
        {
            Palette = new LandPalette
            {
                Turf = Hex(0xe2be7c),
                Meadow = Hex(0xeccd8e),
                Shade = Hex(0xc8925a),
                Verge = Hex(0xf0d294),
                Road = Hex(0xac7850),
                WornRoad = Hex(0xba885c),
                Lip = Hex(0xe6ab68),
                Cliff = Hex(0xd07a4a),
                CliffFoot = Hex(0x9c4f3c),
                Bank = Hex(0xa9b65a),
                Foam = Hex(0xd5f5e6),
                Shallows = Hex(0x4fd2c4),
                Deep = Hex(0x2299b4),
                Paving = Hex(0xf2ebdc),
                Field = Hex(0xdcd6c2),
            },
            Day = LandStyle.Light(sun: 0x8e8062, sky: 0x9a98b0, haze: 0xf7e2b8, elevation: 55),
            Evening = LandStyle.Light(sun: 0xb49868, sky: 0x929abe, haze: 0xf5b98c, elevation: 38),
            TerraceHeight = 2.1f,
            Wetness = -0.35f,
            Woodland = 0.32f,
            Trees =
            [
                TreeProps.Palm(Hex(0x5cae48)), cacti, cacti, RockProps.Hoodoo(Hex(0xe8a869), rock),
                TreeProps.Dead(Hex(0x8d6446)),
            ],
            Shrubs =
            [
                boulders, boulders, PlantProps.Agave(Hex(0x72ab78)), PlantProps.Bush(Hex(0x9ea44e)), RelicProps.Bones(),
            ],
            Litter =
            [
                grass, grass, RockProps.Pebbles(Hex(0xc98d5e)), RockProps.Crack(Hex(0xbd8650), 0),
                PlantProps.Flowers(Hex(0xee6a5a)),
            ],
            Waterside =
            [
                TreeProps.Palm(Hex(0x4ea647)), PlantProps.Reeds(Hex(0x8db04a))],
            Afloat = [PlantProps.LilyPads(Hex(0x6cb85a)),
            ],
            Wayside = [WaysideProps.Wall(sandstone), WaysideProps.Fence(Hex(0x96694a))],
            DayLandmarks =
            [
                RelicProps.Skeleton(), HouseProps.Adobe(), HouseProps.Camp(turquoise), HouseProps.Adobe(),
                HouseProps.Well(turquoise), HouseProps.Wagon(Hex(0xd9503c)),
            ],
            EveningLandmarks =
            [
                RelicProps.Pyramid(sandstone), RelicProps.Temple(sandstone, null),
                RelicProps.Idol(sandstone, turquoise),
                RelicProps.Obelisk(sandstone, turquoise), RelicProps.Obelisk(sandstone, turquoise),
            ],
        };
    }
}
