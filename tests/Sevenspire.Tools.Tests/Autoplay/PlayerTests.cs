/*
 * Plays campaign levels with the automatic player and checks how each strategy behaves. Start
 * resets the process-wide app to a fixed seed and gives a level; a test then either has Play run
 * it to its result, or loads the scene and calls Player.Act itself until Hud/Gems shows or the
 * battle is over. The assertions read the static state that the battle leaves behind, through
 * Sight, BuildManager, PerkManager and the like, so they must come before another Start or Play
 * resets it.
 */
namespace Sevenspire.Tests;

public sealed class PlayerTests : AppTest
{
    private static int Gems => GameControl.GetResourceVal(Resource.Gems);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_good_player_earns_three_stars_early_on_and_plays_alike_on_one_seed(int level)
    {
        var result = Play(level, Strategy.Good);

        Assert.Equal((true, 3), (result.IsWon, result.Stars));
        Assert.InRange(result.Seconds, 3 * 60, 10 * 60);
        // Play resets the app through Start, so this second run begins from the same seeds as the
        // first, and any difference comes from play that is not repeatable.
        Assert.Equal(result, Play(level, Strategy.Good));
    }

    [Fact]
    public void The_good_player_mazes_upgrades_casts_and_buys_perks_but_spends_no_gems_in_short_acts()
    {
        var level = Start(9);
        Scene.LoadNow(level.SceneName);
        // A set that walls this floor, so that the test is of the builder and not of the chooser's pick.
        var walling = AutoplayCommand.TowersNamed(["Cannon", "Ice", "Air", "Lightning"]);
        var player = new Player(level, Approach.Good with { Towers = walling });
        while (!ScreenDriver.IsShown("Hud/Gems"))
            player.Act();
        Step();
        // The baseline is taken as the display first shows; the length of the ways is compared
        // with it once the battle is over.
        var (gems, directWay) = (Gems, WaysAcrossFields());

        while (!Player.IsBattleOver)
        {
            // Checked ahead of each act, so a gem spent in one act fails the test at the top of
            // the next.
            Assert.Equal(gems, Gems);
            // A picture of a battle is taken after the last act that is sure to end before its moment.
            var start = Time.RealNow;
            player.Act();
            Assert.InRange(Time.RealNow - start, 0, Player.LongestAct);
        }

        Assert.True(Sight.Life > 0);
        Assert.Empty(Sight.CoinPickUps);
        // More points on the current paths than at the start mean that the towers send the creeps
        // on a detour.
        Assert.True(WaysAcrossFields() > directWay);
        Assert.Contains(Sight.Towers, tower => tower.level > 1);
        Assert.Contains(AbilityManager.GetActiveAbilityList(), ability => ability.usedCount > 0);
        Assert.Contains(PerkManager.GetAllPerks()!, perk => perk.unlocked);
    }

    [Fact]
    public void The_good_player_buys_no_perk_until_a_wave_passes_without_a_leak()
    {
        const int LeakyWaves = 6;
        var level = Start(9);
        Scene.LoadNow(level.SceneName);
        var player = new Player(level, Approach.Good);
        var wave = 0;
        // Runs until wave 8 shows: waves 1 to 6 each lose a life, wave 7 loses none by the test's
        // hand, and no perk may be bought before it has passed.
        while (Sight.Wave <= LeakyWaves + 1)
        {
            // A creep gets through in each of the first waves, which leave coins to spare all the same.
            if (Sight.Wave > wave && (wave = Sight.Wave) <= LeakyWaves)
            {
                // The condition above stores the new wave as it compares, so this happens once a
                // wave: at wave 6 it still holds, at wave 7 it stores 7 and fails.
                GameControl.OnGainLife(-1);
                GameControl.GainResource(1000);
            }
            player.Act();
            Assert.Equal(0, Perks());
        }
        // Stops at the first perk or at the end of the battle; the assertion below tells the two
        // apart.
        while (!Player.IsBattleOver && Perks() == 0)
            player.Act();

        Assert.NotEqual(0, Perks());
    }

    [Fact]
    public void The_good_player_upgrades_no_tower_while_creeps_batter_it()
    {
        var level = Start(7);
        Scene.LoadNow(level.SceneName);
        var player = new Player(level, Approach.Good);
        while (Sight.Towers.Count(tower => tower.IsBuilt()) < 2)
            player.Act();
        // The test keeps wounds and a builder of its own, apart from the player's, so that it
        // decides when the towers are noted and can ask for a choice without buying it.
        var wounds = new Wounds();
        var builder = new Builder(level, new Battlefield(level.Map), new Expectation(level), wounds);
        // Noted before the damage and again after it, so that wounds has a look from either side
        // of the blow.
        wounds.Note(Sight.Towers);
        var tower = Choice();
        Assert.NotNull(tower);

        // An upgrade mends nothing, and a tower with a tenth of its hit points left would soon fall with it.
        tower.ApplyDamagePercentage(0.9f);
        wounds.Note(Sight.Towers);
        Assert.NotEqual(tower, Choice());

        // Walkers, which come first here, leave towers alone.
        Hand.Rest(Wounds.Lately + 1);
        wounds.Note(Sight.Towers);
        // The test has not mended the tower; only time has passed since the blow, and that alone
        // must bring the first choice back.
        Assert.Equal(tower, Choice());

        // With a boundless budget and no thrift, coins cannot decide the choice. Standing is null
        // when the builder would rather build anew, so null here means that no upgrade was chosen.
        UnitTower? Choice() => builder.Choose(budget: int.MaxValue, thrift: 0)?.Standing;
    }

