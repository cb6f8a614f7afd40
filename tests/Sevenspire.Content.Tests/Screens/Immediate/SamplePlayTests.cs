/*
 * Plays whole samples to a win or a loss through the interface. Play is the shared loop: it builds
 * a plan in order, then upgrades, and calls a wave whenever the field is empty, until HasEnded.
 * The Gunner and Crossroads tests have loops of their own, because one aims by hand and the other
 * builds with dragged widgets. LongestGameInSeconds bounds the loops, so a game that never ends
 * fails the test.
 */
using Sevenspire.Driver;
using static Sevenspire.Driver.GuiDriver;

namespace Sevenspire.Tests;

/// <summary>Plays every sample to its end with nothing but the mouse and the level's own coins.</summary>
public sealed class SamplePlayTests : SampleTest
{
    private const int LongestGameInSeconds = 900;

    [Theory]
    [InlineData(PieMenu, "Archer Brazier Archer Ice Cannon Archer")]
    [InlineData(BoxMenu, "Flamer Sentry Flamer Flamer Flamer")]
    [InlineData(Perks, "Archer Cannon Fire Archer Cannon Archer")]
    [InlineData(Wellsprings, "Archer Cannon Archer Archer")]
    public void A_player_who_builds_and_upgrades_wins(string sample, string towers)
    {
        Open(sample);
        // Zip pairs the names with the free plots in order, so the first name goes to the first
        // plot and spare plots stay empty.
        Play([.. towers.Split(' ').Zip(FreePlots)]);
        Assert.True(Reads("Level Complete"));
    }

    [Fact]
    public void A_lance_fires_once_it_is_turned_a_drum_spurs_it_and_a_mint_waits_for_the_first_wave()
    {
        Open(BoxMenu);
        TapWorld(FreePlots[4]);
        Tap("Mint");
        Assert.True(Reads("Cant Build Tower before spawn start\n"));
        Tap("X");
        Build("War Drum", new Vec3(10.5f, 0, -1));
        var lance = Build("Ice Lance", new Vec3(10.5f, 0, -5));
        Select(lance);
        // Halfway along the slider is about 180 degrees, since the far end gives 359. The lance
        // cannot hit the route until it is turned.
        Slide("Targeting Direction:", 0.5f);
        Tap("Spawn");
        Build("Mint", FreePlots[0]);

        // The balance is taken after everything is paid for. It must rise while there are no
        // kills, so the income can come from the mint alone.
        var coins = Coins;
        StepUntil(() => Coins > coins, limitSeconds: 10);
        Assert.Equal(0, ScoreManager.GetTotalCreepKill());
        StepUntil(() => ScoreManager.GetTotalCreepKill() > 0);
        // Damage above the tower's own base value shows that the drum's buff has reached the
        // lance.
        Assert.True(lance.GetDamageMax() > lance.GetBaseStat().damageMax);
    }

    [Fact]
    public void A_maze_of_walls_mines_and_a_bombard_wins()
    {
        Open(Maze);
        // The order matters: Play waits until it can afford the next entry and never skips ahead,
        // so the bombard comes first.
        Play(
        [
            ("Bombard", new(0, 0, 0)), ("Archer", new(-4, 0, 0)), ("Archer", new(4, 0, 0)), ("Wall", new(-4, 0, 2)),
            ("Wall", new(-4, 0, -2)), ("Ice", new(4, 0, 2)), ("Mine", new(-8, 0, 0)), ("Archer", new(4, 0, -2)),
        ]);
        Assert.True(Reads("Level Complete"));
    }

    [Fact]
    public void The_endless_loop_outlasts_any_defence()
    {
        Open(Endless);
        Play([("Archer", FreePlots[0]), ("Air", FreePlots[1])]);
        Assert.True(Reads("Level Lost"));
        // The defence is meant to lose, but not before the fourth wave.
        Assert.InRange(SpawnManager.GetCurrentWaveID(), 4, int.MaxValue);
    }

    [Fact]
    public void A_gunner_who_keeps_firing_at_the_leader_wins()
    {
        Open(Gunner);
        var cannon = Assert.Single(Towers);
        Tap("Spawn");
        // The button is held down for the whole game, so firing goes on while the loop below moves
        // the pointer.
        Input.Events.SetButton(MouseButton.Right, true);
        for (var frame = 0; frame < LongestGameInSeconds * Time.FramesPerSecond && !HasEnded; frame++)
        {
            // Aim is renewed every 10 frames, at a point 0.7 ahead of the creep, to allow for its
            // walking while the shot flies.
            if (frame % 10 == 0 && Leader() is { } leader)
                Input.Events.MovePointer(Pixels(leader.AimPoint + leader.Transform.Forward * 0.7f));
            if (frame % 600 == 0)
                UpgradeIfAffordable(cannon);
            Step();
        }
        Step();
        Assert.True(Reads("Level Complete"));
        // At least one shot must exist, and no more than 12, so that spent shots do not pile up in
        // the scene over a long game.
        Assert.InRange(Scene.Roots.Count(root => root.Get<ShootObject>() is { FPSMode: true }), 1, 12);
    }

    [Theory]
    [InlineData(PieMenu)]
    [InlineData(BoxMenu)]
    [InlineData(Maze)]
    [InlineData(Perks)]
    [InlineData(Gunner)]
    public void A_player_who_only_calls_the_waves_loses_and_can_start_over(string sample)
    {
        Open(sample);
        Play([], upgrades: false);
        Assert.Equal((true, 0), (Reads("Level Lost"), GameControl.GetPlayerLife()));

        Tap("Restart Level");
        Step(2);
        // The restart must also bring the speed back to 1, as Play has been running the game fast.
        Assert.Equal((_GameState.Idle, 1, true), (GameControl.gameState, Time.Scale, CanTap("Spawn")));
    }

