/*
 * Checks the guidance of the campaign's early levels by driving the screen: the story pages, the
 * lessons that pop up during play, the tips, and the arrow that leads to a first tower. Tests on
 * the first level begin with StartFirstLevel, which gets past the story and the first-towers
 * window; after that they tap, or call GameControl directly to bring an event about. Waiting is
 * done with StepSeconds. Lessons and the pause window both act on Time.Scale, so several tests
 * check how the two interact.
 */
using static Sevenspire.Driver.ScreenDriver;

namespace Sevenspire.Tests;

public sealed class GuidanceTests : FrontEndTest
{
    [Fact]
    public void A_touch_completes_a_page_and_the_next_one_turns_it()
    {
        OpenLevel(SceneNames.ThirdLevel);

        foreach (var page in Levels.Get(SceneNames.ThirdLevel).Guide.Story)
        {
            // A page needs two touches: the first reveals Next on the same page, the second moves
            // on. Slots must stay hidden until the last page has gone.
            Assert.Equal((page, false, false), (TextOf("Story/Text"), IsShown("Story/Next"), IsShown("Slots")));
            TapAnywhere();
            Assert.Equal((page, true), (TextOf("Story/Text"), IsShown("Story/Next")));
            TapAnywhere();
        }

        Assert.Equal((false, true), (IsShown("Story"), IsShown("Slots")));
    }

    [Theory]
    [InlineData(false, _GameState.Idle)]
    [InlineData(true, _GameState.Started)]
    public void The_first_level_waits_for_a_tower_only_if_the_player_has_never_built_one(bool hasBuilt, _GameState state)
    {
        // The preference stands for a tower built in an earlier game. It is written before the
        // level opens, so the level starts with it in place.
        if (hasBuilt)
            Preferences.Set(GameSaveLoad._arrow, "a");
        StartFirstLevel();

        // One second past the preparation time: a level that is not waiting for a tower has begun
        // its waves by then.
        StepSeconds(Levels.Campaign[0].Controls.PreparationTime + 1);

        Assert.Equal((state, !hasBuilt), (GameControl.gameState, WidgetUI.instance.uiTowerButtons.arrow.IsActive));
        Assert.DoesNotContain(WidgetUI.instance.uiAbilityButtons.Entity.AllBelow<Button>(), button => button.IsRunning);
    }

    [Fact]
    public void The_second_level_holds_its_first_wave_until_the_story_is_read()
    {
        var preparation = Levels.Campaign[1].Controls.PreparationTime;
        OpenLevel(SceneNames.SecondLevel);

        // The same wait is made twice. Before the story is read it must leave the game Idle, which
        // shows that preparation does not run out behind the story.
        StepSeconds(preparation + 1);
        Assert.Equal((true, _GameState.Idle), (IsShown("Story"), GameControl.gameState));

        ReadStory();
        StepSeconds(preparation + 1);
        Assert.Equal(_GameState.Started, GameControl.gameState);
    }

    [Fact]
    public void The_arrow_points_at_the_chosen_tower_from_where_it_hides_nothing()
    {
        StartFirstLevel();
        var plot = Levels.Campaign[0].Map.FirstPlot!.Value.AtHeight();
        TapWorld(plot);
        var arrow = WidgetUI.instance.uiTowerButtons.arrow.AllBelow<Sprite>().Single();

        // The first tower's button lies below the plot, the second's above it.
        foreach (var (button, isBelow) in ((string, bool)[])[("ButtonTower1", true), ("ButtonTower2", false)])
        {
            // Both buttons belong to one open menu, so the arrow has to move from one side of
            // OkButton to the other, and on neither side may its rectangle cover the plot.
            Tap($"BuildMenu/{button}");
            var (ok, shown) = (Locate("BuildMenu/OkButton"), arrow.ScreenRect);
            Assert.Equal(isBelow, shown.YMax < ok.Y);
            Assert.Equal(!isBelow, shown.Y > ok.Y);
            Assert.False(shown.Contains(Camera.Main!.WorldToScreen(plot).XY));
        }
    }

