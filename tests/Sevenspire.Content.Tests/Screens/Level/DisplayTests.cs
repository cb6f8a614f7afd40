/*
 * Checks the display of a running level: gems, wave timer, pause, camera and floating texts. Most
 * tests call Enter, which plays through the opening until the display is up, and then act by taps,
 * input events or direct calls to the game's managers. Time moves only as the tests step it, so
 * each wait is part of what is tested. Ui is read afresh after a scene change, because a new scene
 * brings a new instance.
 */
using static Sevenspire.Driver.ScreenDriver;

namespace Sevenspire.Tests;

public sealed class DisplayTests : LevelScreenTest
{
    [Fact]
    public void A_first_run_is_given_five_gems_once()
    {
        // The base constructor has already saved twenty gems; the reset has to come before
        // entering, or the level would find that balance and give nothing.
        App.Reset(seed: 1);
        GameContent.Install();

        // The second entry would show 10 if the gift were given again.
        Enter(1);
        Enter(1);

        Assert.Equal(("5", 5), (TextOf("Hud/Gems"), SavedGems));
    }

    [Fact]
    public void A_gain_before_the_balance_is_loaded_does_not_overwrite_it()
    {
        // Stops short of the usual opening, so that the gem is gained right after the display is
        // shown and before a frame has run. Saving at that moment would replace the 20 with a
        // wrong balance; two frames later both values have to be 21.
        OpenLevel(SceneNames.ThirdLevel);
        Ui.ShowHUD();
        GameControl.GainResource(Resource.Gems, 1);
        Assert.Equal(StartingGems, SavedGems);

        Step(2);
        Assert.Equal((StartingGems + 1, StartingGems + 1), (Gems, SavedGems));
    }

    [Fact]
    public void The_timer_runs_once_however_often_it_is_started_and_at_any_speed()
    {
        Enter(1);
        var timer = Ui.uiWavePreview;
        // The slider runs from 0 to 1 over the delay. At 0.25, with a delay of 20 seconds and 60
        // frames a second, 0.75 * 20 * 60 = 900 frames are left.
        var framesLeft = (1 - timer.slider.Value) * timer.timeDelay * Time.FramesPerSecond;
        var start = Time.Frame;

        // Building and doubling the speed both happen while the timer runs. The frame count must
        // still match within one frame, so neither may restart it or hurry it.
        Build(Plots[0]);
        Tap("FastForward");
        AwaitFirstWave();

        Assert.InRange(Time.Frame - start, framesLeft - 1, framesLeft + 1);
        Assert.Equal(1, SpawnManager.GetCurrentWaveID());
    }

    [Fact]
    public void The_market_calls_no_wave_and_leaves_the_display_working()
    {
        Enter(2);
        StepUntil(() => CanTap("NextWave"), 120);

        VisitTheMarket();
        Assert.Equal((_GameState.Started, 1), (GameControl.gameState, SpawnManager.GetCurrentWaveID()));

        Tap("NextWave");
        // Leaves exactly three lives, whatever the level began with: from 20 it takes 17. The
        // warning shows at three and has to go again at six.
        GameControl.gameControl.OnDeductLife(GameControl.GetPlayerLife() - 3);
        StepSeconds(0.3f);
        Assert.Equal(($"WAVE: 2 / {SpawnManager.GetTotalWaveCount()}", true), (TextOf("Hud/Wave"), IsShown("LowLife")));

        GameControl.OnGainLife(3);
        StepSeconds(0.3f);
        Assert.False(IsShown("LowLife"));
    }

    [Theory]
    [InlineData("Hold", "Veil")]
    [InlineData("Settings", "Pause/Resume")]
    public void Either_pause_stops_time_keeps_taps_from_the_world_and_ends_at_normal_speed(string pause, string resume)
    {
        Enter(1);
        Tap("FastForward");
        Assert.Equal((2, "UI_Fast_Button02"), (Time.Scale, Ui.uiHUD.buttonFastForward.spriteBG.SpriteName));

        Tap(pause);
        Locate(resume);
        // During the pause even a point near the window's corner counts as lying on a widget,
        // which is what keeps taps from the world.
        Assert.Equal((0, false, true), (Time.Scale, CanTap("FastForward"), WidgetUI.IsCursorOnUI(Vec2.One)));

        Tap(resume);
        StepSeconds(0.6f);
        // The speed comes back as 1, not as the 2 that was set before the pause, and the button's
        // sprite has to agree with it.
        Assert.Equal((1, "UI_Fast_Button01"), (Time.Scale, Ui.uiHUD.buttonFastForward.spriteBG.SpriteName));
        Assert.True(CameraControl.instance!.Enabled);
    }

    [Fact]
    public void Losing_the_focus_pauses_a_running_battle_but_not_a_scene_change()
    {
        Enter(1);
        AwaitFirstWave();
        App.SetPaused(true);
        Tap("Pause/Music");
        Tap("Pause/Restart");
        Tap("Confirm/OkButton");
        // Kept from before the scene changes, so that the end of the test can tell that a new
        // display has replaced it.
        var old = Ui;

        // The focus is lost twice while the restart is under way. If that paused the game, the new
        // scene would not arrive within the 1.2 seconds.
        App.SetPaused(true);
        App.SetPaused(true);
        StepSeconds(1.2f);

        Assert.NotSame(old, Ui);
        Assert.Equal((false, 0), (Ui.music.Value, AudioManager.GetMusicVolume()));
    }

