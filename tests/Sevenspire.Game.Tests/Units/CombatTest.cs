/*
 * Sets up the smallest level in which towers and creeps can fight, and gives derived tests the
 * means to fill it. Tower and Creep return templates that are not in the scene; Place, Send and
 * Build turn them into live units. Creeps need a route before they can be sent, and Build and
 * RouteAcross need the platform that Field makes. The constructor's camera is what turns ground
 * points into pointer positions for building.
 */
namespace Sevenspire.Tests;

/// <summary>A bare level seen from above, and plain towers and creeps for a test to shape and place.</summary>
public abstract class CombatTest : AppTest
{
    protected const int StartCoins = 1000, StartGems = 20, StartLife = 10, Bounty = 7, TowerKind = 2;

    protected CombatTest()
    {
        // The names and their order match the resources of the ResourceManager below.
        Assets.Register(ResourceManager.AssetPath,
            () => """<something><r name="Coins" /><r name="Gems" /></something>""");
        // GameControl and ResourceManager share one entity, which enters the scene only at the
        // end, when both are attached.
        Control = Carrying(new GameControl { playerLife = StartLife }).Add(new ResourceManager
        {
            resources = [new() { name = "Coins", value = StartCoins }, new() { name = "Gems", value = StartGems }],
        }).Entity.Require<GameControl>();
        // Looking straight down from 60 units up, the camera gives points on the ground around the
        // origin a distinct place on the screen.
        var camera = Carrying(new Camera { IsMain = true });
        (camera.Transform.Position, camera.Transform.Rotation) = (Vec3.Up * 60, Quat.Euler(90, 0, 0));
        Scene.Add([Control.Entity, camera]);
    }

    protected static int Coins => GameControl.GetResourceVal();

    protected static int Gems => GameControl.GetResourceVal(Resource.Gems);

    protected GameControl Control { get; }

    /// <summary>
    /// Attaches the components in the order given and names the entity after the first, so at least
    /// one is required. The entity is not put in the scene here.
    /// </summary>
    protected static Entity Carrying(params Component[] components)
    {
        var entity = new Entity(components[0].GetType().Name);
        Array.ForEach(components, component => entity.Add(component));
        return entity;
    }

    /// <summary>
    /// A point on the ground: the second number is z, not height.
    /// </summary>
    protected static Vec3 At(float x, float z = 0) => new(x, 0, z);

    protected static Vec2 PointerAt(Vec3 point) => Camera.Main!.WorldToScreen(point).XY;

    /// <summary>Ten damage a second at range 5, built at once, and no other effect.</summary>
    protected static TowerStat Stat(float damage = 10, float range = 5, float cooldown = 1) => new()
    {
        costs = [100, 4],
        damageMin = damage,
        damageMax = damage,
        range = range,
        cooldown = cooldown,
        clipSize = 0,
        buildDuration = 0,
        slow = { duration = 0, slowFactor = 0 },
        dot = { duration = 0 },
        buff = { damageBuff = 0.5f, rangeBuff = 0.2f, cooldownBuff = 0.25f, regenHP = 0 },
    };

    /// <summary>
    /// Makes a template with three levels, one from baseStat and two from upgradeStat, which is why
    /// levelCap is 3: damage 10, 20, 40 at range 5, 6, 7 by default. Only a turret gets something
    /// to shoot. Each template has the same prefabID, so a test that needs to tell kinds apart must
    /// change it.
    /// </summary>
    protected static UnitTower Tower(_TowerType type = _TowerType.TurretTower, TowerStat? stat = null) =>
        Carrying(new UnitTower
        {
            prefabID = TowerKind,
            type = type,
            levelCap = 3,
            baseStat = stat ?? Stat(),
            upgradeStat = [Stat(20, 6), Stat(40, 7)],
            HPAttribute = { fullHPDefault = 100 },
            shootObject = type == _TowerType.TurretTower ? Shot() : null,
        }).Require<UnitTower>();

    /// <summary>A straight shot, fast enough to land within a tenth of a second.</summary>
    protected static Entity Shot(_ShootObjectType type = _ShootObjectType.Projectile, float speed = 100) =>
        Carrying(new ShootObject { type = type, speed = speed, maxShootAngle = 0 });

    /// <summary>
    /// Makes a template that stands still unless given a speed. Equal minimum and maximum leave no
    /// spread in its value.
    /// </summary>
    protected static UnitCreep Creep(float hp = 100, float speed = 0, float shield = 0) => Carrying(new UnitCreep
    {
        HPAttribute = { fullHPDefault = hp, fullShieldDefault = shield },
        moveSpeed = speed,
        valueMin = [Bounty],
        valueMax = [Bounty],
    }).Require<UnitCreep>();

    /// <summary>
    /// Copies the template straight into the level without going through BuildManager, so neither
    /// price nor build point is checked here. The count passed to InitTower is taken after the copy
    /// is made.
    /// </summary>
    protected static UnitTower Place(UnitTower template, Vec3 position = default)
    {
        var tower = template.Entity.Copy(position, Quat.Identity).Require<UnitTower>();
        tower.InitTower(Scene.FindAll<UnitTower>().Count);
        return tower;
    }

