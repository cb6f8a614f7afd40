/*
 * Drives the widget layer through window sizes, pointer gestures and time, then checks what is
 * drawn, hit and clicked. The constructor puts a WidgetRoot into the scene; Area hangs a 100 by
 * 100 sprite with a hit area beneath it, or beneath a given parent, and records each click on it
 * by name. Widget positions count from the centre of the window while ScreenDriver takes window
 * points, so Screen.Size / 2 meets a widget placed at 0, 0.
 */
namespace Sevenspire.Tests;

public sealed class WidgetTests : AppTest
{
    private readonly Entity root = new Entity("Root").Add<WidgetRoot>().Entity;
    private readonly List<string> clicks = [];

    public WidgetTests() => Scene.Add(root);

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void An_anchored_area_keeps_its_corner_and_grows_with_the_window(int width, int height)
    {
        var corner = new Entity("Corner", root.Transform).Add(new Anchor { Point = Align.TopRight }).Entity;
        // An offset of -50, -50 from the corner makes the upper right edges of a 100 unit square
        // touch the window's edges.
        var area = Area("Gear", -50, -50, corner).Require<HitArea>();
        Screen.Resize(width, height);
        Step();

        // Only the height sets the scale, with 720 as one to one: 1080 gives a side of 150 however
        // wide the window is. The three results travel in one Vec3 so that a single tolerance
        // covers them.
        var (side, rect) = (100 * height / 720f, area.ScreenRect);
        AssertNear(new Vec3(width, height, side), new Vec3(rect.XMax, rect.YMax, rect.Width), 0.01f);
    }

    [Fact]
    public void The_top_most_area_takes_a_tap_even_while_it_does_not_answer()
    {
        Area("Back", 0, 0);
        var front = Area("Front", 0, 0).Require<HitArea>();
        Step();

        ScreenDriver.Tap(Screen.Size / 2);
        // An area that is not interactive still takes the tap, so neither widget records this one.
        // Once its component is disabled, the next tap reaches Back.
        front.IsInteractive = false;
        ScreenDriver.Tap(Screen.Size / 2);
        front.Enabled = false;
        ScreenDriver.Tap(Screen.Size / 2);

        Assert.Equal(["Front", "Back"], clicks);
    }

