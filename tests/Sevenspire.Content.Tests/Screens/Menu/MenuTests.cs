/*
 * Drives the menu scene with taps, drags and stepped time, and checks what the player then sees
 * and what is stored. Tests that need progress or settings write them to Preferences or Settings
 * first and then open the menu, so that the new scene starts from them. Flags reads through
 * MenuControl.instance, so a menu must be loaded before it is used. Restart separates what was
 * saved from what was merely held in memory.
 */
using Sevenspire.Driver;
using static Sevenspire.Driver.ScreenDriver;

namespace Sevenspire.Tests;

public sealed class MenuTests : FrontEndTest
{
    private static FlagControl[] Flags => MenuControl.instance.flagControl;

    [Fact]
    public void The_splash_covers_the_map_for_three_seconds_once_in_a_run()
    {
        Scene.LoadNow(SceneNames.Menu);
        // The two steps bracket the three seconds: at 2.8 the splash still blocks the flag, at 3.1
        // it no longer does.
        StepSeconds(2.8f);
        Assert.False(CanTap(SceneNames.FirstLevel));
        StepSeconds(0.3f);
        Assert.True(CanTap(SceneNames.FirstLevel));

        Scene.LoadNow(SceneNames.Menu);
        // One step is enough here, because a second load in the same run must not bring the splash
        // back at all.
        Step();

        Assert.False(IsShown("Splash"));
        Assert.Single(Scene.FindAll<SceneObject>());
        Assert.Same(admanager.instance, Assert.Single(Scene.FindAll<admanager>()));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(10, 10)]
    public void Wins_open_the_next_flag_and_move_the_highlight(int won, int open)
    {
        // Each won level gets two stars, not three, so that the check below can tell lit stars
        // from stars that are merely running.
        foreach (var level in Levels.Campaign.Take(won))
        {
            Preferences.Set(level.SceneName, 1);
            Preferences.Set(GameSaveLoad.StarsKey(level.SceneName), 2);
        }

        OpenMenu();

        // One flag more than the wins is open, up to the ten that the last case expects: 3 wins
        // open 4 flags, but 10 wins open 10.
        Assert.Equal(Flags.Take(open), Flags.Where(flag => CanTap(flag.levelName)));
        Assert.Equal(Flags.Take(won), Flags.Where(flag => flag.flag.Mesh == IslandFlags.Cloth(won: true)));
        Assert.Equal(won, Scene.Find<WorldMapObject>()!.worldMap.Count(map => map.objects[0].IsActive));
        // The highlight stands at the last open flag, hence the index open - 1.
        AssertNear(Flags[open - 1].woodMesh.Transform.Position, MenuControl.instance.levelHighlight.Transform.Position);
        // A won flag runs three stars, of which two show the won sprite: 3 wins give 9 running and
        // 6 won.
        var stars = Flags.SelectMany(flag => flag.stars).Where(star => star.IsRunning).ToList();
        Assert.Equal((3 * won, 2 * won), (stars.Count, stars.Count(star => star.SpriteName == FlagControl.WonStar)));
    }

    [Fact]
    public void The_level_window_closes_even_while_it_unrolls_and_opens_again()
    {
        OpenMenu();
        Tap(SceneNames.FirstLevel);
        Step(5);
        // Taps the point where the button is after five steps, while the window is still
        // unrolling.
        Tap(Find("LevelWindow/Close")!.ScreenRect.Center);
        StepSeconds(1);
        Assert.False(IsShown("LevelWindow") || IsShown("Arrow"));

        Tap(SceneNames.FirstLevel);
        StepSeconds(1);

        Assert.Equal(Levels.Campaign[0].Title, TextOf("LevelWindow/Title"));
        // Full scale after the second opening shows that the interrupted unrolling left nothing
        // half done.
        Assert.Equal(new Vec3(1, 1, 0), MenuControl.instance.showLevelInfo.Transform.LocalScale);
    }

    [Fact]
    public void A_levels_picture_is_made_beside_the_frames_and_kept_for_the_next_visit()
    {
        OpenMenu();
        Assert.False(TapAndLookForPicture());
        // Waits in real time without stepping the game, so the picture has to be finished outside
        // the frames. The visit before must not have it yet, and the visit after must show it
        // without such a wait.
        Assert.True(SpinWait.SpinUntil(IsPictureDrawn, TimeSpan.FromMinutes(1)));

        OpenMenu();
        Assert.True(TapAndLookForPicture());

        static bool TapAndLookForPicture()
        {
            Tap(SceneNames.FirstLevel);
            StepSeconds(1);
            return IsPictureDrawn();
        }

        static bool IsPictureDrawn()
        {
            // Paints the whole screen onto an empty canvas and looks for a quad with the first
            // flag's texture, so it reports what is drawn and not merely what has been loaded.
            var canvas = new Canvas();
            Painter.PaintAll(canvas);
            return canvas.Quads.Any(quad => quad.Texture == Flags[0].levelTexture);
        }
    }

