/*
 * Plays towers and creeps from the unit files against each other and checks what comes of it, from
 * balance to models, attacks and pooling. The constructor installs the content and adds the
 * control entity with the damage table and plenty of coins. Build sets up a tower at a given
 * level, Spawn sends a creep along a straight route, and stepping the time lets them fight. The
 * last test resets the app and loads spoiled unit files instead.
 */
namespace Sevenspire.Tests;

public sealed class UnitTemplateTests : AppTest
{
    private const int Cannon = 1, Archer = 2;

    public UnitTemplateTests()
    {
        GameContent.Install();
        Scene.Add(new Entity("Control").With(new GameControl()).With(new DamageTable()).With(new SpawnManager()));
        // Enough to pay for every upgrade that the duels ask for.
        GameControl.GainResource(Resource.Coins, 1_000_000);
    }

    private static IEnumerable<int> CampaignTowers => TowerTemplates.Ids.Where(id => id < TowerTemplates.FirstSampleID);

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Each_campaign_tower_deals_the_most_damage_per_coin_to_some_creep(int level)
    {
        string[] creeps = ["walker", "runner", "armoured", "shielded", "flyer", "splitter", "striker"];
        var duels = creeps.SelectMany(_ => CampaignTowers, (creep, id) => (Kind: creep, Id: id))
            .Select((duel, i) =>
            {
                // Lays the duels out in rows of seven, 25 apart, so that they do not mix: duel 9
                // is at column 2 of row 1, which is (50, 0, 25).
                var place = new Vec3(i % 7, 0, i / 7) * 25;
                // The dummy stands 3 units from its tower and has hit points enough to measure 90
                // seconds of damage. It does not move, but its distance is set to 1 because a
                // tower that aims at the first creep passes over one whose distance is 0.
                var dummy = Spawn(duel.Kind, place + Vec3.Right * 3, hitPoints: 100_000);
                (dummy.moveSpeed, dummy.distanceMoved) = (0, 1);
                // Without a shield the damage can be read from the hit points alone.
                dummy.SetFullShield(0);
                dummy.Entity.Get<UnitCreepAttack>()?.currentClip = 0;
                return (duel.Kind, Tower: Build(duel.Id, place, level), Dummy: dummy);
            }).ToList();
        StepSeconds(90);
        // Merit is the hit points lost, divided by the coins that the tower and its upgrades are
        // worth: 6000 damage from a tower worth 300 gives 20.
        var winners = duels.GroupBy(duel => duel.Kind).Select(group => group.MaxBy(duel =>
            (duel.Dummy.GetFullHP() - duel.Dummy.GetCurrentHP()) / duel.Tower.GetTowerValue()[Resource.Coins]));
        // There is one winner per creep kind, and together they must be the campaign towers, each
        // once. A tower that wins two kinds appears twice and fails the test, as does one that
        // wins none.
        Assert.Equal(CampaignTowers.Order(), winners.Select(duel => duel.Tower.prefabID).Order());
    }

    [Fact]
    public void Every_fighting_tower_hurts_a_walker_that_comes_along()
    {
        // Sample towers are included here. Blocks and towers without damage are left out, since
        // they could not hurt the walker.
        var fighters = TowerTemplates.Ids
            .Where(id => TowerTemplates.Get(id) is { type: not _TowerType.Block, baseStat.damageMax: > 0 });
        // Pairs are 30 apart along z. The walker starts at x = 10 and passes its tower half a unit
        // to the side.
        var duels = fighters.Select((id, i) =>
            (Tower: Build(id, Vec3.Forward * (i * 30)), Creep: Spawn("walker", new Vec3(10, 0, i * 30 + 0.5f))))
            .ToList();
        StepSeconds(7);
        Assert.All(duels, duel => Assert.True(duel.Creep.GetCurrentHP() < duel.Creep.GetFullHP(), duel.Tower.unitName));
    }

    [Fact]
    public void An_upgraded_cannon_wears_one_new_model_that_aims_and_recoils()
    {
        var cannon = Build(Cannon, Vec3.Zero, level: 3);
        // Going up to level 3 changes the model twice, and no turret of an earlier level may stay
        // active.
        Assert.Single(cannon.Entity.AllBelow<TurretObject>(), turret => turret.Entity.IsActive);
        Spawn("armoured", new Vec3(-4, 0, 0));
        var turret = cannon.mount.turretObject!;
        StepUntil(() => turret.Entity.Require<ClipPlayer>().IsPlaying(TowerModels.Build("cannon", 3).Fire), 2);
        // The creep is on the -x side, a turn of -90 degrees, which reads as 270.
        Assert.Equal(270, turret.Rotation.Angles.Y, 15f);
    }

