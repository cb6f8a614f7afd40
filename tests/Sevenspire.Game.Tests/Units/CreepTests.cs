/*
 * Checks a creep's life from spawning to goal or death: what it costs, which way it walks, what it
 * leaves behind and what a pooled creep must forget. Most tests shape a template, send it along a
 * route and step game time until it scores, dies or reaches a place. Those about reuse kill the
 * creep, take a couple of steps so that it returns to its pool, and spawn from the same template
 * again. Those about path finding build a tower on a field while the creep is walking, often with
 * the finder slowed so that its answer comes late.
 */
namespace Sevenspire.Tests;

public sealed class CreepTests : CombatTest
{
    private readonly List<string> events = [];

    /// <summary>
    /// The events are static and their messages land in one list, so a test can check their order
    /// as well as their content.
    /// </summary>
    public CreepTests()
    {
        UnitCreep.onScoreE += wave => events.Add($"goal {wave}");
        UnitCreep.onScoreDeductLifeE += life => events.Add($"life {life}");
        UnitCreep.onPlayerScoreE += score => events.Add($"score {score}");
        Unit.onDeadE += wave => events.Add($"dead {wave}");
    }

    [Fact]
    public void A_creep_at_the_goal_costs_its_price_and_can_no_longer_die()
    {
        var template = Creep(speed: 2);
        (template.lifeCost, template.scoreCost) = (2, 5);
        (template.animationScore, template.animationBody) = ([new Clip("Cheer", 1)], new("Body", template.Transform));
        // Two legs of 4 units at speed 2 take the 4 seconds checked below.
        var creep = Send(template, Route(At(0), At(4), At(4, 4)));
        creep.waveID = 3;
        StepUntil(() => creep.scored);
        Assert.Equal(4, Time.Now, 0.1f);
        // The creep is still cheering here. Were it able to die, a "dead" line would join the
        // events.
        creep.Kill();
        // Just longer than the one-second cheer, after which the creep must be inactive.
        StepSeconds(1.1f);
        Assert.Equal(["goal 3", "life 2", "score -5"], events);
        Assert.Equal((StartCoins, StartLife - 2, false), (Coins, GameControl.GetPlayerLife(), creep.Entity.IsActive));
    }

    [Fact]
    public void A_looping_creep_costs_life_on_every_lap_but_stays_in_its_wave()
    {
        var creep = Send(Creep(speed: 4), Route(At(0), At(4)));
        (creep.pathLooping, creep.waveID) = (true, 3);
        // A lap of 4 units takes one second at speed 4, so two laps are complete and a third is
        // under way.
        StepSeconds(2.5f);
        // Wave 3 is not named: a lap is reported as -1, so the wave does not lose a creep that is
        // still walking.
        Assert.Equal(["goal -1", "goal -1"], events.Where(line => line.StartsWith("goal")));
        Assert.Equal((StartLife - 2, true), (GameControl.GetPlayerLife(), creep.IsTargetable));
    }

    [Fact]
    public void A_creep_takes_the_branch_that_is_chosen_when_it_gets_there()
    {
        var trunk = Route(At(0), At(4));
        trunk.nextPath = [Route(At(4), At(4, 4)), Route(At(4), At(4, -4))];
        var creep = Send(Creep(speed: 4), trunk);
        // Half a second at speed 4 brings it to x = 2, so the branch is switched while it is
        // already on the trunk.
        StepSeconds(0.5f);
        trunk.nextPathID = 1;
        StepUntil(() => creep.scored);
        AssertNear(At(4, -4), creep.Transform.Position, 0.2f);
    }

    [Fact]
    public void Every_life_starts_from_the_template()
    {
        var template = Creep(speed: 2);
        template.Entity.Add(new UnitCreepAttack { damage = 4 });
        ObjectPoolManager.New(template.Entity);
        var creep = ObjectPoolManager.Spawn(template.Entity).Require<UnitCreep>();
        // These values are set between Spawn and Init, and Init must keep them: 500 + 50 health
        // and shield, speed 9.
        creep.SetFullHP(500);
        creep.SetFullShield(50);
        creep.SetMoveSpeed(9);
        creep.SetLifeCost(6);
        creep.Init(Route(At(0), At(50)), 0, -1);
        StepSeconds(1);
        Assert.Equal((550, 9), (creep.GetTotalHPNShield(), creep.currentMoveSpd));
        // From here to the kill the creep is loaded with whatever could leak into its next life;
        // 99 seconds would outlast the test.
        creep.Buff(new BuffStat());
        creep.AbilityArmorReduc(3, _ModifierType.value, 99);
        creep.ShieldUp(99);
        creep.ApplyStun(99);
        creep.ApplySlow(new Slow { duration = 99 });
        creep.StopMoving();
        creep.AddIncShootObject(new ShootObject());
        creep.Kill();
        Step(2);

        // Proves that the same object is back; a fresh copy would pass the checks below without
        // testing anything.
        Assert.Same(creep, Place(template));
        StepSeconds(1);
        creep.ApplyDamage(10);
        // 100 less 10: neither the old health and shield nor the armour reduction has carried
        // over.
        Assert.Equal((90, 1), (creep.GetTotalHPNShield(), creep.lifeCost));
        Assert.Equal(4, creep.Entity.Require<UnitCreepAttack>().damage);
        // One second at the template's speed of 2, so the stun, slow, stop and speed of 9 are gone
        // too.
        Assert.Equal(2, creep.distanceMoved, 0.1f);
        Assert.Equal((0, 0), (creep.incShootObj.Count, creep.activeBuffList.Count));
    }