    /// <summary>A straight route through the points, ready to be walked.</summary>
    protected static PathTD Route(params Vec3[] points) => Route([.. points.Select(Waypoint)]);

    protected static Transform Waypoint(Vec3 at) => new Entity("Waypoint") { Transform = { Position = at } }.Transform;

    /// <summary>
    /// Takes transforms rather than points so that a platform can itself be a waypoint, as in
    /// RouteAcross.
    /// </summary>
    protected static PathTD Route(Transform[] waypoints) => Scene
        .Add(Carrying(new PathTD { waypoints = [.. waypoints], dynamicWP = 0, generatePathObject = false }))
        .Require<PathTD>();

    /// <summary>
    /// Spawns through the pool, so the result may be a creep that has already lived once; Init then
    /// starts it on the route. Give creeps different unitIDs where buffs matter, since a buff is
    /// recorded under its giver's id.
    /// </summary>
    protected static UnitCreep Send(UnitCreep template, PathTD route, int unitID = 0)
    {
        var creep = ObjectPoolManager.Spawn(template.Entity, route.FirstWaypoint.Position, Quat.Identity)
            .Require<UnitCreep>();
        creep.Init(route, unitID, -1);
        return creep;
    }

    /// <summary>Starts a creep on a long way along +z.</summary>
    protected static UnitCreep Place(UnitCreep template, Vec3 position = default, int unitID = 0) =>
        Send(template, Route(position, position + Vec3.Forward * 100), unitID);

    /// <summary>Adds a build manager with one field of 2-unit cells round the origin, and offers the towers.</summary>
    protected static PlatformTD Field(int cellsX, int cellsZ, params UnitTower[] towers)
    {
        Preferences.Set(GameSaveLoad._arrow, "shown");
        // The list supplies the templates, while the manager below names them by prefabID alone.
        Assets.Register(TowerListPrefab.AssetPath, () => Carrying(new TowerListPrefab { towerList = [.. towers] }));
        var field = Carrying(new PlatformTD(), new BoxCollider { Size = new Vec3(1, 0, 1) });
        // The collider is one unit square, so the scale is the size: 7 by 3 cells become 14 by 6
        // units. With odd counts the cells centre on even coordinates, among them the origin.
        field.Transform.LocalScale = new Vec3(cellsX * 2, 1, cellsZ * 2);
        var manager = new BuildManager
        {
            gridSize = 2,
            platforms = [field.Transform],
            towerAvaiList = [.. towers.Select(tower => new TowerAvailability(tower.prefabID))],
        };
        Scene.Add([field, Carrying(manager, new PathFinderTD { pathSmoothing = _PathSmoothing.None })]);
        // Runs once the manager and its platform are in the scene.
        manager.InitTower([.. towers.Select(tower => tower.prefabID)]);
        return field.Require<PlatformTD>();
    }

    /// <summary>A route along +x that crosses the field.</summary>
    protected static PathTD RouteAcross(PlatformTD field)
    {
        // One unit past the edge: a field 7 cells wide reaches x = 7, so the route runs from -8 to
        // 8.
        var beyond = field.Transform.LocalScale.X / 2 + 1;
        return Route([Waypoint(At(-beyond)), field.Transform, Waypoint(At(beyond))]);
    }

    /// <summary>Builds on the field as the player does.</summary>
    protected static UnitTower Build(UnitTower template, Vec3 cell)
    {
        // This call also picks the spot: the build call below is given a template but no position,
        // so the order must stay. An empty string from it means success.
        Assert.Equal(_TileStatus.Available, BuildManager.CheckBuildPoint(PointerAt(cell)));
        Assert.Equal("", BuildManager.BuildTowerPointNBuild(template));
        // Relies on FindAll listing the newest tower last.
        return Scene.FindAll<UnitTower>()[^1];
    }

    /// <summary>
    /// Each row becomes one armour type, in argument order, against two damage types. The asset is
    /// registered first because LoadPrefab reads it.
    /// </summary>
    protected static void SetArmour(params float[][] modifiers)
    {
        Assets.Register(DamageTable.AssetPath, () => Carrying(new DamageArmorListPrefab
        {
            armorList = [.. modifiers.Select(row => new ArmorType(0, "", "", [.. row]))],
            damageList = [new DamageType(), new DamageType()],
        }));
        DamageTable.LoadPrefab();
    }

    /// <summary>The damage numbers that are shown from now on.</summary>
    protected static List<float> WatchHits()
    {
        // The list is returned empty and filled by the handler as hits occur, so call this before
        // the fight and read it afterwards. Other kinds of overlay text are skipped, as they need
        // not be numbers.
        var hits = new List<float>();
        EffectOverlay.onEffectOverlayE += text =>
        {
            if (text.GetEffType() == EffectOverlay.Damage)
                hits.Add(float.Parse(text.msg));
        };
        return hits;
    }

    /// <summary>
    /// Checks the root and everything below it with one sum per part: a NaN or infinity in any term
    /// makes the sum non-finite, and lengths are never negative, so infinities cannot cancel out.
    /// </summary>
    protected static void AssertSound(Transform root)
    {
        foreach (var part in root.Descendants().Prepend(root))
            Assert.True(float.IsFinite(part.Position.Length() + part.Scale.Length() + part.Rotation.Length()));
    }
}
