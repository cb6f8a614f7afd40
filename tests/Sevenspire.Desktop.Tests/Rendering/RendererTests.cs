/*
 * Draws small scenes in a real window and compares the colours of chosen points with values worked
 * out by hand. The constructor loads Yard, a tiled floor seen from straight above; tests add
 * things with Show, capture a Picture, and AssertShows looks up world points in it through the
 * main camera. The light gives red from the sun and blue from the sky, so a shadow shows as
 * missing red.
 */
namespace Sevenspire.Tests;

public sealed class RendererTests : AppTest, IDisposable
{
    private const float Tolerance = 0.02f;

    // The sun shines from the left at 45 degrees, so a thing at height h shades the ground h to its right.
    private static readonly Atmosphere light = new()
    {
        SunDirection = new Vec3(1, -1, 0).Normalized,
        SunColor = new Rgba(MathF.Sqrt(0.5f), 0, 0),
        SkyColor = new Rgba(0, 0, 0.5f),
    };

    /// <summary>
    /// The sun meets the ground at 45 degrees, so its red of √0.5 is multiplied by a cosine of
    /// √0.5, which gives 0.5. The sky adds 0.5 blue, and that is all that reaches the shade.
    /// </summary>
    private static readonly Vec3 sunlit = new(0.5f, 0, 0.5f);
    private static readonly Vec3 shaded = new(0, 0, 0.5f);

    private readonly GameWindow window = new(1, 1);

    public RendererTests()
    {
        Screen.Resize(320, 240);
        Scene.Register("Yard", 0, Yard);
        Scene.LoadNow("Yard");
    }

    public void Dispose() => window.Dispose();

    [WindowFact]
    public void Still_and_moving_things_cast_shadows_and_a_kept_picture_of_the_land_looks_like_a_fresh_one()
    {
        // At height 2 the shadow falls 2 to the right, so this thing at x = -4 shades x = -2, and
        // the flyer at x = 0 shades x = 2.
        Show(Mesh.Plane, new Vec3(-4, 2, 0), 0.1f, isStill: true);
        var flyer = Show(Mesh.Plane, new Vec3(0, 2, -3), 0.1f);
        var fresh = Picture.From(window);
        AssertShows(fresh, (new(-2, 0, 0), shaded), (new(2, 0, -3), shaded), (new(2, 0, 3), sunlit));

        // From here on the land comes from the kept picture, so the flyer's shadow must move over
        // it without leaving a trace.
        LetTheCameraRest();
        flyer.Transform.Position = new Vec3(0, 2, 3);
        AssertShows(Picture.From(window), (new(-2, 0, 0), shaded), (new(2, 0, -3), sunlit), (new(2, 0, 3), shaded));

        flyer.Transform.Position = new Vec3(0, 2, -3);
        // With the flyer back in its first place, no pixel may differ from the picture taken
        // before the land was kept.
        Assert.Equal(0, Picture.From(window).DifferenceFrom(fresh, Tolerance));
    }

    [WindowFact]
    public void Each_shading_meets_the_ground_in_its_own_way()
    {
        var green = new Rgba(0, 1, 0, 0.5f);
        Shading[] shadings = [Shading.Unlit, Shading.AlphaBlended, Shading.Additive];
        foreach (var (i, shading) in shadings.Index())
            Show(Mesh.Plane, new Vec3(i * 2, 0.1f, 0), 0.1f).Material = new() { Shading = shading, Color = green };

        // Unlit ignores the alpha of 0.5 and hides the ground. Blending takes half of each: (0,
        // 0.5, 0) + (0.25, 0, 0.25). Adding keeps the ground whole and puts half the green on top:
        // (0.5, 0.5, 0.5).
        AssertShows(Picture.From(window), (new(0, 0, 0), new(0, 1, 0)), (new(2, 0, 0), new(0.25f, 0.5f, 0.25f)),
            (new(4, 0, 0), new(0.5f, 0.5f, 0.5f)));
    }

    [WindowFact]
    public void A_second_camera_keeps_to_its_viewport_and_pictures_stand_upright_in_the_world_and_over_it()
    {
        // The culling mask of 0 leaves this camera nothing to draw, so its viewport shows plain
        // blue.
        Entity.Create("Map").Add(
            new Camera { Depth = 1, CullingMask = 0, Background = Rgba.Blue, Viewport = new(0, 0, 0.25f, 0.25f) });
        Entity.Create("Flag").Add(new ScreenImage { Texture = new RedOverGreen(), Rect = new(0, 0, 20, 40) });
        Show(Mesh.Plane, new Vec3(0, 0.1f, 0), 0.4f).Material =
            new Material { Shading = Shading.Unlit, Texture = new RedOverGreen() };

        var picture = Picture.From(window);

        AssertShows(picture, (new(0, 0, 1), Vec3.UnitX), (new(0, 0, -1), Vec3.UnitY));
        // Pixels count from the bottom left. The first two lie in the upper and lower half of the
        // 20 by 40 image. A quarter of 320 by 240 is 80 by 60, so (79, 59) is the last blue pixel
        // and (80, 60) already shows the ground.
        Vec2[] pixels = [new(10, 30), new(10, 10), new(79, 59), new(80, 60)];
        Assert.All(pixels.Zip([Vec3.UnitX, Vec3.UnitY, Vec3.UnitZ, sunlit]),
            pair => AssertNear(pair.Second, picture[pair.First], Tolerance));
    }