    [Fact]
    public void The_good_player_builds_nothing_within_reach_of_an_ogre_until_it_falls_but_minds_no_raider()
    {
        var level = Start(7);
        Scene.LoadNow(level.SceneName);
        var player = new Player(level, Approach.Good);
        while (!ScreenDriver.IsShown("Hud/Gems"))
            player.Act();
        var builder = new Builder(level, new Battlefield(level.Map), new Expectation(level), new Wounds());
        var site = Choice();
        Assert.NotNull(site);

        // A raider stops to strike too, but only at what guards the player's life.
        var raider = Stand("raider", site.Value);
        Assert.Equal(site, Choice());
        // Takes all of the raider's hit points, so that the ogre alone can sway the next choice.
        raider.ApplyDamagePercentage(1);

        var ogre = Stand("striker", site.Value);
        Assert.NotEqual(site, Choice());

        ogre.ApplyDamagePercentage(1);
        Step();
        Assert.Equal(site, Choice());

        // Gives a site only for a new tower; an upgrade or no purchase gives null. The unequal
        // check beside the ogre therefore also holds if the builder turns to an upgrade or buys
        // nothing.
        Vec2? Choice() => builder.Choose(budget: int.MaxValue, thrift: 0) is { Standing: null } purchase
            ? purchase.Post.Site
            : null;

        static UnitCreep Stand(string kind, Vec2 at)
        {
            var creep = ObjectPoolManager.Spawn(CreepTemplates.Get(kind).Entity, at.AtHeight(), Quat.Identity)
                .Require<UnitCreep>();
            // The path is the single point on which the creep stands, so it has nowhere to walk
            // and stays by the site.
            creep.Init([at.AtHeight()], 1000, -1);
            return creep;
        }
    }

    [Fact]
    public void The_casual_player_leaves_abilities_perks_and_pick_ups_alone_and_plays_alike_on_one_seed()
    {
        var level = Start(9);
        Scene.LoadNow(level.SceneName);
        var player = new Player(level, new Approach(Strategy.Casual, Seed: 3));
        while (!ScreenDriver.IsShown("Hud/Gems"))
            player.Act();
        Step();
        // The count must be above zero, or finding it unchanged after the battle would prove
        // nothing.
        var pickUps = Sight.CoinPickUps.Count();
        Assert.NotEqual(0, pickUps);

        while (!Player.IsBattleOver)
            player.Act();

        Assert.Equal(pickUps, Sight.CoinPickUps.Count());
        Assert.Contains(Sight.Towers, tower => tower.level > 1);
        Assert.DoesNotContain(AbilityManager.GetActiveAbilityList(), ability => ability.usedCount > 0);
        Assert.DoesNotContain(PerkManager.GetAllPerks()!, perk => perk.unlocked);
        // Comes last because Play resets the app, and with it the battle that the checks above
        // read.
        Assert.Equal(Play(3, Strategy.Casual), Play(3, Strategy.Casual));
    }

    [Fact]
    public void A_forced_loadout_is_the_one_taken_into_a_level_that_offers_it()
    {
        var level = Start(8);
        string[] names = ["Fire", "Cannon", "Air", "Archer"];
        Scene.LoadNow(level.SceneName);
        var player = new Player(level, new Approach(Strategy.Good, Towers: AutoplayCommand.TowersNamed(names)));
        while (!ScreenDriver.IsShown("Hud/Gems"))
            player.Act();

        // Both sides are sorted, since the order in which the towers fill the slots does not
        // matter.
        Assert.Equal(names.Order(), BuildManager.GetTowerList().Select(tower => tower.unitName).Order());
    }

    /// <summary>
    /// The second number is the count of towers expected to stand at the end: one on level 1, none
    /// on level 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void The_idle_player_builds_only_what_starts_the_waves_and_loses(int level, int towers)
    {
        Assert.False(Play(level, Strategy.Idle).IsWon);
        Assert.Equal(towers, BuildManager.GetTowerCount());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void The_lazy_player_spends_its_starting_coins_and_loses(int level)
    {
        Assert.False(Play(level, Strategy.Lazy).IsWon);

        var coins = Levels.Campaign[level - 1].Rules.Coins;
        var cheapest = BuildManager.GetTowerList().Min(tower => tower.GetCost()![Resource.Coins]);
        // What is left over may be at most the price of the cheapest tower. With 100 coins and a
        // cheapest tower of 30, the towers must be worth 70 to 100.
        Assert.InRange(Sight.Towers.Sum(tower => tower.GetTowerValue()[Resource.Coins]), coins - cheapest, coins);
    }

    private static int Perks() => PerkManager.GetAllPerks()!.Count(perk => perk.unlocked);

    /// <summary>
    /// Takes the level's number from 1, while the campaign list counts from 0. The seed here
    /// replaces the one set by the base constructor.
    /// </summary>
    private static LevelDefinition Start(int level)
    {
        App.Reset(seed: 7);
        GameContent.Install();
        return Levels.Campaign[level - 1];
    }

    /// <summary>
    /// This seed feeds only the casual player's whims; the game's own dice are seeded in Start.
    /// </summary>
    private static LevelResult Play(int level, Strategy strategy) =>
        Playthrough.OfLevel(Start(level), new Approach(strategy, Seed: 3));

    /// <summary>
    /// Adds up the points of the current path of each way on each field, a sum that grows as towers
    /// lengthen the route.
    /// </summary>
    private static int WaysAcrossFields() =>
        Scene.FindAll<PlatformTD>().SelectMany(field => field.pathObjects).Sum(way => way.currentPath.Count);
}