    [Fact]
    public void The_frost_of_an_ice_tower_does_not_outlast_the_life_that_it_hit()
    {
        var (template, iceTower) = (Creep(), Tower());
        // Ice goes by prefabID: 3 brings frost, while the kind that Tower gives by default does
        // not, as the single child below shows.
        iceTower.prefabID = 3;
        template.enemyHitEffect =
            template.Entity.Add(new EffectsOnEnemy { ice = new Entity("Frost"), iceLocation = template.Transform });
        ObjectPoolManager.New(template.Entity);
        var creep = Place(template);
        creep.DamageFromTower(Tower());
        creep.DamageFromTower(iceTower);
        Assert.Equal("Frost", Assert.Single(creep.Transform.Children).Entity.Name);
        creep.Kill();
        Step(2);
        Assert.Empty(Place(template).Transform.Children);
    }

    [Fact]
    public void Frost_is_hung_from_its_pool_and_goes_back_to_it_so_that_a_steady_hail_of_ice_costs_nothing()
    {
        var (template, iceTower) = (Creep(), Tower());
        iceTower.prefabID = 3;
        var frost = Carrying(new StopEffectsPlaying { destroyAfterPlaying = true, deactivateTime = 0.5f });
        template.enemyHitEffect =
            template.Entity.Add(new EffectsOnEnemy { ice = frost, iceLocation = template.Transform });
        var creep = Place(template);
        var before = 0L;
        // The first pass fills the pool and whatever else is set up once. The starting figure is
        // taken anew in each pass, so only the second is measured.
        for (var pass = 0; pass < 2; pass++)
        {
            before = GC.GetAllocatedBytesForCurrentThread();
            for (var hit = 0; hit < 20; hit++)
            {
                creep.DamageFromTower(iceTower);
                StepSeconds(0.1f);
            }
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A frost lasts 0.5 seconds and a hit comes every 0.1, so about five hang at once. Without
        // reuse there would be 40 after both passes.
        Assert.InRange(ObjectPoolManager.GetList(frost).Count, 5, 7);
        Assert.InRange(creep.Transform.Children.Count, 4, 6);
    }

    [Fact]
    public void Children_go_on_from_where_their_parent_fell_and_keep_its_wave_open()
    {
        var parent = Creep(speed: 4);
        (parent.spawnUponDestroyed, parent.spawnNumber) = (Creep(speed: 4).Entity, 3);
        var wave = new Wave { subWaves = [new SubWave { unit = parent.Entity }] };
        // The returned path is not needed: being in the scene is enough for the spawned creeps to
        // walk it.
        Route(At(0), At(8), At(8, 8));
        Scene.Add(Carrying(new SpawnManager { spawnMode = _SpawnMode.RoundBased, waves = [wave] }));
        Step();
        GameControl.gameState = _GameState.Started;
        SpawnManager.Spawn();
        // Twelve of the route's 16 units at speed 4.
        StepSeconds(3);
        Scene.Find<UnitCreep>()!.Kill();
        Assert.False(wave.cleared);
        // The children have about 4 units left, one second of walking. Starting over would take 4
        // seconds and miss the limit.
        StepUntil(() => wave.cleared, limitSeconds: 1.6f);
        // One life for each of the three children, and none for the parent.
        Assert.Equal(StartLife - 3, GameControl.GetPlayerLife());
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(1, 2)]
    [InlineData(7, 1)]
    public void A_creep_lies_for_as_long_as_its_death_clip_takes(int designated, float seconds)
    {
        var template = Creep();
        template.animationBody = new Entity("Body", template.Transform);
        template.animationDead = [new Clip("Fall", 1), new Clip("Burn", 2)];
        var creep = Place(template);
        // Index 1 picks the 2-second clip; -1 and 7 lie outside the list and fall back on the
        // first, of 1 second.
        creep.SetDeathAnimation(designated);
        creep.Kill();
        StepUntil(() => !creep.Entity.IsActive);
        // The creep was killed before any step, so the clock shows how long it lay.
        Assert.Equal(seconds, Time.Now, 0.05f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walker_goes_round_a_new_tower_and_a_flyer_over_it(bool flies)
    {
        var (wall, template) = (Tower(_TowerType.Block), Creep(speed: 2));
        template.flying = flies;
        var creep = Send(template, RouteAcross(Field(7, 3, wall)));
        // Three units from x = -8 put the creep at -5, on the field and short of the cell that is
        // about to be blocked.
        StepSeconds(1.5f);
        Build(wall, At(2));
        var closest = float.MaxValue;
        StepUntil(() =>
        {
            // Height is left out, so a flyer passing above the tower counts as close.
            closest = MathF.Min(closest, (creep.Transform.Position - At(2)).XZ.Length());
            return creep.scored;
        });
        // One unit is half a cell, so coming closer than that means crossing the tower's own cell.
        Assert.Equal(flies, closest < 1);
    }

    [Fact]
    public void A_child_asks_anew_for_the_way_that_its_parent_died_waiting_for()
    {
        var (wall, template) = (Tower(_TowerType.Block), Creep(speed: 2));
        (template.spawnUponDestroyed, template.spawnNumber) = (Creep(speed: 2).Entity, 1);
        var parent = Send(template, RouteAcross(Field(7, 3, wall)));
        StepSeconds(1.5f);
        var finder = Scene.Find<PathFinderTD>()!;
        var picks = finder.ScanNodeLimitPerFrame;
        // Slows the search so much that the new path is not ready when the parent dies one step
        // later.
        finder.ScanNodeLimitPerFrame = 0;
        Build(wall, At(2));
        Step();
        parent.Kill();
        // The parent may still be active while it dies, so it is excluded by name.
        var child = Scene.FindAll<UnitCreep>().Single(creep => creep != parent && creep.Entity.IsActive);
        // Restored so that the child's own request is answered promptly.
        finder.ScanNodeLimitPerFrame = picks;
        var closest = float.MaxValue;
        StepUntil(() =>
        {
            closest = MathF.Min(closest, (child.Transform.Position - At(2)).XZ.Length());
            return child.scored;
        });
        Assert.True(closest >= 1, $"came within {closest} of the wall");
    }

    [Fact]
    public void A_walled_in_creep_still_reaches_the_goal()
    {
        var wall = Tower(_TowerType.Block);
        // Ten towers at the usual 4 gems would need 40, twice what the player starts with.
        wall.baseStat.costs = [0, 0];
        var creep = Send(Creep(speed: 2), RouteAcross(Field(9, 7, wall)));
        StepUntil(() => creep.Transform.Position.X >= 0);
        creep.Transform.Rotation = Quat.Identity;
        // Holds the creep in the middle cell while the ring goes up around it.
        creep.StopMoving();
        // Together the ten cells close off a pocket of two, the creep's own at the origin and the
        // one at z = 2. The rows at z = -6, -4 and 6 stay clear, so the field can still be
        // crossed.
        Vec3[] ring =
            [At(-2, 0), At(2, 0), At(0, -2), At(-2, -2), At(2, -2), At(-2, 2), At(2, 2), At(-2, 4), At(2, 4), At(0, 4)];
        Array.ForEach(ring, cell => Build(wall, cell));
        Step(5);
        creep.ResumeMoving();
        StepUntil(() => creep.scored, limitSeconds: 20);
    }

    [Fact]
    public void A_creep_waits_for_its_sections_path_and_drops_answers_meant_for_an_earlier_life()
    {
        var (wall, template) = (Tower(_TowerType.Block), Creep(speed: 20));
        ObjectPoolManager.New(template.Entity);
        var route = RouteAcross(Field(41, 3, wall));
        // Zero slows the finder but does not stop it: the creep below still gets its path without
        // the limit being raised.
        Scene.Find<PathFinderTD>()!.ScanNodeLimitPerFrame = 0;
        var creep = Send(template, route);
        Step(20);
        // Twenty steps at speed 20 without moving: the creep waits instead of walking on without a
        // path.
        Assert.Equal((route.FirstWaypoint.Position, false), (creep.Transform.Position, creep.scored));

        StepUntil(() => creep.Transform.Position.X > -30);
        // Calls for a new path, and the creep dies one step later, before the slow finder can
        // answer.
        Build(wall, At(20));
        Step();
        creep.Kill();
        Step(2);
        var farLane = Route(At(0, 50), At(100, 50));
        Assert.Same(creep, Send(template, farLane));
        // Time for the late answer to arrive, while the 100-unit lane is still not finished.
        StepSeconds(3);
        // Following the old answer would pull the creep off z = 50 towards the field around z = 0.
        Assert.Equal(50, creep.Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void An_answer_for_a_section_that_the_creep_has_left_does_not_call_it_back()
    {
        var wall = Tower(_TowerType.Block);
        var field = Field(41, 3, wall);
        // The last leg is 90 units, over 2 seconds at speed 40, so the late answer can arrive
        // while the creep is on it.
        var route = Route([Waypoint(At(-42)), field.Transform, Waypoint(At(42, 90))]);
        var creep = Send(Creep(speed: 40), route);
        // The field ends at x = 41, so the creep is about to leave when the tower goes up behind
        // it.
        StepUntil(() => creep.Transform.Position.X > 39);
        Scene.Find<PathFinderTD>()!.ScanNodeLimitPerFrame = 0;
        Build(wall, At(0));
        // The creep's request waits behind a long one.
        PathFinderTD.GetPath(At(-40), At(0, 2), field.GetNodeGraph()!, _ => { });
        StepUntil(() => creep.scored);
        // A creep called back to the field would not have scored here.
        AssertNear(At(42, 90), creep.Transform.Position, 0.2f);
    }
}