    /// <summary>
    /// The raider is the counter-example: it passes the same tower and must leave it unharmed.
    /// </summary>
    [Theory]
    [InlineData("striker", true)]
    [InlineData("shooter", true)]
    [InlineData("bossMarsh", true)]
    [InlineData("bossVolcanic", true)]
    [InlineData("raider", false)]
    public void Creeps_that_attack_wear_down_a_tower_beside_the_road(string name, bool attacksAnyTower)
    {
        var tower = Build(Archer, Vec3.Forward * 2.4f);
        // The large number of hit points keeps the creep alive under the archer's fire long enough
        // to attack.
        Spawn(name, Vec3.Right * 8, hitPoints: 10_000);
        StepSeconds(12);
        Assert.Equal(attacksAnyTower, tower.GetCurrentHP() < tower.GetFullHP());
    }

    [Fact]
    public void A_creep_that_is_pulled_down_sinks_and_comes_back_whole()
    {
        ObjectPoolManager.New(CreepTemplates.Get("walker").Entity);
        var creep = Spawn("walker", Vec3.Zero);
        Step();
        creep.PullDown();
        Step();
        Assert.Equal("Sinking", creep.abilityAnimationBody!.StateName);
        StepUntil(() => !creep.Entity.IsActive);
        // The pool must hand out the very same creep, or the state checked below would be that of
        // a fresh one and prove nothing about reuse.
        Assert.Same(creep, Spawn("walker", Vec3.Zero));
        Step();
        Assert.Equal("Free", creep.abilityAnimationBody.StateName);
    }

    [Theory]
    [InlineData("towers.yaml", "cooldown: 0.6", "cooldwn: 0.6", "[0].levels[0].cooldwn: is not a known field")]
    [InlineData("towers.yaml", "damage: [5, 7]", "damage: [7, 5]", "[0].levels[0].damage: must be the least")]
    [InlineData("towers.yaml", "- id: 13", "- id: 1", "[2]: repeats 1")]
    [InlineData("towers.yaml", "replacedBy: 39", "replacedBy: 38", "turns into itself")]
    [InlineData("creeps.yaml", "into: splitling", "into: splitter", "splitter: turns into itself")]
    [InlineData("creeps.yaml", "armour: Nimble", "armour: Quick", "runner.armour: \"Quick\" is not one of")]
    [InlineData("armour.yaml", ", Wind: ", ", Gale: ", "takes.Gale: is not a known field")]
    public void A_fault_is_refused_with_its_file_line_and_field(string file, string sound, string faulty, string message)
    {
        var folder = Directory.CreateTempSubdirectory();
        foreach (var name in new[] { "towers.yaml", "creeps.yaml", "armour.yaml" })
        {
            // Loading needs the three files together, so the sound ones are copied along with the
            // faulty one. They are read before the root changes.
            var text = ContentFolder.Text(name);
            File.WriteAllText(Path.Combine(folder.FullName, name), name == file ? text.Replace(sound, faulty) : text);
        }
        // The constructor has already installed sound content, so the app starts anew. The root
        // moves after the installs because the new folder has no sprites, and the unit files are
        // then read when their assets are loaded below.
        App.Reset(seed: 1);
        Sprites.Install();
        ModelSprites.Install();
        UnitAssets.Install();
        ContentFolder.Root = folder.FullName;
        var fault = Assert.Throws<ContentException>(() =>
            (Assets.Load<Entity>(TowerListPrefab.AssetPath), Assets.Load<Entity>(CreepListPrefab.AssetPath)));
        folder.Delete(recursive: true);
        Assert.Matches($@"^content/{file}:\d+: ", fault.Message);
        Assert.Contains(message, fault.Message);
    }

    private static UnitTower Build(int id, Vec3 position, int level = 1)
    {
        var tower = TowerTemplates.Get(id).Entity.Copy(position, Quat.Identity).Require<UnitTower>();
        // No build times, so the tower and its upgrades are ready without stepping the time.
        tower.baseStat.buildDuration = 0;
        Array.ForEach(tower.upgradeStat, stat => stat.buildDuration = 0);
        tower.InitTower(id);
        // Upgrade answers with an empty text when it succeeds. Any other answer fails the test at
        // once, which also keeps the loop from running on.
        while (tower.level < level)
            Assert.Equal("", tower.Upgrade());
        return tower;
    }

    /// <summary>Sends a creep along -x.</summary>
    private static UnitCreep Spawn(string name, Vec3 position, float? hitPoints = null)
    {
        // The route has a single waypoint, 50 units to the left, far enough for the creep to stay
        // on its way during the tests.
        var route = new Entity("Route");
        route.Add(new PathTD
        {
            waypoints = [route.Child("End", position - Vec3.Right * 50).Transform],
            dynamicWP = 0,
            generatePathObject = false,
        });
        var creep = ObjectPoolManager.Spawn(CreepTemplates.Get(name).Entity, position, Quat.Euler(0, -90, 0))
            .Require<UnitCreep>();
        // Without a given number the creep keeps the hit points of its template.
        creep.SetFullHP(hitPoints ?? creep.GetFullHP());
        creep.Init(Scene.Add(route).Require<PathTD>(), 0, -1);
        return creep;
    }
}
