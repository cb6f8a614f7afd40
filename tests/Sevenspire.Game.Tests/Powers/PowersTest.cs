/*
 * Builds the level on which the tests of abilities, area effects and perks run, and offers the
 * actions they share. A test first changes the properties AbilityList, PerkChoices, Scoring,
 * SpawnMode and Waves, then calls StartLevel, which registers the assets, loads a scene made by
 * Roots and equips the towers. After that it places units, calls waves and casts. The numbers are
 * round and side effects are switched off, so a difference in a reading can be traced to the power
 * under test.
 */
namespace Sevenspire.Tests;

/// <summary>A small running level: a road, three kinds of tower, and the ability, perk and score managers.</summary>
public abstract class PowersTest : AppTest
{
    protected const int Archer = 2, Mint = 5, Spare = 9;
    protected const int AirStrikeID = 20, FireID = 10, TornadoID = 12;
    protected const int StartCoins = 1000, StartLife = 10, Bounty = 10, Reward = 50, Income = 20, CreepHP = 1000;

    /// <summary>
    /// Holds a value only once StartLevel has loaded the scene; before that the null-forgiving
    /// operator hides a missing manager from the compiler.
    /// </summary>
    protected static AbilityManager Abilities => AbilityManager.abilityManager!;

    protected static int Coins => GameControl.GetResourceVal();

    protected static int Life => GameControl.GetPlayerLife();

    /// <summary>What the next level is built from; a test changes these before it starts one.</summary>
    protected List<Ability> AbilityList { get; } = [];

    protected List<Perk> PerkChoices { get; } = [];

    protected ScoreManager Scoring { get; set; } = new();

    protected _SpawnMode SpawnMode { get; set; } = _SpawnMode.RoundBased;

    protected Wave[] Waves { get; set; } = [WaveOf(1), WaveOf(1), WaveOf(1)];

    /// <summary>Creeps stand still until a test sets them going, so nothing happens that it did not ask for.</summary>
    protected static Wave WaveOf(int creeps, bool isBoss = false) => new()
    {
        subWaves = [new SubWave { unit = CreepTemplate(), count = creeps, interval = 0.5f }],
        resourceGain = [Reward, 0],
        waveInterval = 10,
        bossWave = isBoss,
    };

    protected static AbilityEffect Effect(_AbilityEffects type, params float[] values) =>
        new() { type = type, value = values };

    /// <summary>A perk element; the numbers are given as the file's counted attributes.</summary>
    protected static string PerkXml(_PerkType type, string more = "", float[]? value = null, float[]? rsc = null) =>
        $"""<p type="{(int)type}" {more} {Counted("value", value ?? [])} {Counted("rsc", rsc ?? [])} />""";

    protected static UnitTower Build(int prefabID, Vec3 position = default)
    {
        // Copies the template directly instead of buying it, so no coins are spent, and even the
        // spare tower, which the level does not offer for building, can be placed. It returns only
        // when construction is finished.
        var tower = BuildManager.GetTower(prefabID)!.Entity.Copy(position, Quat.Identity).Require<UnitTower>();
        tower.InitTower(prefabID);
        StepUntil(tower.IsBuilt);
        return tower;
    }

    protected static UnitCreep PlaceCreep(Vec3 position, bool flying = false)
    {
        var template = CreepTemplate();
        // Set on the template so that the copy already has it when Init runs.
        template.Require<UnitCreep>().flying = flying;
        var creep = template.Copy(position, Quat.Identity).Require<UnitCreep>();
        creep.Init([position, position + Vec3.Right * 100], SpawnManager.NewUnitID(), -1);
        Step();
        // Puts the creep back where the test wants it, in case its first step moved it.
        creep.Transform.Position = position;
        return creep;
    }

    /// <summary>Calls the next wave and returns its creeps once they are all out.</summary>
    protected static List<UnitCreep> CallWave()
    {
        GameControl.gameState = _GameState.Started;
        Assert.True(SpawnManager.Spawn());
        var wave = SpawnManager.GetCurrentWave()!;
        StepUntil(() => wave.spawned);
        // Filters by wave, so creeps that a test placed by hand are not returned and ClearWave
        // does not kill them.
        return Scene.FindAll<UnitCreep>().FindAll(creep => creep.waveID == wave.waveID);
    }

    protected static void ClearWave()
    {
        CallWave().ForEach(creep => creep.Kill());
        // Gives the managers time to notice that the wave is cleared. One creep then brings its
        // bounty of 10 and the wave its reward of 50, 60 coins in all.
        Step(2);
    }

    protected static Vec2 PointerAt(Vec3 point) => Camera.Main!.WorldToScreen(point).XY;

    /// <summary>Casts an active ability at the middle of the map, as the interfaces do.</summary>
    protected static int Cast(int index = 0)
    {
        // Has to come before every activation, since an attempt uses up the checked point whatever
        // its outcome.
        Assert.True(AbilityManager.CheckTriggerPoint(PointerAt(Vec3.Zero)));
        return AbilityManager.ActivateAbility(index);
    }

