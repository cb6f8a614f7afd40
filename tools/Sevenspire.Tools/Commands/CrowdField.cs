/*
 * Builds a scene for load tests, with a grid of towers, lanes along the rows and a crowd of creeps
 * that is kept at a fixed size. Load registers and loads a scene that holds this component;
 * OnStart then places towers and lanes and subscribes to the events of lost creeps. Those events
 * lower the count of walking creeps, and OnFrame spawns until it is full again.
 */
namespace Sevenspire.Tools;

/// <summary>
/// A square field of the game's own archers, crossed by lanes of its walkers. A creep that dies or arrives is replaced.
/// </summary>
internal sealed class CrowdField : Component
{
    private const string SceneName = "Crowd";
    private const int ArcherID = 2;
    private const float Spacing = 6;
    private const float Range = 6;
    private const float CreepSpeed = 2;

    private readonly List<PathTD> lanes = [];
    private int towers;
    private int creeps;
    private int walking;
    private int spawned;

    /// <summary>
    /// Each tower gets a square of Spacing by Spacing, so 100 towers make a side of 60.
    /// </summary>
    private float Side => Spacing * MathF.Sqrt(towers);

    /// <summary>
    /// Rounded up, so that the grid has a cell for each tower: 100 towers give 10 rows, and 101
    /// give 11 with some cells left empty.
    /// </summary>
    private int Rows => (int)MathF.Ceiling(MathF.Sqrt(towers));

    public static void Load(int creeps, int towers)
    {
        Scene.Register(SceneName, 1, () => new SceneLayout(
        [
            new Entity("Control").With(new GameControl { useAudioManager = true }).With(new DamageTable()),
            new Entity("Camera").With(new Camera { IsMain = true }),
            new Entity(SceneName).With(new CrowdField { creeps = creeps, towers = towers }),
        ], new Atmosphere()));
        Scene.LoadNow(SceneName);
    }

    protected override void OnStart()
    {
        // The range and cooldown are set once, on a copy, before the towers are copied from it.
        var archer = TowerTemplates.Get(ArcherID).Entity.CopyInert();
        var stat = archer.Require<UnitTower>().baseStat;
        (stat.range, stat.cooldown) = (Range, 1);
        for (var i = 0; i < towers; i++)
        {
            // The middle of a cell in grid units. With 100 towers, number 23 has the cell (3.5,
            // 2.5) and stands at (21, 15).
            var cell = new Vec2(i % Rows + 0.5f, i / Rows + 0.5f);
            archer.Copy((cell * Side / Rows).AtHeight(), Quat.Identity).Require<UnitTower>().InitTower(i);
        }
        // There is one lane more than there are rows, as lanes follow the edges of the cells, both
        // borders included. Odd lanes run the other way.
        for (var row = 0; row <= Rows; row++)
            lanes.Add(Lane(row * Side / Rows, isReversed: row % 2 == 1));
        Unit.onDeadE += OnCreepGone;
        UnitCreep.onScoreE += OnCreepGone;
    }

    // Creeps set off anywhere along a lane, so that the whole field is in the fight.
    protected override void OnFrame()
    {
        // The first frame spawns the whole crowd, and later ones only fill the gaps.
        for (; walking < creeps; walking++)
        {
            var lane = Dice.Rules.Pick(lanes);
            var start = Blend.Linear(lane.waypoints[0]!.Position, lane.waypoints[1]!.Position, Dice.Rules.Value());
            var creep = ObjectPoolManager.Spawn(CreepTemplates.Get("walker").Entity, start, Quat.Identity)
                .Require<UnitCreep>();
            creep.SetMoveSpeed(CreepSpeed);
            creep.SetLifeCost(0);
            creep.Init(lane, spawned++, wID: -1);
            // The creep starts between waypoints 0 and 1, so its next goal is 1.
            creep.SetWPCounter(1);
        }
    }

    private PathTD Lane(float z, bool isReversed)
    {
        var lane = new Entity("Lane");
        Transform[] ends = [lane.Child("West", new(0, 0, z)).Transform, lane.Child("East", new(Side, 0, z)).Transform];
        lane.Add(new PathTD { waypoints = isReversed ? [ends[1], ends[0]] : ends, generatePathObject = false });
        return Scene.Add(lane).Require<PathTD>();
    }

    private void OnCreepGone(int waveID) => walking--;
}