    [Fact]
    public void The_wellsprings_are_lost_with_the_last_spring_while_life_remains()
    {
        Open(Wellsprings);
        Select(Towers.First(tower => tower.tieToPlayerLife));
        Assert.Equal((true, false), (Reads("Wellspring"), CanTap("Sell")));

        Play([], upgrades: false);
        Assert.Equal((true, 0), (Reads("Level Lost"), GameControl.GetLifeUnitCount()));
        // Life remains, so the loss came from the springs.
        Assert.NotEqual(0, GameControl.GetPlayerLife());
        Assert.Equal((Gui.Width / 2 - 105, false), (Await("Restart Level").X, CanTap("Next Level")));
    }

    [Fact]
    public void Crossroads_is_won_by_dragging_widgets_and_leaves_the_saved_progress_alone()
    {
        // The 77 gems are saved first, and the files are read before play. The level must start
        // with the gems of its own rules and must not write over these.
        GameSaveLoad.SaveData(GameSaveLoad._levelGems, 77);
        Preferences.Save();
        var saved = SavedFiles();

        // Another sample is opened and started first, so that Crossroads has to begin properly
        // after a game already in progress.
        Open(PieMenu);
        Tap("Spawn");
        Open(Crossroads);
        StepSeconds(0.5f);
        Assert.Equal(Levels.Get(Scene.Name).Rules.Gems, GameControl.GetResourceVal(Resource.Gems));
        foreach (var plot in FreePlots)
        {
            // The row greys what is too dear a moment after the coins have changed.
            StepSeconds(1.5f);
            StepUntil(() => HasEnded || ScreenDriver.CanTap("BuildMenu/ButtonTower1"), LongestGameInSeconds);
            if (HasEnded)
                break;
            ScreenDriver.Tap("BuildMenu/ButtonTower1");
            ScreenDriver.Tap("BuildMenu/OkButton");
            // The carried tower is picked up at the centre of the screen and dragged to its plot.
            ScreenDriver.Drag(Screen.Size / 2, Pixels(plot));
            Step(2);
            Assert.Contains(Towers, tower => Vec3.Distance(tower.Transform.Position, plot) < 0.1f);
        }
        StepUntil(() => ScreenDriver.IsShown("GameOver/Won"), LongestGameInSeconds);
        ScreenDriver.Tap("Won/Continue");
        // Quitting is signalled here and again after the menu has loaded, so a save made on
        // quitting would show up in the comparison of the files.
        App.Quit();
        ScreenDriver.Tap("Statistics/Menu");
        AwaitScene(SampleChooser.SceneName);
        App.Quit();

        Assert.Equal(saved, SavedFiles());
        Assert.Equal((77, false), (SavedGems, GameSaveLoad.HasBuilt));
        Assert.Single(Scene.FindAll<VersionLabel>());
    }

    /// <summary>Builds in order as coins allow, then upgrades, and calls each wave when the field is clear.</summary>
    private static void Play(List<(string Tower, Vec3 Place)> plan, bool upgrades = true)
    {
        // The speed button is labelled with its factor, so the label is put together from the
        // current setting.
        Tap($"Timex{UI.ui.fastForwardSpeed}");
        while (!HasEnded)
        {
            Assert.InRange(Time.SinceSceneLoad, 0, LongestGameInSeconds);
            // Only the head of the plan is considered. After building, the loop starts over
            // without a step, so several towers can go up at once if the coins allow.
            if (plan is [var (name, place), ..] && Coins >= PriceOf(name))
            {
                Build(name, place);
                plan.RemoveAt(0);
                continue;
            }
            // Upgrades wait until the plan is empty and go to the tower of the lowest level, which
            // keeps the levels even.
            if (plan.Count == 0 && upgrades && Towers.Where(CanUpgrade).MinBy(tower => tower.GetLevel()) is { } weakest)
                UpgradeIfAffordable(weakest);
            if (CanTap("Spawn") && Scene.Find<UnitCreep>() == null)
                Tap("Spawn");
            // Twenty frames pass between decisions, and one more after the end lets the final
            // window be drawn.
            Step(20);
        }
        Step();
    }

    /// <summary>
    /// The lowest unitID among the living creeps stands for the one in the lead; null when there is
    /// none.
    /// </summary>
    private static UnitCreep? Leader() =>
        Scene.FindAll<UnitCreep>().Where(creep => !creep.dead).MinBy(creep => creep.unitID);

    private static int PriceOf(string name) =>
        BuildManager.GetTowerList().Single(tower => tower.unitName == name).GetCost()![Resource.Coins];

    /// <summary>
    /// A tower without a further upgrade may have no cost. The comparison with null is then false,
    /// so it is never chosen.
    /// </summary>
    private static bool CanUpgrade(UnitTower tower) => tower.IsBuilt() && Coins >= tower.GetCost()?[Resource.Coins];

    private static void UpgradeIfAffordable(UnitTower tower)
    {
        if (!CanUpgrade(tower))
            return;
        Select(tower);
        if (CanTap("Upgrade"))
            Tap("Upgrade");
        // A tap on the grass puts the panel away.
        ScreenDriver.Tap(new Vec2(Screen.Width / 2, Screen.Height * 0.08f));
    }

    /// <summary>All but the lock, which the running game holds.</summary>
    private string SavedFiles() => string.Concat(Directory.GetFiles(DataFolder).Where(file => !file.EndsWith(".lock"))
        .Order().Select(File.ReadAllText));
}