    [Fact]
    public void Declining_to_leave_goes_back_to_where_the_question_was_asked()
    {
        OpenLevel(SceneNames.ThirdLevel);
        ReadStory();
        Tap("Equipment/Back");
        Tap("Confirm/NoButton");
        Locate("Equipment/Start");
        // A slider still at 0 shows that the wave timer has not started behind the equipment
        // window.
        Assert.Equal((_GameState.Equip, 0), (GameControl.gameState, Ui.uiWavePreview.slider.Value));

        ReachTheDisplay();
        Tap("Settings");
        Tap("Pause/Menu");
        Tap("Confirm/NoButton");
        // Declining from the pause window leads back to the running display and not to the pause,
        // so time and camera have to be working again.
        Assert.Equal((1, true, true), (Time.Scale, CanTap("Settings"), CameraControl.instance!.Enabled));

        Tap("Settings");
        Tap("Pause/Menu");
        Tap("Confirm/OkButton");
        Assert.True(IsShown("Loading"));
        AwaitScene(SceneNames.Menu);
    }

    [Fact]
    public void A_round_waits_for_the_players_call()
    {
        Enter(2);
        // The mode is changed after the level is entered; the wait then lasts until the next wave
        // can be called by hand.
        SpawnManager.spawnManager.spawnMode = _SpawnMode.RoundBased;
        StepUntil(() => CanTap("NextWave"), 200);

        Tap("NextWave");

        Assert.Equal((2, false), (SpawnManager.GetCurrentWaveID(), CanTap("NextWave")));
    }

    [Fact]
    public void The_wheel_and_a_drag_move_the_view_but_not_from_a_widget()
    {
        Enter(1);
        var camera = Camera.Main!.Transform;
        var home = camera.Position;
        // This drag begins on a widget, so the camera has to stay where it was.
        Drag(Locate("Hud/Coins"), Screen.Size / 2);
        StepSeconds(1);
        AssertNear(home, camera.Position);

        Input.Events.TurnWheel(3);
        StepSeconds(2);
        var zoomed = camera.Position;
        Drag(Screen.Size / 2, Screen.Size / 2 - new Vec2(200, 0));
        StepSeconds(1);

        // Turning the wheel forward lowers the camera, and dragging 200 pixels to the left moves
        // it to the right.
        Assert.True(zoomed.Y < home.Y - 1 && camera.Position.X > zoomed.X + 1, $"{home}, {zoomed}, {camera.Position}");
    }

    [Theory]
    [InlineData(4)]
    [InlineData(30)]
    public void The_ground_follows_an_ordinary_drag_at_any_zoom(int notches)
    {
        const int frames = 15, pixels = 120;
        Enter(2);
        Move(Screen.Size / 2);
        for (var i = 0; i < notches; i++)
        {
            Input.Events.TurnWheel(1);
            StepSeconds(0.3f);
        }
        StepSeconds(2);
        // This point starts in the middle of the window, so its later distance from the middle is
        // how far the ground moved.
        var ground = CameraControl.instance!.Transform.Position;

        Press(Screen.Size / 2);
        // Spreads the drag over 15 moves of 120 / 15 = 8 pixels, as a hand would, instead of one
        // jump.
        for (var frame = 1; frame <= frames; frame++)
            Move(Screen.Size / 2 + Vec2.UnitX * pixels * frame / frames);
        Release();
        StepSeconds(1);

        // For 120 pixels of drag the ground may move between 96 and 168.
        Assert.InRange(Camera.Main!.WorldToScreen(ground).X - Screen.Width / 2, 0.8f * pixels, 1.4f * pixels);
    }

    [Fact]
    public void Messages_stack_and_gains_float_for_two_seconds()
    {
        Enter(1);
        foreach (var text in (string[])["one", "two", "three"])
            WidgetUI.DisplayMessage(text);
        _ = new EffectOverlay(Vec3.Zero, "+7");
        _ = new EffectOverlay(Vec3.Zero, "-9", EffectOverlay.Damage);
        _ = new EffectOverlay(Vec3.Zero, "+5", new Rgba(1, 0, 0));

        StepSeconds(0.5f);
        Assert.Equal((Ui.uiOverlay.rscOverlayObject.Require<Label>().Color, new Rgba(1, 0, 0)),
            (ColorOf("+7"), ColorOf("+5")));
        StepSeconds(1.4f);
        Assert.Equal([140, 120, 100], Ui.msgList.Select(message => message.Transform.LocalPosition.Y));
        // At 1.9 seconds the gain can still be read but the damage has gone; at 2.1 seconds the
        // gain and the messages have gone too.
        Assert.Equal((true, false), (Reads("+7"), Reads("-9")));
        StepSeconds(0.2f);
        Assert.Equal((false, false), (Reads("three"), Reads("+7")));
    }

    [Fact]
    public void A_gain_that_floats_after_another_has_faded_takes_its_label_and_shows_unfaded()
    {
        Enter(1);
        _ = new EffectOverlay(Vec3.Zero, "+7");
        StepSeconds(2.2f);
        // Counted once the first text has faded. An equal count later proves that its label was
        // used again, and the colour that its fading was undone.
        var labels = Ui.uiOverlay.Entity.AllBelow<Label>().Count();

        _ = new EffectOverlay(Vec3.Zero, "+8");
        StepSeconds(0.5f);

        Assert.Equal((labels, Ui.uiOverlay.rscOverlayObject.Require<Label>().Color, true),
            (Ui.uiOverlay.Entity.AllBelow<Label>().Count(), ColorOf("+8"), Reads("+8")));
    }

    /// <summary>
    /// Single throws when no label or more than one carries the text, so each floating text in a
    /// test has to be different.
    /// </summary>
    private static Rgba ColorOf(string floating) =>
        Ui.uiOverlay.Entity.AllBelow<Label>().Single(label => label.Text == floating).Color;
}