    [WindowFact]
    public void See_through_things_beyond_what_one_call_draws_are_all_drawn()
    {
        var green = new Material { Shading = Shading.AlphaBlended, Color = new Rgba(0, 1, 0, 0.5f) };
        var nothing = new Material { Shading = Shading.Additive, Color = new Rgba(0, 0, 0, 1) };
        Show(Mesh.Plane, new Vec3(-4, 0.1f, 0), 0.1f).Material = green;
        // Adding black changes no colour, so the ground in the middle stays sunlit however many of
        // these are drawn. They only fill the space between the two green things, both of which
        // must still appear.
        for (var i = 0; i < 1200; i++)
            Show(Mesh.Plane, new Vec3(0, 0.1f, 0), 0.1f).Material = nothing;
        Show(Mesh.Plane, new Vec3(4, 0.1f, 0), 0.1f).Material = green;

        AssertShows(Picture.From(window), (new(-4, 0, 0), new(0.25f, 0.5f, 0.25f)), (new(0, 0, 0), sunlit),
            (new(4, 0, 0), new(0.25f, 0.5f, 0.25f)));
    }

    [WindowFact]
    public void Graphics_objects_stay_level_over_a_hundred_loads()
    {
        var counts = new List<int>();
        for (var load = 0; load < 100; load++)
        {
            Scene.LoadNow("Yard");
            // Mesh and textures are new in each round, so objects that outlived their scene would
            // make the count climb.
            Show(Solids.Ball(Rgba.White, 1).ToMesh(), Vec3.Up, 1).Material = new() { Texture = new RedOverGreen() };
            Entity.Create("Poster").Add(new ScreenImage { Texture = new RedOverGreen(), Rect = new(0, 0, 500, 500) });
            LetTheCameraRest();
            counts.Add(window.Cost.Objects);
        }
        Assert.Single(counts.Distinct());
    }

    private void LetTheCameraRest()
    {
        // Runs one time more than FramesBeforePainting, so that the land has been painted when
        // this returns.
        for (var frame = 0; frame <= Backdrop.FramesBeforePainting; frame++)
            window.Capture();
    }

    private static SceneLayout Yard()
    {
        var ground = new Entity("Ground");
        // Lays 10 by 10 tiles with centres from -9 to 9, two apart. Tile 23 has column 3 and row
        // 2, which puts it at x = -3, z = -5.
        for (var i = 0; i < 100; i++)
        {
            var tile = ground.Child("Tile", new Vec3(i % 10 * 2 - 9, 0, i / 10 * 2 - 9));
            tile.With(new MeshRenderer { Mesh = Mesh.Plane, IsStill = true }).Transform.LocalScale = new Vec3(0.2f);
        }
        // The camera looks straight down from a height of 25, with +z towards the top of the
        // picture and +x to the right.
        var camera = new Entity("Camera").With(new Camera { IsMain = true, FieldOfView = 30 });
        (camera.Transform.Position, camera.Transform.Rotation) = (new Vec3(0, 25, 0), Quat.Euler(90, 0, 0));
        return new SceneLayout([ground, camera], light);
    }

    private static MeshRenderer Show(Mesh mesh, Vec3 position, float scale, bool isStill = false)
    {
        var entity = Entity.Create("Thing");
        (entity.Transform.Position, entity.Transform.LocalScale) = (position, new Vec3(scale));
        // The renderer is returned so that the caller can give it a material or move it before the
        // next capture.
        return entity.Add(new MeshRenderer { Mesh = mesh, IsStill = isStill });
    }

    private static void AssertShows(Picture picture, params (Vec3 Point, Vec3 Color)[] spots) => Assert.All(
        spots, spot => AssertNear(spot.Color, picture[Camera.Main!.WorldToScreen(spot.Point).XY], Tolerance));

    private sealed class RedOverGreen : Texture
    {
        public override Vec2 Size => new(16, 16);

        /// <summary>
        /// The first half of the bytes is red and the rest green. The rows start at the top, so an
        /// upright picture has red above green.
        /// </summary>
        public override byte[] Paint(int width, int height) =>
        [
            .. Enumerable.Range(0, width * height)
                .SelectMany(i => i < width * height / 2 ? [255, 0, 0, 255] : new byte[] { 0, 255, 0, 255 }),
        ];
    }
}
