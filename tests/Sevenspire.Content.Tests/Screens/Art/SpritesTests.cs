/*
 * Checks pictures by painting them and reading their bytes. Sprites and glyphs are both painted at
 * a chosen size into RGBA bytes, which the tests cut into pixels or rows. Faulty SVG sources go
 * through a temporary content folder and must be refused with a message that tells where or what
 * the fault is.
 */
namespace Sevenspire.Tests;

public sealed class SpritesTests : AppTest
{
    private const int Side = 64;

    public SpritesTests() => GameContent.Install();

    [Fact]
    public void Any_name_has_a_greyed_and_a_ticked_form()
    {
        var (plain, greyed, ticked) = (Pixels("Icon_Heart"), Pixels("Icon_Heart_Off"), Pixels("Icon_Heart_Owned"));

        // Greying keeps the transparency and levels the three colours.
        Assert.Equal(plain.Select(pixel => pixel[3]), greyed.Select(pixel => pixel[3]));
        Assert.All(greyed, pixel => Assert.True(pixel[0] == pixel[1] && pixel[1] == pixel[2]));
        // The tick stays in the lower half: the first 64 * 64 / 2 = 2048 pixels, which are the
        // upper 32 rows, must not change.
        Assert.Equal(plain[..(Side * Side / 2)], ticked[..(Side * Side / 2)]);
        Assert.DoesNotContain(plain, IsGreen);
        Assert.Contains(ticked, IsGreen);
        // A suffix gives no sprite when the name before it is unknown.
        Assert.Null(Atlas.Find("Nothing_Off"));

        static byte[][] Pixels(string name) => [.. Sprites.Get(name).Paint(Side, Side).Chunk(4)];

        static bool IsGreen(byte[] pixel) => pixel[1] > pixel[0] + 40;
    }

    [Theory]
    [InlineData("<svg width='64'\n height='64'>", "Bad.svg:2:")]
    [InlineData("<svg width='64' height='100%'/>", "height: must be a number")]
    [InlineData("<svg width='64' height='40' data-border='20'/>", "data-border: leaves no middle")]
    public void A_faulty_sprite_is_refused_by_name(string source, string refusal)
    {
        var folder = Directory.CreateTempSubdirectory("sevenspire");
        File.WriteAllText(Path.Combine(ContentFolder.Root = folder.FullName, "Bad.svg"), source);

        // The exception is caught and kept, so the folder is deleted before an assertion can end
        // the test.
        var fault = Record.Exception(() => SvgTexture.Read("Bad.svg"));
        folder.Delete(recursive: true);

        Assert.Contains(refusal, Assert.IsType<ContentException>(fault).Message);
    }

    [Fact]
    public void A_glyph_is_whole_in_its_picture_and_its_outline_surrounds_it()
    {
        var (bare, outlined) = (Font.Bold.GlyphOf('g', 30, 0)!.Value, Font.Bold.GlyphOf('g', 30, 3)!.Value);
        var (width, height) = ((int)outlined.Picture.Size.X, (int)outlined.Picture.Size.Y);
        var rows = outlined.Picture.Paint(width, height).Chunk(width * 4).ToArray();

        // An outline of 3 moves the picture's corner by 3 on both axes and adds 3 on every side, 6
        // to each dimension.
        Assert.Equal(bare.Offset - new Vec2(3), outlined.Offset);
        Assert.Equal(bare.Picture.Size + new Vec2(6), outlined.Picture.Size);
        // The outermost rows must be fully transparent, so nothing is cut off, while the third row
        // from either end must already hold ink.
        Assert.All([rows[0], rows[^1]], edge => Assert.Equal(0, edge.Max()));
        Assert.All([rows[2], rows[^3]], inside => Assert.NotEqual(0, inside.Max()));
        // A space has nothing to draw and so has no glyph.
        Assert.Null(Font.Bold.GlyphOf(' ', 30, 0));
    }
}
