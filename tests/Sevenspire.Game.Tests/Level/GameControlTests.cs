/*
 * Plays short levels to their end and checks what the game control reports about victory, life,
 * gems and the selected tower. The constructor subscribes to the game-over event, which fills the
 * results list. SendWave lays a route, adds a spawner, starts the game and steps until that list
 * has an entry, so a test places its towers first and asserts straight afterwards. The other tests
 * call the control directly and need no wave.
 */
namespace Sevenspire.Tests;

public sealed class GameControlTests : CombatTest
{
    private readonly List<bool> results = [];

    /// <summary>
    /// xUnit builds a new instance for each test case, so the list starts empty and a comparison
    /// with one entry also proves that the event was raised once.
    /// </summary>
    public GameControlTests() => GameControl.onGameOverE += results.Add;

    [Theory]
    [InlineData(_TowerType.TurretTower)]
    [InlineData(_TowerType.AOETower)]
    [InlineData(_TowerType.DirectionalAOETower)]
    [InlineData(_TowerType.Mine)]
    public void A_fighting_tower_wins_a_level(_TowerType type)
    {
        var template = Tower(type, Stat(damage: 15));
        // The one tower placed has to stop three creeps, so a mine must not be spent on the first.
        // Its damage of 15 matches their 15 hit points.
        template.mineOneOff = false;
        Place(template, At(0, 0.5f));
        SendWave(Creep(hp: 15, speed: 1), count: 3);
        Assert.Equal([true], results);
        Assert.Equal((StartCoins + 3 * Bounty, StartLife), (Coins, GameControl.GetPlayerLife()));
        Assert.Equal(_GameState.Ended, GameControl.gameState);
    }

    [Fact]
    public void A_level_is_lost_for_good_when_its_life_is_gone()
    {
        // Five creeps at a cost of 4 can take up to 20 life. No tower is placed, so no bounty is
        // earned and the coins must end where they began.
        var creep = Creep(speed: 5);
        creep.lifeCost = 4;
        SendWave(creep, count: 5);
        Assert.Equal([false], results);
        Assert.Equal((StartCoins, 0), (Coins, GameControl.GetPlayerLife()));
        // The interfaces' start buttons set the state too.
        GameControl.gameState = _GameState.Started;
        // Ended is final: the assignment of Started above is ignored by the property, not merely
        // overwritten on a later frame.
        Assert.Equal(_GameState.Ended, GameControl.gameState);
    }

    [Fact]
    public void A_level_is_lost_with_its_last_guarded_unit()
    {
        var (first, second) = (Place(Tower(_TowerType.Block), At(-3, 2)), Place(Tower(_TowerType.Block), At(3, 2)));
        var bystander = Place(Tower(_TowerType.Block), At(-6, 1));
        // Losing both listed units ends the level. The bystander is not listed, and since the
        // raider attacks strategic points alone, it must keep its full 100 hit points.
        Control.lifeUnit = [first, second];
        var raider = Creep(speed: 2);
        raider.Entity.Add(new UnitCreepAttack
        {
            attackStrategicPointOnly = true,
            attackMode = _AttackMode.StopNAttack,
            shootObject = Shot(),
            damage = 40,
        });
        SendWave(raider, count: 1);
        Assert.Equal([false], results);
        Assert.Equal((false, false, 100), (first.Exists(), second.Exists(), bystander.GetCurrentHP()));
    }

    /// <summary>
    /// With a cap of 20, 18 + 5 stops at 20, and raising the cap by 5 lifts life along with it to
    /// 25. A cap of 0 means no limit: life goes to 23 and then 28, while the cap itself stays 0.
    /// </summary>
    [Theory]
    [InlineData(20, 20, 25, 25)]
    [InlineData(0, 23, 0, 28)]
    public void Life_respects_its_cap(int cap, int afterGain, int raisedCap, int afterRaise)
    {
        (Control.playerLifeCap, Control.playerLife) = (cap, 18);
        GameControl.OnGainLife(5);
        Assert.Equal(afterGain, GameControl.GetPlayerLife());
        GameControl.OnIncreaseLifeCap(5);
        Assert.Equal((raisedCap, afterRaise), (GameControl.GetPlayerLifeCap(), GameControl.GetPlayerLife()));
    }

    [Theory]
    [InlineData(4, 3, 12)]
    [InlineData(5, 0, 2)]
    public void Gems_follow_the_level_and_its_stars(int level, int stars, int gems)
    {
        Scene.Register("Level", level, () => new SceneLayout([Carrying(new GameControl())], new Atmosphere()));
        Scene.LoadNow("Level");
        // The tuple is evaluated from left to right, so GainGems has already credited the gems
        // when the balance is read; the returned amount and the balance must agree.
        Assert.Equal((gems, gems), (GameControl.GainGems(stars), Gems));
    }

    [Fact]
    public void A_selected_tower_shows_its_own_indicator_until_it_goes()
    {
        // The order here is the order of the flags from Shown: rangeIndicatorH,
        // rangeIndicatorConeH, rangeIndicatorF.
        Transform[] indicators = [Indicator(), Indicator(), Indicator()];
        (Control.rangeIndicatorH, Control.rangeIndicatorConeH, Control.rangeIndicatorF) =
            (indicators[0], indicators[1], indicators[2]);
        var support = Place(Tower(_TowerType.SupportTower, Stat(range: 7.5f)), At(-20));
        var cone = Place(Tower(), At(4));
        cone.SetTargetingArea(_TargetingArea.DirectionalCone);
        cone.SetTargetingDirection(30);
        // The angle is measured from the X axis towards Z, and the cone indicator turns as soon as
        // the direction is set, before this test selects anything.
        AssertNear(new Vec3(Scalar.Cos(30), 0, Scalar.Sin(30)), indicators[1].Rotation * Vec3.Forward);
        var mint = Place(Tower(_TowerType.ResourceTower), At(20));
        Assert.Same(mint, GameControl.Select(PointerAt(At(20))));
        Assert.Equal([false, true, false], Shown());

        Assert.Same(support, GameControl.Select(PointerAt(At(-20))));
        // Pointing at empty ground returns null but keeps the earlier selection and its indicator.
        Assert.Null(GameControl.Select(PointerAt(At(10))));
        Assert.Equal([false, false, true], Shown());
        // The indicator's scale is a fifth of the range across the ground, 7.5 / 5 = 1.5, with the
        // height left at 1.
        Assert.Equal((support, new Vec3(1.5f, 1, 1.5f)), (GameControl.selectedTower, indicators[2].LocalScale));

        support.Sell();
        Assert.Null(GameControl.selectedTower);
        Assert.Equal([false, false, false], Shown());

        static Transform Indicator() => Entity.Create("Indicator").Add<MeshRenderer>().Transform;

        IEnumerable<bool> Shown() => indicators.Select(indicator => indicator.Entity.Require<MeshRenderer>().Enabled);
    }

    private void SendWave(UnitCreep creep, int count)
    {
        Route(At(-8), At(8));
        Scene.Add(Carrying(new SpawnManager
        {
            spawnMode = _SpawnMode.RoundBased,
            waves = [new Wave { subWaves = [new SubWave { unit = creep.Entity, count = count, interval = 3 }] }],
        }));
        // The spawner gets a frame in the scene before the game is started and the wave is
        // requested; Spawn has to accept that request or the wait below would have nothing to end
        // it.
        Step();
        GameControl.gameState = _GameState.Started;
        Assert.True(SpawnManager.Spawn());
        StepUntil(() => results.Count > 0);
    }
}
