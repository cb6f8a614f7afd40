/*
 * Checks the build bars and sale numbers that OverlayManager lays over the towers. Bars are read
 * from the ScreenImage components in the scene, where one shown bar counts as two images, a back
 * and a fill. Text is read by painting everything with a font that notes the characters it is
 * asked for. That font must be set as Font.Bold before a test paints, so the constructor does it.
 */
namespace Sevenspire.Tests;

public sealed class OverlayManagerTests : CombatTest
{
    private readonly NotingFont font = new();

    public OverlayManagerTests() => Font.Bold = font;

    /// <summary>
    /// Images that are not in use have no width, so they are left out.
    /// </summary>
    private static List<ScreenRect> Bars =>
        [.. Scene.FindAll<ScreenImage>().Select(image => image.Rect).Where(rect => rect.Width > 0)];

    [Fact]
    public void A_bar_fills_over_its_tower_until_the_build_ends()
    {
        OverlayManager.SetModifier(2, 4);
        OverlayManager.SetOffset(Vec3.Zero);
        StartBuilding(Vec3.Zero);
        StepSeconds(0.5f);
        // The build lasts 2 seconds, so after 0.5 the fill covers a quarter of the back. The
        // second wait passes the end at 2.1 seconds.
        var (back, fill, width) = (Bars[0], Bars[1], 2 * 400 * BuildManager.GetGridSize() / 60);
        Assert.Equal(new ScreenRect(Screen.Width / 2f - width / 2, Screen.Height / 2f, width, 2), back);
        Assert.Equal(width / 4, fill.Width, 0.2f);
        StepSeconds(1.6f);
        Assert.Empty(Bars);
    }

    [Fact]
    public void A_fourth_build_shares_the_first_bar_and_a_sale_frees_its_own()
    {
        UnitTower[] towers = [.. Enumerable.Range(0, 4).Select(i => StartBuilding(At(3 * i)))];
        Step(2);
        // Four builds show only three bars of two images each. Selling the second tower takes away
        // its own bar, while the shared one stays.
        Assert.Equal(2 * 3, Bars.Count);
        towers[1].Sell();
        Step(3);
        Assert.Equal(2 * 2, Bars.Count);
    }

    [Theory]
    [InlineData(true, 25, "50")]
    [InlineData(true, 1, "")]
    [InlineData(false, 25, "")]
    public void What_a_sale_pays_is_shown_for_a_second_when_numbers_are_on_and_large_enough(bool isOn, float size, string shown)
    {
        Scene.Add(Carrying(new OverlayManager { enableOverlayText = isOn, overlayTextSizeMod = size }));
        Place(Tower()).Sell();
        // The number is still painted at 0.9 seconds and gone at 1.1, which brackets its life of
        // one second.
        StepSeconds(0.9f);
        Assert.Equal(shown, PaintedText());
        StepSeconds(0.2f);
        Assert.Equal("", PaintedText());
    }

    private static UnitTower StartBuilding(Vec3 position)
    {
        var template = Tower();
        // The duration is set on the template before it is placed, so the build that follows
        // already uses it.
        template.baseStat.buildDuration = 2;
        return Place(template, position);
    }

    private string PaintedText()
    {
        // Emptying the record first limits the result to the characters of this one painting.
        font.Drawn = "";
        Painter.PaintAll(new Canvas());
        return font.Drawn;
    }

    private sealed class NotingFont : Font
    {
        public string Drawn { get; set; } = "";

        public override float Advance(char character) => 0.5f;

        public override Glyph? GlyphOf(char character, int pixelSize, int outline)
        {
            // Only requests without an outline are noted, so a character asked for again to draw
            // its outline is not recorded twice.
            if (outline == 0)
                Drawn += character;
            return null;
        }
    }
}