    [Fact]
    public void The_switches_silence_the_menu_and_are_remembered()
    {
        OpenMenu();
        Tap("Settings");
        Tap("Options/Music");
        Tap("Options/Sound");

        // After the restart the switches can be off only if they were stored.
        Restart();
        OpenMenu();

        Assert.False(MenuControl.instance.music.Value || MenuControl.instance.sfx.Value);
        Assert.Equal((0, 0), (MenuAudioControl.instance!.Entity.Require<AudioSource>().Volume, Sound.InterfaceVolume));
    }

    [Fact]
    public void The_credits_roll_and_start_over()
    {
        OpenMenu();
        Tap("Settings");
        Tap("Options/Credits");
        var roll = Scene.Find<SmoothMoveCredit>()!;

        StepUntil(() => roll.Transform.LocalPosition == roll.startPos);
        StepSeconds(1);
        Tap("CreditsPage/Close");

        // One second after the roll is back at its start it should be higher by smooth, which is
        // thus its speed in units a second. The tolerance allows for a few steps more or less.
        AssertNear(roll.startPos + Vec3.Up * roll.smooth, roll.Transform.LocalPosition, tolerance: 5);
        Assert.True(CanTap("Settings"));
    }

    [Fact]
    public void A_reset_asks_first_and_takes_back_wins_but_not_stars_or_gems()
    {
        Preferences.Set(SceneNames.FirstLevel, 1);
        Preferences.Set(GameSaveLoad.StarsKey(SceneNames.FirstLevel), 3);
        OpenMenu();

        // No comes first, while there is still a win to lose: the second level must stay open.
        // After Yes the first level alone can be tapped, yet its 3 stars and the 30 gems remain.
        AnswerReset("No");
        Assert.True(CanTap(SceneNames.SecondLevel));
        AnswerReset("Yes");

        Assert.Equal([SceneNames.FirstLevel], Flags.Select(flag => flag.levelName).Where(CanTap));
        Assert.Equal((3, "30"), (Preferences.GetInt(GameSaveLoad.StarsKey(SceneNames.FirstLevel)), TextOf("Gems")));

        static void AnswerReset(string answer)
        {
            Tap("Settings");
            Tap("Options/Reset");
            Tap($"ResetQuestion/{answer}");
            Step(3);
        }
    }

    [Fact]
    public void Links_and_the_unlock_button_are_only_there_when_the_settings_say_so()
    {
        OpenMenu();
        Tap("Settings");
        Assert.False(IsShown("Rate") || IsShown("Maker") || IsShown("UnlockAll"));

        Settings.Set("debug", "true");
        Settings.Set("storePage", "https://store.example/");
        Settings.Set("makerPage", "https://maker.example/");
        // The menu is opened again after the settings change, and the same controls that were
        // missing above can now be tapped.
        OpenMenu();
        foreach (var control in (string[])["Settings", "Rate", "Maker", "UnlockAll", "Options/Close"])
            Tap(control);
        StepSeconds(0.3f);

        Assert.Equal(["https://store.example/", "https://maker.example/"], Links);
        // The last level is open without a single win, so UnlockAll has taken effect.
        Assert.True(CanTap(SceneNames.LastLevel));
    }

    [Fact]
    public void The_level_picker_is_only_there_for_developers()
    {
        OpenMenu();
        Assert.False(GuiDriver.CanTap("Load"));
        Settings.Set("debug", "true");
        OpenMenu();
        Step();

        foreach (var caption in (string[])["Load", "Load", "Load", SceneNames.ThirdLevel])
            GuiDriver.Tap(caption);

        AwaitScene(SceneNames.ThirdLevel);
    }

    [Fact]
    public void The_market_describes_the_tower_in_the_centre_of_its_list()
    {
        var towers = Guidebook.Shared.Towers;
        OpenMenu();
        Tap("Shop");
        Tap("Market/Next");
        Assert.Equal((towers[1].Name, towers[1].Blurb), (TextOf("TowerName"), TextOf("TowerBlurb")));

        var centre = Locate($"Towers/{towers[1].Name}");
        // Dragging 260 to the left moves the list on by two towers, from index 1 to index 3.
        Drag(centre, centre - new Vec2(260, 0));
        Assert.Equal(towers[3].Name, TextOf("TowerName"));

        Tap("Market/Close");
        Assert.True(CanTap("Settings"));
    }
}
