/*
 * Draws small interfaces through a component that calls a given delegate in OnGui, then works them
 * with simulated pointer input. Show puts up such a panel and steps until it has been drawn; the
 * delegate records clicks, drags and values in fields or captured variables, which the test
 * compares afterwards. Positions are given in interface units and must be turned into screen
 * pixels before the driver can use them.
 */
using Sevenspire.Driver;

namespace Sevenspire.Tests;

public sealed class GuiTests : AppTest
{
    private static readonly ScreenRect spot = new(100, 100, 80, 30);

    private int clicks;

    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 1)]
    [InlineData(2560, 1440, 2)]
    public void A_button_answers_once_where_it_is_drawn_at_any_density(int width, int height, float scale)
    {
        Screen.Resize(width, height);
        Show(() => clicks += Gui.Button(spot, "Go") ? 1 : 0);
        // At 2560 by 1440 the centre (140, 115) lies at pixel (280, 230) before the turn.
        var pixels = Screen.TurnOver(spot.Center * scale);

        ScreenDriver.Tap(pixels);
        Step(3);
        Assert.Equal(1, clicks);

        // Press and release must both fall on the button: neither leaving it nor arriving on it
        // counts.
        ScreenDriver.Drag(pixels, Vec2.Zero);
        ScreenDriver.Drag(Vec2.Zero, pixels);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_that_appears_under_a_held_press_is_not_clicked_by_its_release()
    {
        var isOpen = false;
        Show(() =>
        {
            Gui.Label(default, "");
            // The panel opens in the very frame of the press, so the button first appears with the
            // pointer already down on it.
            isOpen |= Input.Pressed();
            clicks += isOpen && Gui.Button(spot, "Go") ? 1 : 0;
        });
        ScreenDriver.Tap(Gui.ToScreen(spot.Center));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Two_buttons_of_one_name_do_not_share_a_press()
    {
        var (twin, drags) = (spot.Moved(new Vec2(200, 0)), 0);
        Show(() =>
        {
            Gui.Button(spot, "Go");
            clicks += Gui.Button(twin, "Go") ? 1 : 0;
            drags += Gui.IsDraggedOff(twin, "Go") ? 1 : 0;
        });
        // The press belongs to the first button, so ending it on the twin neither clicks the twin
        // nor counts as dragged off it.
        ScreenDriver.Drag(Gui.ToScreen(spot.Center), Gui.ToScreen(twin.Center));
        Assert.Equal((0, 0), (clicks, drags));
        ScreenDriver.Drag(Gui.ToScreen(twin.Center), Vec2.Zero);
        Assert.Equal(1, drags);
    }

    /// <summary>
    /// A lower depth is nearer the front, and the button has the default of 0. A box at -1 takes
    /// the pointer; a mere backing at -1 or a box behind at 1 does not.
    /// </summary>
    [Theory]
    [InlineData(-1, true, 0)]
    [InlineData(-1, false, 1)]
    [InlineData(1, true, 1)]
    public void Only_a_box_in_front_keeps_the_pointer_from_a_button(int depth, bool isBox, int expected)
    {
        Show(() =>
        {
            Gui.Depth = depth;
            (isBox ? Gui.Box : (Action<ScreenRect, int>)Gui.Backing)(spot, 1);
        });
        Show(() => clicks += Gui.Button(spot, "Go") ? 1 : 0);
        ScreenDriver.Tap(Gui.ToScreen(spot.Center));
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_scroll_view_hides_its_overflow_until_the_wheel_or_the_bar_brings_it_in()
    {
        var scroll = Vec2.Zero;
        Show(() =>
        {
            using (Gui.ScrollView(new ScreenRect(50, 50, 200, 100), "Bar", 300, ref scroll))
                clicks += Gui.Button(new ScreenRect(0, 250, 80, 30), "Last") ? 1 : 0;
        });
        // Content of 300 in a view of 100 scrolls from 0 to 200, and the button at 250 starts
        // below the edge.
        Assert.False(GuiDriver.CanTap("Last"));

        ScreenDriver.Move(Gui.ToScreen(spot.Center));
        // The pointer must be over the view for the wheel to reach it. The turn goes far beyond
        // the end, so the scroll stops at 200.
        Input.Events.TurnWheel(-20);
        GuiDriver.Tap("Last");
        Assert.Equal((200, 1), (scroll.Y, clicks));

        ScreenDriver.Drag(GuiDriver.Locate("Bar"), Gui.ToScreen(Vec2.Zero));
        Assert.Equal(0, scroll.Y);
    }

    [Fact]
    public void A_slider_follows_a_held_pointer_beyond_its_ends()
    {
        var value = 3f;
        Show(() => value = Gui.Slider(spot, "Volume", value, 2, 6));
        // Half of the way from 2 to 6 is 4. Three times the way would be 14, which is held at 6.
        GuiDriver.Slide("Volume", 0.5f);
        Assert.Equal(4, value, 2);
        GuiDriver.Slide("Volume", 3);
        Assert.Equal(6, value);
    }

    [Fact]
    public void An_unchanged_interface_allocates_nothing()
    {
        Show(() =>
        {
            Gui.Box(spot, 2);
            Gui.Button(spot, "Go");
            Gui.Label(spot, $"Hello, {Scene.Name}!");
        });
        // The first frames may allocate while things settle, so measuring starts after them. The
        // allowance is 1000 bytes for all 100 frames, too little for even one small object in
        // each.
        Step(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(100);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }

    private static void Show(Action draw)
    {
        Entity.Create("Panel").Add(new Panel { draw = draw });
        // The panel has to be drawn before input arrives, or there would be nothing yet to hit.
        Step(2);
    }

    private sealed class Panel : Component
    {
        public Action? draw;

        protected override void OnGui() => draw?.Invoke();
    }
}
