/*
 * Plays the second level to a win or a loss and checks the result windows, the stars and gems,
 * what is saved and what is reported. The class is its own analytics client: the constructor hands
 * it to the controller, and LogEvent turns each result into a line of text that tests compare. Win
 * and Lose bring about the result by setting or deducting lives, and the tests then tap through
 * the windows that follow.
 */
using static Sevenspire.Driver.ScreenDriver;

namespace Sevenspire.Tests;

public sealed class GameOverTests : LevelScreenTest, IAnalyticsClient
{
    private const string Level = SceneNames.SecondLevel;

    /// <summary>
    /// Holds one line for each reported event, in order, with the level starts left out.
    /// </summary>
    private readonly List<string> events = [];

    public GameOverTests() => Entity.Create("Analytics").Add(new AnalyticsController { service = this });

    [Theory]
    [InlineData(25, 3)]
    [InlineData(16, 3)]
    [InlineData(15, 2)]
    [InlineData(11, 2)]
    [InlineData(10, 1)]
    public void A_win_earns_stars_and_gems_by_the_life_left_and_they_outlast_the_run(int life, int stars)
    {
        // The cases sit on both sides of the limits: 16 lives still earn three stars and 15 earn
        // two; 11 earn two and 10 earn one.
        Win(life);
        Tap("Won/Continue");
        Tap("Unlock/Close");
        StepSeconds(2);

        Assert.Equal(stars, Ui.uiGameOverMenu.stars.Count(star => star.IsRunning));
        Assert.Equal(("Victory!!", $"{2 * stars}"), (TextOf("Statistics/Title"), TextOf("Statistics/Gems")));
        // The window writes the time in words, so a display of 1:05 becomes "1 min 05" here and
        // gets its " s" below.
        var (time, kills) = (TextOf("Statistics/Time")!.Replace(":", " min "), ScoreManager.GetTotalCreepKill());
        Assert.Equal($"{time} s\n{kills}\n6\n6", TextOf("Statistics/Values"));
        Tap("Statistics/Next");
        AwaitScene(SceneNames.ThirdLevel);

        Restart();
        // Two gems come with each star, so three stars turn the 20 saved gems into 26.
        Assert.Equal((true, stars, StartingGems + 2 * stars),
            (GameSaveLoad.IsWon(Level), Preferences.GetInt(GameSaveLoad.StarsKey(Level)), SavedGems));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_statistics_leave_the_display_in_sight_and_stay_in_the_window(int width, int height)
    {
        Screen.Resize(width, height);
        Win(life: 20);
        Tap("Won/Continue");
        Tap("Unlock/Close");
        StepSeconds(2);

        var window = Ui.uiGameOverMenu.statsObj.Transform.Find("Body")!.Entity;
        AssertInWindow(window);
        var topRow = ((string[])["TopLeft", "TopRight"])
            .SelectMany(corner => Ui.uiHUD.Transform.Find(corner)!.Entity.AllBelow<Widget>())
            .Where(widget => widget.IsRunning).Select(widget => widget.ScreenRect).ToList();
        // Compares each visible widget of the window with each one in the two top corners, because
        // the window's own frame alone could miss a part that sticks out.
        foreach (var widget in window.AllBelow<Widget>().Where(widget => widget.IsRunning))
            Assert.DoesNotContain(topRow, row => Overlap(row, widget.ScreenRect));
    }

    [Fact]
    public void Each_result_is_reported_and_a_worse_win_keeps_the_best_stars()
    {
        Enter(2);
        // The eight gems belong to the losing run only; the two wins after it have to report 0.
        GameControl.SpendResource(Resource.Gems, 8);
        Lose();
        Win(life: 20);
        Win(life: 12);

        // The first win is the second attempt because the loss counts as one. The last win, with
        // 12 lives, earns two stars and must not lower the saved three.
        Assert.Equal(
        [
            $"Level_Loss Level_Name={Level} Gems_Consumed=8 LossNo=1",
            $"First_Win Level_Name={Level} Gems_Consumed=0 StarWon=3 AttemptNo=2",
            $"Level_Win Level_Name={Level} Gems_Consumed=0 StarWon=2 WinNo=2",
        ], events);
        Assert.Equal(3, Preferences.GetInt(GameSaveLoad.StarsKey(Level)));
    }

    [Fact]
    public void A_loss_is_recorded_once_and_nothing_undoes_it()
    {
        Enter(2);
        // A creep has to be on the field, or its absence after the loss would prove nothing.
        StepUntil(() => Scene.Find<UnitCreep>() != null, 120);
        GameControl.gameControl.OnDeductLife(100);
        // Going to the market and back after the lives are gone must not bring the battle back to
        // life, and the further deductions must not count as more losses.
        Tap("AddCoin");
        Tap("Market/Close");
        Lose();
        Lose();
        Assert.Null(Scene.Find<UnitCreep>());
        Tap("Defeat/Continue");

        Assert.Equal((_GameState.Ended, 1), (GameControl.gameState, Preferences.GetInt(GameSaveLoad.LossesKey(Level))));
        Assert.Equal(("Level Lost", false, StartingGems),
            (TextOf("Statistics/Title"), IsShown("Statistics/Next"), SavedGems));
        Assert.Single(events);

        Tap("Statistics/Restart");
        StepSeconds(1.2f);
        Assert.True(IsShown("Story"));
    }

    [Fact]
    public void A_level_whose_last_creep_takes_the_last_life_is_lost()
    {
        Enter(2);
        // Waits until nothing is left to spawn and one creep remains in the last wave. With one
        // life left, its arrival both clears the wave and ends the lives.
        SweepWavesUntil(() => SpawnManager.GetTimeNextSpawn() == -1
            && SpawnManager.GetRemainingUnitInWave(SpawnManager.GetTotalWaveCount() - 1) == 1);
        GameControl.gameControl.playerLife = 1;
        var announced = new List<bool>();
        GameControl.onGameOverE += announced.Add;

        StepUntil(() => IsShown("Defeat") || IsShown("Won"), 300);

        // Both results are announced. Sorting puts false before true, so the order of the two is
        // not tested, only that the loss is what stands.
        Assert.Equal([false, true], announced.Order());
        Assert.Equal((true, false), (IsShown("Defeat"), GameSaveLoad.IsWon(Level)));
        Assert.StartsWith("Level_Loss", Assert.Single(events));
    }

    [Fact]
    public void The_last_level_offers_no_next_one()
    {
        Enter(Levels.Campaign.Count);
        // Shows the window directly, since only its buttons matter and no battle has to be won.
        Ui.uiGameOverMenu.Show(won: true);
        Tap("Won/Continue");

        Assert.Equal((true, false), (IsShown("Statistics/Restart"), IsShown("Statistics/Next")));
    }

    void IAnalyticsClient.SilenceDiagnostics() { }

    void IAnalyticsClient.Start(string iosKey, string androidKey) { }

    void IAnalyticsClient.LogUserId(string id) { }

    void IAnalyticsClient.LogEvent(string name, IReadOnlyDictionary<string, string> parameters)
    {
        if (name != "Level_Start")
            events.Add($"{name} {string.Join(' ', parameters.Select(pair => $"{pair.Key}={pair.Value}"))}");
    }

    private static void Win(int life)
    {
        Enter(2);
        GameControl.gameControl.playerLife = life;
        SweepWavesUntil(() => IsShown("Won"));
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: one ending at 100
    /// and one starting at 100 pass.
    /// </summary>
    private static bool Overlap(ScreenRect a, ScreenRect b) =>
        a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    private static void Lose()
    {
        // Takes far more lives than are left, then gives the window time to appear.
        GameControl.gameControl.OnDeductLife(100);
        StepSeconds(0.6f);
    }
}
