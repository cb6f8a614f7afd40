/*
 * Assembles the world map: citadel, trail, plants and ground go into one Diorama, which Finish
 * turns into the root entity; boats, clouds and decorations are then attached to that root. The
 * trail, the plants and the ground all read the one IslandTerrain made at the start, so their
 * heights and borders agree.
 */
using static Sevenspire.Content.PropKit;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>
/// The world map's inert scenery and camera, with a site for each level's flag and, inactive under the root, a
/// decoration to show once that level is won.
/// </summary>
public sealed record Island(
    Entity Root, Atmosphere Atmosphere, Entity Camera, IReadOnlyList<Vec3> FlagSites,
    IReadOnlyList<Entity> Decorations);

/// <summary>Makes the island of the world map.</summary>
public static class WorldIsland
{
    private const float RewardScale = 0.62f;
    private const float CameraDistance = 66;

    public static Island Build()
    {
        var terrain = new IslandTerrain();
        var diorama = new Diorama("Island");
        diorama.Place(Citadel.Build(), IslandTerrain.Citadel.AtHeight(), 180, 1.12f);
        IslandTrail.Lay(diorama, terrain);
        IslandPlanter.Plant(diorama, terrain);
        new GroundMesher(terrain, diorama).Build();

        var root = diorama.Finish(new Material { Ripple = 0.6f });
        IslandTraffic.Launch(root, terrain.WaterLevel);
        var light =
            LandStyle.Of(Land.Forest).Day with { HazeColor = Rgba.Hex(0x9fd8ee), HazeStart = 70, HazeEnd = 190 };
        // Zip pairs rewards and yards by position and stops at the shorter list, so both must
        // follow the order of the levels and hold one entry for each.
        return new Island(root, light, Viewpoint(light), [.. IslandTerrain.Sites.Select(site => site.AtHeight())],
            [.. Rewards().Zip(IslandTerrain.Yards, (reward, yard) => Decoration(reward, yard).Under(root))]);
    }

    private static Prop[] Rewards()
    {
        var (red, stone) = (Rgba.Hex(0xd2553f), Rgba.Hex(0xe9e0cd));
        return
        [
            HouseProps.Windmill(), HouseProps.Cottage(red), HouseProps.Adobe(), HouseProps.Camp(Rgba.Hex(0x35b3b0)),
            HouseProps.Cottage(red, Oak, FreshSnow), HouseProps.Igloo(), HouseProps.StiltHut(), HouseProps.Wagon(red),
            new Prop(KeepBuilding.Spire(0.95f, 3), 1.2f), RelicProps.Obelisk(stone, Hues.Gold),
        ];
    }

    private static Entity Decoration(Prop reward, Vec2 yard)
    {
        // Each reward gets a diorama of its own, which makes it a separate entity that can be
        // switched on without touching the island.
        var diorama = new Diorama("Decoration");
        diorama.Place(reward, yard.AtHeight(), 165, RewardScale);
        var decoration = diorama.Finish();
        decoration.SetActive(false);
        return decoration;
    }

    private static Entity Viewpoint(Atmosphere light)
    {
        var camera = new Entity("Camera")
            .With(new Camera { IsMain = true, FieldOfView = 28, MinAspect = 16f / 9, Background = light.HazeColor });
        camera.Transform.Rotation = Quat.Euler(48, 0, 0);
        // Forward is read from the rotation, so that has to be set first. The camera backs off
        // along its line of sight from (0, 0, 1), which therefore stays in the middle of the
        // picture.
        camera.Transform.Position = new Vec3(0, 0, 1) - camera.Transform.Forward * CameraDistance;
        return camera;
    }
}