    protected void StartLevel(params string[] perks)
    {
        Assets.Register(ResourceManager.AssetPath,
            () => """<something><r name="Coins" /><r name="Gems" /></something>""");
        Assets.Register(PerkFile.AssetPath, () => $"<something>{string.Join('\n', perks)}</something>");
        Assets.Register(TowerListPrefab.AssetPath, () => Carrying(new TowerListPrefab
        {
            towerList = [TowerTemplate(Archer), TowerTemplate(Mint, _TowerType.ResourceTower), TowerTemplate(Spare)],
        }));
        // Roots runs when the scene is loaded, so it picks up the properties as the test left
        // them. The assets above must be registered by then.
        Scene.Register("Level", 1, () => new SceneLayout(Roots(), new Atmosphere()));
        Scene.LoadNow("Level");
        Step(2);
        // Only these two can be built at the start; the spare tower is merely available and needs
        // a perk to join them.
        BuildManager.buildManager.InitTower([Archer, Mint]);
        // These tower IDs decide which abilities become active, through the pairs set in
        // WithItsTowers.
        Abilities.Load([1, 2, 13]);
    }

    /// <summary>
    /// For "rsc" and [30, 0] this gives rscCount="2" rsc0="30" rsc1="0"; an empty array gives only
    /// a count of 0. The count has to lead, as the reader assigns the attributes after it.
    /// </summary>
    private static string Counted(string name, float[] numbers) =>
        string.Join(' ', numbers.Select((x, i) => $"{name}{i}=\"{x}\"").Prepend($"{name}Count=\"{numbers.Length}\""));

    private static Entity Carrying(params Component[] components)
    {
        // Takes its name from the first component, so at least one is required.
        var entity = new Entity(components[0].GetType().Name);
        Array.ForEach(components, component => entity.Add(component));
        return entity;
    }

    private static Entity CreepTemplate() => Carrying(new UnitCreep
    {
        HPAttribute = { fullHPDefault = CreepHP },
        moveSpeed = 0,
        scoreValue = 3,
        scoreCost = 5,
        valueMin = [Bounty, 0],
        valueMax = [Bounty, 0],
    });

    private static UnitTower TowerTemplate(int id, _TowerType type = _TowerType.TurretTower)
    {
        var tower = new UnitTower
        {
            prefabID = id,
            type = type,
            levelCap = 3,
            baseStat = Stat(),
            upgradeStat = [Stat(), Stat()],
            HPAttribute = { fullHPDefault = 100 },
        };
        return Carrying(tower).Require<UnitTower>();

        // A new object on each call, so the base level and the two upgrades, which together make
        // the level cap of 3, share no state. Slow and damage over time are zeroed to leave a
        // plain hit of 10, and the cooldown of 100 limits a tower to one shot within a short test.
        static TowerStat Stat() => new()
        {
            costs = [100, 0],
            incomes = [Income, 0],
            damageMin = 10,
            damageMax = 10,
            range = 5,
            cooldown = 100,
            buildDuration = 0.1f,
            slow = { duration = 0, slowFactor = 0 },
            dot = { duration = 0 },
            crit = { dmgModifier = 1 },
        };
    }

    private static Entity Ground(int layer, float width, float depth)
    {
        // A flat square lowered by the given depth. The wide ground lies 1 below the terrain, so
        // from above a pointer meets the terrain first wherever both exist.
        var ground = Carrying(new BoxCollider { Center = Vec3.Up * -depth, Size = new Vec3(width, 0, width) });
        ground.Layer = layer;
        return ground;
    }

    private Entity[] Roots()
    {
        // Looks straight down from a height of 60.
        var camera = Carrying(new Camera { IsMain = true });
        (camera.Transform.Position, camera.Transform.Rotation) = (Vec3.Up * 60, Quat.Euler(90, 0, 0));
        var route = Carrying(new PathTD { generatePathObject = false });
        // The road starts 20 units from the middle, so the motionless creeps of a wave stay out of
        // reach of a tower at the origin, whose range is 5.
        route.Require<PathTD>().waypoints = [Waypoint(20), Waypoint(25)];
        return
        [
            Carrying(
                new GameControl { playerLife = StartLife, playerLifeCap = 2 * StartLife },
                new ResourceManager { resources = [new Resource { name = "Coins", value = StartCoins }] }),
            camera,
            Ground(LayerManager.LayerTerrain(), 40, 0),
            Ground(LayerManager.LayerWide(), 400, 1),
            Carrying(new BuildManager { towerAvaiList = [new TowerAvailability(Spare)] }),
            route,
            Carrying(new SpawnManager { spawnMode = SpawnMode, waves = Waves }),
            Carrying(new AbilityManager
            {
                allAbilityList = AbilityList.ConvertAll(WithItsTowers), energy = 50, energyRate = 0,
            }),
            Carrying(new PerkManager { allPerkList = [.. PerkChoices] }),
            Carrying(Scoring).CopyInert(),
        ];

        Transform Waypoint(float x) =>
            new Entity("Waypoint", route.Transform) { Transform = { LocalPosition = Vec3.Right * x } }.Transform;
    }

    private static Ability WithItsTowers(Ability ability)
    {
        // The clone keeps the tower pairs out of the test's own object. With towers 1, 2 and 13
        // equipped, the air strike is brought twice, fire once and the tornado not at all; an
        // ability with any other ID is brought by no tower.
        var copy = ability.Clone();
        copy.broughtBy = ability.ID switch { AirStrikeID => [1, 2], FireID => [13], TornadoID => [16], _ => [] };
        return copy;
    }
}
