using Sevenspire.Driver;

namespace Sevenspire.Tools;

/// <summary>
/// Stages the most that a level can ask of the renderer: a full defence at its top level, and the largest wave with
/// all its creeps on the road. It cheats to get there, and leaves the rules alone from then on.
/// </summary>
internal static class BusiestWave
{
    private const int MostTowers = 40;
    private const int Fortune = 99_000;
    private const int LongestFrames = 3600 * Time.FramesPerSecond;

    public static void Stage()
    {
        App.Step();
        if (Scene.Find<SpawnManager>() == null)
            return;
        LevelOpening.PlayThrough();
        GameControl.gameState = _GameState.Started;
        GameControl.OnIncreaseLifeCap(Fortune);
        BuildDefence();
        var waves = SpawnManager.GetAllWaves();
        var busiest = waves.Length == 0 ? 1 : Array.IndexOf(waves, waves.MaxBy(wave => wave.totalUnitCount)) + 1;
        PlayUntil(() => SpawnManager.HasBegun() && SpawnManager.GetCurrentWaveID() >= busiest, Hurry);
        var wave = SpawnManager.GetCurrentWave();
        PlayUntil(() => wave?.spawned != false, KeepCreepsAlive);
    }

    private static void BuildDefence()
    {
        var kinds = BuildManager.GetTowerList();
        var tiles = Scene.FindAll<PlatformTD>().SelectMany(TilesOf).OrderBy(_ => Dice.Decor.Value());
        foreach (var tile in tiles.TakeWhile(_ => kinds.Length > 0 && BuildManager.GetTowerCount() < MostTowers))
        {
            Enrich();
            if (BuildManager.CheckBuildPoint(Camera.Main!.WorldToScreen(tile).XY) == _TileStatus.Available)
                BuildManager.BuildTowerPointNBuild(kinds[BuildManager.GetTowerCount() % kinds.Length]);
            App.Step();
        }
        BuildManager.ClearBuildPoint();
    }

    private static IEnumerable<Vec3> TilesOf(PlatformTD platform) =>
        platform.GetNodeGraph().Select(node => node.pos).DefaultIfEmpty(platform.Transform.Position);

    private static void Enrich() =>
        GameControl.GainResource([.. GameControl.GetAllResourceVal().Select(has => Fortune - has)]);

    private static void Hurry()
    {
        Enrich();
        foreach (var tower in Scene.FindAll<UnitTower>().Where(tower => tower.IsBuilt() && tower.GetCost() != null))
            tower.Upgrade();
        foreach (var creep in Scene.FindAll<UnitCreep>())
            creep.Kill();
        if (SpawnManager.IsClearForSpawning())
            SpawnManager.Spawn();
    }

    private static void KeepCreepsAlive()
    {
        foreach (var creep in Scene.FindAll<UnitCreep>().Where(creep => creep.GetFullHP() < Fortune))
            creep.SetFullHP(Fortune);
    }

    private static void PlayUntil(Func<bool> isDone, Action meddle)
    {
        for (var frame = 0; !isDone(); frame++)
        {
            if (frame == LongestFrames)
                throw new FatalException($"{Scene.Name} never reached its busiest wave.");
            if (ScreenDriver.CanTap("Lesson/Close"))
                ScreenDriver.Tap("Lesson/Close");
            meddle();
            App.Step();
        }
    }
}
