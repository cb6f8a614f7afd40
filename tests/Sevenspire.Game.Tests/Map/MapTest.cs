/*
 * Supplies the map tests with a level of known size and with shorthands for acting on it. The
 * constructor registers the assets and lays the route; a test may then alter the field, builder,
 * finder, generator, runner or extras. StartLevel puts them into a scene, loads it and offers all
 * four towers. After that, pointer positions, tile checks, builds and graph lookups work, as they
 * need the camera and managers of the loaded level.
 */
namespace Sevenspire.Tests;

/// <summary>A small level seen from above: a field on flat ground, and a route across it from west to east.</summary>
public abstract class MapTest : AppTest
{
    protected const int Wall = 1, Fort = 2, Mine = 3, Mint = 4;
    protected const int Price = 10, StartCoins = 1000, StartLife = 100;
    protected const float Cell = 2;

    protected MapTest()
    {
        Assets.Register(ResourceManager.AssetPath, () => """<something><r name="Coins" /></something>""");
        Assets.Register(TowerListPrefab.AssetPath, () => new Entity("Towers").With(new TowerListPrefab
        {
            towerList =
            [
                Tower(Wall, _TowerType.Block), Tower(Fort, _TowerType.Block, footprint: 1),
                Tower(Mine, _TowerType.Mine), Tower(Mint, _TowerType.ResourceTower),
            ],
        }));
        // The field itself is the middle waypoint, which gives the route a section across the
        // platform. The assignment sits in the constructor because it reads Field, and property
        // initialisers have run by then.
        Route = MakeRoute("Road", Point(-12, 0), Field.Transform, Point(12, 0));
    }

    protected static int Coins => GameControl.GetResourceVal();

    /// <summary>What the level is built from; a test changes these before it starts it.</summary>
    protected Entity Field { get; } = MakePlatform(Vec3.Zero, 7 * Cell, 5 * Cell);

    protected BuildManager Builder { get; } = new() { gridSize = Cell };

    protected PathFinderTD Finder { get; } = new() { pathSmoothing = _PathSmoothing.None };

    protected NodeGeneratorTD Generator { get; } = new();

    protected SpawnManager Runner { get; } = new();

    protected PathTD Route { get; }

    protected List<Entity> Extras { get; } = [];

    protected PlatformTD Platform => Field.Require<PlatformTD>();

    protected NodeTD[] Graph => Platform.GetNodeGraph();

    /// <summary>
    /// Single makes this fail unless exactly one section of the route crosses a platform.
    /// </summary>
    protected PathSection Crossing => Route.GetPath().Single(section => section.platform != null);

    protected static Transform Point(float x, float z) =>
        new Entity("Waypoint") { Transform = { Position = new Vec3(x, 0, z) } }.Transform;

    /// <summary>
    /// The collider is a flat unit square, so the scale alone sets the platform's size, and its top
    /// lies at the given position.
    /// </summary>
    protected static Entity MakePlatform(Vec3 position, float width, float depth) => Box(
        LayerManager.LayerPlatform(), position, new Vec3(1, 0, 1), scale: new Vec3(width, 1, depth));

    protected static Entity Box(int layer, Vec3 position, Vec3 size, Vec3? scale = null) =>
        new Entity("Box") { Layer = layer, Transform = { Position = position, LocalScale = scale ?? Vec3.One } }
            .With(new BoxCollider { Size = size });

    protected static PathTD MakeRoute(string name, params Transform[] waypoints) =>
        new Entity(name).Add(new PathTD { waypoints = waypoints, dynamicWP = 0, generatePathObject = false });

    /// <summary>
    /// Without a child nothing is spawned on destruction; with one, two are.
    /// </summary>
    protected static Entity Creep(float speed = 0, Entity? child = null) => new Entity("Creep").With(new UnitCreep
    {
        moveSpeed = speed,
        spawnUponDestroyed = child,
        spawnNumber = child == null ? 0 : 2,
    });

    /// <summary>
    /// Needs the main camera, so it can be used only once the level has been started.
    /// </summary>
    protected static Vec2 PointerAt(float x, float z) => Camera.Main!.WorldToScreen(new Vec3(x, 0, z)).XY;

    protected static _TileStatus Check(float x, float z) => BuildManager.CheckBuildPoint(PointerAt(x, z));

    protected static string TryBuild(int id, float x, float z)
    {
        // The check also sets the build point that the next call builds on. Blocked is let through
        // because the build call gives its own answer for it; a missing platform or a taken tile
        // fails here.
        Assert.Contains(Check(x, z), (_TileStatus[])[_TileStatus.Available, _TileStatus.Blocked]);
        return BuildManager.BuildTowerPointNBuild(BuildManager.GetTower(id)!);
    }

    protected static UnitTower Build(int id, float x, float z)
    {
        Assert.Equal("", TryBuild(id, x, z));
        return TowerAt(x, z)!;
    }

    /// <summary>
    /// Towers at level 0 are passed over, and the small tolerance allows for rounding in the
    /// position.
    /// </summary>
    protected static UnitTower? TowerAt(float x, float z) => Scene.FindAll<UnitTower>()
        .Find(tower => tower.GetLevel() > 0 && Vec3.Distance(tower.Transform.Position, new Vec3(x, 0, z)) < 0.01f);

    /// <summary>
    /// Adds up the distances between neighbouring points; a path of one point or none has length 0.
    /// </summary>
    protected static float Length(List<Vec3> path) => path.Zip(path.Skip(1), Vec3.Distance).Sum();

    protected static UnitTower Tower(int id, _TowerType type, int footprint = 0)
    {
        var tower = new UnitTower { prefabID = id, type = type, footprint = footprint, baseStat = { costs = [Price] } };
        // The renderer sits on a child and not on the tower's root, because tinting a sample
        // leaves the root alone.
        new Entity("Model", new Entity("Tower").With(tower).Transform).Add(new MeshRenderer());
        return tower;
    }

    /// <summary>
    /// AnyNode lets the search return cells that are not walkable, which tests need in order to
    /// inspect a closed cell.
    /// </summary>
    protected NodeTD NodeAt(float x, float z) =>
        PathFinderTD.GetNearestNode(new Vec3(x, 0, z), Graph, PathFinderTD.AnyNode)!;

    protected void StartLevel()
    {
        var control = new Entity("Control").With(new GameControl { playerLife = StartLife })
            .With(new ResourceManager { resources = [new Resource { name = "Coins", value = StartCoins }] });
        var camera = new Entity("Camera") { Transform = { Position = Vec3.Up * 40, Rotation = Quat.Euler(90, 0, 0) } };
        // The platform list and the available towers are set here, so changes a test makes to them
        // before this call are overwritten.
        Builder.platforms = [Field.Transform];
        Builder.towerAvaiList = [new(Wall), new(Fort), new(Mine), new(Mint)];
        Entity[] roots =
        [
            control, camera.With(new Camera { IsMain = true }),
            Box(LayerManager.LayerTerrain(), -Vec3.Up / 100, new Vec3(100, 0, 100)), Field,
            new Entity("Builder").With(Generator).With(Finder).With(Builder),
            Route.Entity, new Entity("Runner").With(Runner), .. Extras,
        ];
        // The layout hands over the entities built above and does not make new ones, so a test
        // should start its level once.
        Scene.Register("Level", 1, () => new SceneLayout(roots, new Atmosphere()));
        Scene.LoadNow("Level");
        Step();
        // Comes after loading and one frame, when the builder is in the scene. The order makes the
        // offer's indices 0 to 3 stand for Wall, Fort, Mine and Mint.
        Builder.InitTower([Wall, Fort, Mine, Mint]);
    }
}