    [Fact]
    public void A_button_shows_its_states_and_a_release_elsewhere_is_no_click()
    {
        var face = Area("Button", 0, 0).Require<Sprite>();
        var button = face.Entity.Add(new Button
        {
            Face = face,
            NormalSprite = "normal",
            HoverSprite = "hover",
            PressedSprite = "pressed",
            DisabledSprite = "disabled",
        });
        // The face is read after each gesture, so the expected list matches the gestures one for
        // one. The pointer leaves while pressed, which restores the normal sprite, and the release
        // at the window's corner counts as no click.
        var seen = new List<string?>();
        Action[] gestures =
        [
            () => Step(), () => ScreenDriver.Move(Screen.Size / 2), () => ScreenDriver.Press(Screen.Size / 2),
            () => ScreenDriver.Move(Vec2.Zero), ScreenDriver.Release, () => button.IsEnabled = false,
        ];
        foreach (var gesture in gestures)
        {
            gesture();
            seen.Add(face.SpriteName);
        }

        Assert.Equal(["normal", "hover", "pressed", "normal", "normal", "disabled"], seen);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_press_that_hides_its_widget_does_not_fall_through_to_the_world()
    {
        // The handler hides the widget during the press itself. The pointer must still count as
        // covered until the release, or the world behind would receive the rest of the gesture.
        Area("Sell", 0, 0).Require<HitArea>().Pressed += (entity, _) => entity.SetActive(false);
        Step();

        ScreenDriver.Press(Screen.Size / 2);
        Assert.True(WidgetRoot.Covers(Input.Pointer));
        ScreenDriver.Release();
        Assert.False(WidgetRoot.Covers(Input.Pointer));
    }

    [Fact]
    public void Poses_move_and_fade_what_is_drawn_and_what_is_hit()
    {
        var window = new Entity("Window", root.Transform);
        var area = Area("Block", 0, 0, window).Add(new ColorBlock { Width = 100, Height = 100 }).Entity;
        // The pose shifts the window's contents without changing their local positions. In a 1280
        // by 720 window the centre moves from 640, 360 to 840, 460.
        window.Transform.Pose = Pose.Rest.Moved(200, 100, 0).Faded(0.5f);
        var canvas = new Canvas();
        Painter.PaintAll(canvas);

        var quad = Assert.Single(canvas.Quads);
        // The drawn rectangle counts y downward and the hit test counts it upward: a centre at 260
        // from the top is the same place as 460 from the bottom.
        Assert.Equal((new ScreenRect(790, 210, 100, 100), 0.5f), (quad.Rect, quad.Color.A));
        Assert.Null(WidgetRoot.HitAt(Screen.Size / 2));
        Assert.Same(area, WidgetRoot.HitAt(new Vec2(840, 460))?.Entity);
    }

    [Fact]
    public void A_dragged_item_goes_into_a_container_or_back_to_its_grid()
    {
        var slot = Area("Slot", 0, 200).Add<DropContainer>().Transform;
        var grid = new Entity("Grid", root.Transform).Add<WidgetGrid>();
        var (first, second) = (Area("First", 0, 0, grid.Entity), Area("Second", 0, 0, grid.Entity));
        first.Add<DragItem>();
        second.Add<DragItem>();
        grid.Reposition();

        ScreenDriver.Drag("First", "Slot");
        // The window's corner holds no container, so Second returns to the grid, where it is now
        // the only item and sits at the origin.
        ScreenDriver.Drag(ScreenDriver.Locate("Second"), Vec2.Zero);

        Assert.Equal((slot, grid.Transform), (first.Transform.Parent, second.Transform.Parent));
        AssertNear(slot.Position, first.Transform.Position);
        AssertNear(Vec3.Zero, second.Transform.Position);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_scroll_view_hides_its_overflow_and_settles_on_the_nearest_child()
    {
        var window = new Entity("View", root.Transform);
        var content = new Entity("Content", window.Transform);
        var view = window.Add(new ScrollView { Size = new Vec2(240, 100), Content = content.Transform });
        var cards = Enumerable.Range(0, 3).Select(i => Area($"Card{i}", 100 * i, 0, content)).ToList();
        var centred = new List<Entity>();
        view.Centered += centred.Add;
        Step();
        // The view reaches 120 to each side of its centre, while Card2 covers 150 to 250 and so
        // lies wholly outside.
        Assert.False(ScreenDriver.CanTap("Card2"));

        // After 170 to the left, Card1 stands at -70 and Card2 at 30, so Card2 is the nearer one
        // and glides to the centre. Card0 was reported earlier, when the view first settled.
        ScreenDriver.Drag(Screen.Size / 2, Screen.Size / 2 - new Vec2(170, 0));
        StepSeconds(1);

        Assert.Equal([cards[0], cards[2]], centred);
        AssertNear(Vec3.Zero, cards[2].Transform.Position, 0.1f);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_slider_follows_a_drag_beyond_its_end()
    {
        var slider = Area("Slider", 0, 0).Add<Slider>();
        var values = new List<float>();
        slider.Changed += () => values.Add(slider.Value);
        Step();

        // The slider is 100 wide, so a start 25 left of its centre reads 0.25. The drag ends far
        // past its right end, where the value stops at 1.
        ScreenDriver.Drag(Screen.Size / 2 - new Vec2(25, 0), Screen.Size);

        Assert.Equal((0.25f, 1), (values[0], values[^1]));
    }

    [Fact]
    public void Tweens_and_the_typewriter_run_while_the_game_is_paused()
    {
        Time.Scale = 0;
        var label = new Entity("Text", root.Transform).Add(new Label { Text = "0123456789" });
        var typewriter = label.Entity.Add(new Typewriter { CharactersPerSecond = 10 });
        var finished = 0;
        label.Entity.TweenPosition(Vec3.Up, 0.5f, () => finished++);

        // After 0.55 real seconds at 10 characters per second, 5.5 characters are due and 5 show,
        // while the half-second tween has already ended. The later check proves that its callback
        // does not run twice.
        StepSeconds(0.55f);
        Assert.Equal((Vec3.Up, 1, 5, true),
            (label.Transform.LocalPosition, finished, label.VisibleCharacters, typewriter.IsTyping));
        StepSeconds(0.5f);
        Assert.Equal((1, false), (finished, typewriter.IsTyping));
    }

    [Fact]
    public void A_label_wraps_to_its_width_and_shrinks_to_its_height()
    {
        var label = new Label { Text = "four four four", FontSize = 20, MaxWidth = 95 };
        // A character takes half the font size here: "four four" is 9 times 10 wide, and the third
        // word would exceed 95. Two lines of 26 make 52.
        Assert.Equal(new Vec2(90, 52), label.PrintedSize);

        label.MaxHeight = 30;
        // Size 13 is the first that fits: all 14 characters stand on one line at 6.5 each, making
        // 91. At 14 they would need 98 and wrap into two lines, too tall for 30.
        Assert.Equal(91, label.PrintedSize.X);
    }

    [Theory]
    [InlineData(false, 584)]
    [InlineData(true, 500)]
    public void A_keeper_slides_its_widgets_into_the_window_or_changes_sides(bool changesSides, float expectedX)
    {
        var holder = Area("Tower", 600, 0);
        // The note would stand at 700 and reach 750, past the window's edge at 640. Sliding stops
        // it at 584, with its edge 6 inside; changing sides mirrors its offset of 100 about the
        // tower, giving 500.
        var keeper = new Entity("Keeper", holder.Transform).Add(new KeepOnScreen { ChangesSides = changesSides });
        var note = Area("Note", 100, 0, keeper.Entity);
        Step(2);

        Assert.Equal(expectedX, note.Transform.Position.X);
    }

    private Entity Area(string name, float x, float y, Entity? parent = null)
    {
        var entity = new Entity(name, (parent ?? root).Transform);
        entity.Transform.LocalPosition = new Vec3(x, y, 0);
        entity.Add(new Sprite { Width = 100, Height = 100 });
        entity.Add<HitArea>().Clicked += clicked => clicks.Add(clicked.Name);
        return entity;
    }
}