    /// <summary>
    /// Losing one life brings up the lesson at index 2. With no reading time the game still runs at
    /// scale 1; after 1.1 seconds the lesson has stopped it.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1.1f, 0)]
    public void A_lesson_pauses_after_a_second_and_never_after_it_is_closed(float readingTime, float scaleWhileOpen)
    {
        StartFirstLevel();
        GameControl.gameControl.OnDeductLife(1);
        StepSeconds(readingTime);
        Assert.Equal((Guidebook.Shared.Lessons[2].desc, scaleWhileOpen), (TextOf("Lesson/Text"), Time.Scale));

        Tap("Lesson/Close");
        // A second lost life must not bring the closed lesson back, and two seconds is long enough
        // for a delayed pause to show.
        GameControl.gameControl.OnDeductLife(1);
        StepSeconds(2);

        Assert.Equal((1, false), (Time.Scale, TutorialPopup.ISActive()));
    }

    [Fact]
    public void Closing_a_lesson_does_not_undo_the_pause_window()
    {
        StartFirstLevel();
        GameControl.gameState = _GameState.Started;
        GameControl.gameControl.OnDeductLife(1);
        App.SetPaused(true);

        // Hide is called directly because the lesson is closed here while the pause window holds
        // the game; the scale must stay 0.
        TutorialPopup.popup!.Hide();

        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void A_lessons_pause_does_not_hold_up_a_restart()
    {
        StartFirstLevel();
        GameControl.gameState = _GameState.Started;
        GameControl.gameControl.OnDeductLife(1);
        // Half a second leaves the lesson's own pause still pending when the pause window opens.
        // The restart then has to get through to the story within 1.2 seconds.
        StepSeconds(0.5f);
        App.SetPaused(true);
        Tap("Pause/Restart");
        Tap("Confirm/OkButton");

        StepSeconds(1.2f);
        Assert.True(IsShown("Story"));
    }

    [Fact]
    public void A_lesson_gives_way_to_the_end_of_the_level()
    {
        StartFirstLevel();

        // Taking all the remaining life ends the level with the same call that would otherwise
        // bring a lesson.
        GameControl.gameControl.OnDeductLife(GameControl.GetPlayerLife());
        StepSeconds(2);

        Assert.Equal((1, false), (Time.Scale, TutorialPopup.ISActive()));
    }

    [Fact]
    public void Without_a_tower_no_wave_brings_a_lesson()
    {
        Preferences.Set(GameSaveLoad._arrow, "a");
        StartFirstLevel();

        SweepWavesUntil(() => TutorialPopup.ISActive() || IsShown("Won"));

        Assert.False(TutorialPopup.ISActive());
    }

    [Fact]
    public void Tips_wait_for_the_waves_and_then_come_in_turn()
    {
        var (tips, book) = (Levels.Campaign[0].Guide.Tips, Guidebook.Shared);
        StartFirstLevel();
        StepSeconds(book.TipInterval + 1);
        Assert.Null(ShownTip());

        // The waiting done while Idle does not count against the tips: the first one appears
        // within a second of the start.
        GameControl.gameState = _GameState.Started;
        StepSeconds(1);
        Assert.Equal(tips[0].Text, ShownTip());
        StepSeconds(book.TipStay);
        Assert.Null(ShownTip());
        // TipStay has already passed since the first tip was seen, so the remainder makes one full
        // TipInterval between the two tips.
        StepSeconds(book.TipInterval - book.TipStay);
        Assert.Equal(tips[1].Text, ShownTip());

        // Opacity decides whether a tip counts as shown, since the text may outlast its fading.
        static string? ShownTip() => LevelTips.instance!.anim.Transform.Pose.Opacity > 0 ? TextOf("Tips/Text") : null;
    }

    private static void StartFirstLevel()
    {
        OpenLevel(SceneNames.FirstLevel);
        ReadStory();
        Tap("FirstTowers/Close");
    }
}
