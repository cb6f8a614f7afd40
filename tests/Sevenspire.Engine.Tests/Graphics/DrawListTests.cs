/*
 * Places quads, lines and particles before a camera and checks what a DrawList makes of them. A
 * gathering yields one view for each camera, with moving solids in instanced batches, still meshes
 * merged as scenery, and see-through things as one sorted stream of vertices. The list is kept
 * between gatherings within a test, which is how the reuse of merged scenery can be seen. The main
 * camera stays where it was created and looks along positive Z, so a quad at Z 10 is in sight.
 */
namespace Sevenspire.Tests;

public sealed class DrawListTests : AppTest
{
    private readonly DrawList list = new();
    private readonly Camera camera;

    public DrawListTests() => camera = Entity.Create("Camera").Add(new Camera { IsMain = true });

    [Fact]
    public void Equal_meshes_share_a_batch_whatever_their_tint_and_what_is_out_of_sight_is_left_out()
    {
        Show(new Vec3(0, 0, 10));
        Show(new Vec3(2, 0, 10)).OwnMaterial.Color = Rgba.Red;
        // This one is behind the camera, the next too far to the side and the last inactive, which
        // leaves two instances in one batch.
        Show(new Vec3(0, 0, -10));
        Show(new Vec3(40, 0, 10));
        Show(new Vec3(0, 0, 10)).Entity.SetActive(false);

        var solids = Gather().Solids;

        Assert.Equal(1, solids.Count);
        Assert.Equal([Rgba.White, Rgba.Red], solids.InstancesAt(0).ToArray().Select(instance => instance.Color));
    }

    [Fact]
    public void Cameras_come_in_order_of_depth_and_see_only_their_layers()
    {
        const int MapLayer = 9;
        (camera.Depth, camera.CullingMask) = (1, ~(1 << MapLayer));
        // Its depth is below the main camera's 1, so its view comes first. A quarter of the 1280
        // pixels makes it 320 wide.
        Entity.Create("Map").Add(new Camera { CullingMask = 1 << MapLayer, Viewport = new(0, 0, 0.25f, 0.5f) });
        Show(new Vec3(0, 0, 10)).Entity.Layer = MapLayer;
        Show(new Vec3(0, 0, 10), isStill: true);

        list.Gather();

        Assert.Equal([(false, 320f, 1, 0), (true, 1280f, 0, 1)],
            list.Views.Select(view => (view.IsMain, view.Rect.Width, view.Solids.Count, view.Scenery.Count)));
    }

    [Fact]
    public void Still_meshes_are_merged_in_world_space_and_only_again_when_one_comes_or_goes()
    {
        Show(new Vec3(1, 0, 5), isStill: true);
        var mirrored = Show(new Vec3(3, 0, 5), isStill: true);
        // A negative scale turns the winding of the triangles round. The merge has to put it
        // right, or the normals would disagree with the cross product of the edges below.
        mirrored.Transform.LocalScale = new Vec3(-1, 1, 1);

        var merged = Assert.Single(Gather().Scenery).Mesh;
        // The quad reaches half a unit to either side of its centre at 3.
        Assert.Equal(3.5f, merged.Vertices.Max(vertex => vertex.Position.X));
        Assert.All(merged.Vertices.Chunk(3), corners => AssertNear(corners[0].Normal, Vec3.Cross(
            corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position).Normalized));

        Show(new Vec3(0, 0, 10));
        // A moving quad is no part of the scenery, so the very same mesh object must come back.
        Assert.Same(merged, Gather().Scenery[0].Mesh);

        mirrored.Entity.SetActive(false);
        Assert.Equal(Mesh.Quad.Vertices.Length, Gather().Scenery[0].Mesh.Vertices.Length);
    }

    [Fact]
    public void See_through_things_run_from_far_to_near_and_additive_ones_hide_nothing()
    {
        var half = new Rgba(1, 0, 0, 0.5f);
        Show(new Vec3(0, 0, 5)).Material = new Material { Shading = Shading.AlphaBlended, Color = half };
        Show(new Vec3(0, 0, 9)).Material = new Material { Shading = Shading.Additive, Color = half };

        var blended = Gather().Blended;

        Assert.Equal(1, blended.Runs.Length);
        // Colours are multiplied by their alpha, so red at 0.5 becomes 0.5. The additive quad then
        // gets alpha 0, which leaves what is behind it in place and lets both kinds share one run.
        Assert.Equal([(9f, new Rgba(0.5f, 0, 0, 0)), (5f, new Rgba(0.5f, 0, 0, 0.5f))],
            blended.Vertices.ToArray().Select(vertex => (vertex.Position.Z, vertex.Color)).Distinct());
    }

    [Fact]
    public void A_line_is_a_ribbon_of_its_width_turned_to_the_camera()
    {
        Entity.Create("Beam").Add(new LineRenderer { StartWidth = 2, EndWidth = 4 })
            .SetEnds(new Vec3(-1, 0, 10), new Vec3(1, 0, 10));

        var corners = Gather().Blended.Vertices.ToArray().Select(vertex => vertex.Position).ToHashSet();

        // The line runs along X and the camera looks along Z, so the width spreads along Y: 2
        // gives 1 to either side, 4 gives 2.
        Assert.Equal([new(-1, -1, 10), new(-1, 1, 10), new(1, -2, 10), new(1, 2, 10)], corners);
    }

    [Fact]
    public void Gathering_shows_particles_without_touching_the_dice_of_the_rules()
    {
        var source = Entity.Create("Smoke");
        source.Transform.Position = new Vec3(0, 0, 10);
        source.Add(new ParticleSystem { Burst = 7 });
        Step();

        // Each particle is a quad of two triangles, hence six vertices.
        Assert.Equal(7 * 6, Gather().Blended.Vertices.Length);
        // The rules' dice must still give the first number of seed 1, which shows that the smoke
        // drew none from them.
        Assert.Equal(new Dice(1).Value(), Dice.Rules.Value());
    }

    private static MeshRenderer Show(Vec3 position, bool isStill = false)
    {
        var entity = Entity.Create("Quad");
        entity.Transform.Position = position;
        return entity.Add(new MeshRenderer { Mesh = Mesh.Quad, IsStill = isStill });
    }

    private View Gather()
    {
        list.Gather();
        return list.Views[0];
    }
}
