namespace Sevenspire.Tools;

/// <summary>Looks a running game over for what must never happen, whatever the player does.</summary>
internal sealed class Watchdog
{
    private const int FramesBetweenRounds = Time.FramesPerSecond / 2;

    // Random taps find any way forward that is on the screen well within this.
    private const int LongestStandstill = 300 * Time.FramesPerSecond;

    // A creep may stand to fight, but no tower lasts so long.
    private const float LongestCreepRest = 300;
    private const float CreepRestRadius = 2;

    private readonly DrawList picture = new();
    private Dictionary<(UnitCreep, int), (Vec3 Place, float Since)> creepRests = [];
    private long nextRound;
    private long lastMovingFrame;
    private _GameState lastState;
    private GameControl? endedLevel;

    public Watchdog() => Log.Sink = line => Fail($"the log says: {line}");

    public int HighestWave { get; private set; }

    public int MostTowers { get; private set; }

    public int Endings { get; private set; }

    /// <exception cref="FatalException">Something is wrong.</exception>
    public void Inspect()
    {
        if (GameControl.gameControl.Exists())
            InspectLevel();
        var isRunning = !GameControl.gameControl.Exists() || GameControl.gameState == _GameState.Started;
        if ((isRunning && Time.Scale > 0) || GameControl.gameState != lastState)
            (lastMovingFrame, lastState) = (Time.Frame, GameControl.gameState);
        if (Time.Frame - lastMovingFrame > LongestStandstill)
            Fail($"the game stands still (state {GameControl.gameState}, time scale {Time.Scale})");
        if (Time.Frame < nextRound)
            return;
        nextRound = Time.Frame + FramesBetweenRounds;
        picture.Gather();
        foreach (var root in Scene.Roots)
            InspectPlacement(root.Transform);
        InspectUnits();
    }

    private static void Fail(string problem) => throw new FatalException(problem);

    private static void InspectPlacement(Transform node)
    {
        if (!node.Entity.IsActive)
            return;
        var drawn = node.DrawnMatrix;
        if (!float.IsFinite(drawn.GetDeterminant() + drawn.Translation.Length()))
            Fail($"{node.Entity.Path} has a place, turn or size that is not a number");
        foreach (var child in node.Children)
            InspectPlacement(child);
    }

    private void InspectLevel()
    {
        if (GameControl.GetAllResourceVal().Any(amount => amount < 0) || GameControl.GetPlayerLife() < 0)
            Fail("a balance is negative");
        if (Scene.Find<AbilityManager>() != null && !(AbilityManager.GetCurrentEnergy() >= 0))
            Fail($"the energy is {AbilityManager.GetCurrentEnergy()}");
        HighestWave = Math.Max(HighestWave, SpawnManager.HasBegun() ? SpawnManager.GetCurrentWaveID() : 0);
        MostTowers = Math.Max(MostTowers, BuildManager.GetTowerCount());
        if (GameControl.gameState == _GameState.Ended && endedLevel != GameControl.gameControl)
            (endedLevel, Endings) = (GameControl.gameControl, Endings + 1);
    }

    private void InspectUnits()
    {
        var rests = new Dictionary<(UnitCreep, int), (Vec3 Place, float Since)>();
        foreach (var unit in Scene.FindAll<Unit>())
        {
            if (!float.IsFinite(unit.GetTotalHPNShield()))
                Fail($"{unit.Entity.Path} has hit points that are not a number");
            if (unit is not UnitCreep creep)
                continue;
            var (life, place) = ((creep, creep.GetUnitID()), creep.Transform.Position);
            var isResting = creepRests.TryGetValue(life, out var rest) && Vec3.Distance(rest.Place, place) < CreepRestRadius;
            rests[life] = isResting ? rest : (place, Time.Now);
            if (Time.Now - rests[life].Since > LongestCreepRest)
                Fail($"{creep.Entity.Name} is stuck at {place}");
        }
        creepRests = rests;
    }
}
