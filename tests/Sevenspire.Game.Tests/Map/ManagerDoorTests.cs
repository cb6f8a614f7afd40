/*
 * Calls the static methods of the build and spawn managers where no level is loaded and expects
 * neutral answers instead of exceptions. One case has never had a level; the other loads one and
 * leaves it for an empty scene, so a manager that was left behind must not go on answering.
 */
namespace Sevenspire.Tests;

public sealed class ManagerDoorTests : MapTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_build_and_wave_doors_answer_plainly_in_a_scene_without_a_level(bool aLevelWasLeft)
    {
        if (aLevelWasLeft)
        {
            StartLevel();
            Scene.Register("Menu", 0, () => new SceneLayout([], new Atmosphere()));
            Scene.LoadNow("Menu");
        }
        // With the game marked as started, the refusals below come from the missing managers and
        // not from the game state.
        GameControl.gameState = _GameState.Started;

        Assert.Empty(BuildManager.GetTowerList());
        Assert.Null(BuildManager.GetTower(Wall));
        Assert.False(BuildManager.AddTower(Wall));
        Assert.Equal(_TileStatus.NoPlatform, BuildManager.CheckBuildPoint(Vec2.Zero));
        BuildManager.InitiateSampleTowers();
        BuildManager.ShowSampleTower(0);
        BuildManager.ClearSampleTower();
        BuildManager.DragNDropCompleted();
        // No drag can begin here, yet the answer is the same empty string as for success, so
        // callers cannot tell the two apart by it.
        Assert.Equal("", BuildManager.BuildTowerDragNDrop(Tower(Wall, _TowerType.Block)));

        Assert.False(SpawnManager.Spawn());
        // The current wave is 1 even though there are no waves, and -1 stands for no next spawn.
        Assert.Equal((0, 0, 1, -1f), (SpawnManager.NewUnitID(), SpawnManager.GetTotalWaveCount(),
            SpawnManager.GetCurrentWaveID(), SpawnManager.GetTimeNextSpawn()));
        Assert.Equal((false, false, null, null), (SpawnManager.HasBegun(), SpawnManager.IsClearForSpawning(),
            SpawnManager.GetCurrentWave(), SpawnManager.GetNextWave()));
        Assert.Empty(SpawnManager.GetAllWaves());
        // Adding a unit to a wave that does not exist is ignored, so its total stays 0.
        SpawnManager.AddActiveUnit(0, 1);
        Assert.Equal((0, 0), (SpawnManager.GetScoreOnWave(0), SpawnManager.GetTotalUnitInWave(0)));
    }
}
