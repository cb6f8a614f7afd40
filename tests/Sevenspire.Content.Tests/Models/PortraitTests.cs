/*
 * Paints small portraits of a subject and checks single pixels of the result. AddCube and Part
 * hang meshes under the shared subject, Paint renders it through a view, and At picks out one RGBA
 * pixel. Parts have to be added before the picture is painted. xUnit creates the class anew for
 * each test, so the subject starts out empty.
 */
namespace Sevenspire.Tests;

public sealed class PortraitTests : AppTest
{
    private const int Side = 40;

    // Ten pixels to a unit, looking along +z at the origin.
    private static readonly PortraitView front = new() { Size = new(Side), Pitch = 0, Focus = Vec3.Zero, Span = 4 };

    private readonly Entity subject = new("Subject");

    /// <summary>
    /// World (1, 1) lands on pixel (20 + 10, 20 - 10) = (30, 10). Smaller z is nearer, so red hides
    /// blue there, and the green cube at z = -2 would hide both if inactive parts were drawn.
    /// </summary>
    [Fact]
    public void Shows_the_nearest_active_surface_the_right_way_round()
    {
        AddCube(Rgba.Red, new(1, 1, 0));
        AddCube(Rgba.Blue, new(1, 1, 2));
        AddCube(Rgba.Green, new(1, 1, -2)).SetActive(false);
        AddCube(Rgba.Green, new(-1, -1, 0));

        var pixels = Paint(front);

        Assert.Equal([255, 0, 0, 255], At(pixels, 30, 10));
        Assert.Equal([0, 255, 0, 255], At(pixels, 10, 30));
        Assert.Equal([0, 0, 0, 0], At(pixels, 10, 10));
        Assert.Equal([0, 0, 255, 255], At(Paint(front with { Background = Rgba.Blue }), 10, 10));
    }

    [Fact]
    public void A_fitted_subject_fills_the_picture_but_leaves_room_for_its_outline()
    {
        AddCube(Rgba.White, new(50, -7, 3));

        var pixels = Paint(front with { Focus = null, Span = null, Outline = 2 });

        // Along the middle row, column 0 stays clear, column 2 belongs to the dark outline and
        // column 3 is already the cube.
        Assert.Equal(0, At(pixels, 0, 20)[3]);
        Assert.True(At(pixels, 2, 20) is [< 60, < 60, < 60, 255]);
        Assert.Equal([255, 255, 255, 255], At(pixels, 3, 20));
    }

    [Fact]
    public void The_sun_casts_shadows()
    {
        subject.Part("Ground", Solids.Box(Rgba.White.Shaded(0.6f), 4, 0.1f, 4).ToMesh());
        AddCube(Rgba.White, new(0, 1.1f, 0));
        var fromTheLeft = new Atmosphere { SunDirection = new Vec3(1, -1, 0).Normalized };

        var pixels = Paint(front with { Pitch = 90, Atmosphere = fromTheLeft });

        // Sunlight travels towards +x, so the shadow falls to the right of the cube, over (30,
        // 20). The other two pixels show open ground and must match exactly.
        Assert.True(At(pixels, 30, 20)[0] < At(pixels, 10, 20)[0] - 30);
        Assert.Equal(At(pixels, 10, 20), At(pixels, 30, 4));
    }

    [Fact]
    public void An_empty_subject_gives_an_empty_picture() => Assert.DoesNotContain(Paint(front), value => value != 0);

    [Theory]
    [InlineData("TD_TowerIcon_LightningL01_01", true)]
    [InlineData("TD_TowerIcon_LightningL01_02", false)]
    [InlineData("Tower_mint3", true)]
    [InlineData("Creep_bossMarsh", true)]
    public void Units_are_served_as_sprites(string name, bool isColourful)
    {
        GameContent.Install();

        var solid = Sprites.Get(name).Paint(Side, Side).Chunk(4).Where(pixel => pixel[3] == 255).ToList();

        // Between 320 and 1440 of the 1600 pixels must be opaque, which rules out both a speck and
        // a filled square.
        Assert.InRange(solid.Count, Side * Side / 5, Side * Side * 9 / 10);
        Assert.Equal(isColourful, solid.Any(pixel => Math.Abs(pixel[0] - pixel[2]) > 60));
    }

    /// <summary>
    /// Rows run from the top with four bytes to a pixel, so (30, 10) starts at byte (10 * 40 + 30)
    /// * 4 = 1720.
    /// </summary>
    private static byte[] At(byte[] pixels, int x, int y) => pixels.AsSpan((y * Side + x) * 4, 4).ToArray();

    /// <summary>
    /// The box stands on its base, so lowering it by half its height puts its middle at the given
    /// center.
    /// </summary>
    private Entity AddCube(Rgba color, Vec3 center) =>
        subject.Part("Cube", Solids.Box(color, 1, 1, 1).At(0, -0.5f, 0).Glowing().ToMesh(), center);

    private byte[] Paint(PortraitView view) => Portraits.Of(subject, view).Paint(Side, Side);
}
