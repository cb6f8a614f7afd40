namespace Sevenspire.Tools;

/// <summary>Has the good player play a campaign level until the last creep of its largest wave has set out.</summary>
internal static class BusiestWave
{
    /// <summary>Any other scene is left as it opens.</summary>
    public static void Reach()
    {
        App.Step();
        if (Player.OfLoadedLevel() is not { } player)
            return;
        var busiest = SpawnManager.GetAllWaves().MaxBy(wave => wave.totalUnitCount)!;
        while (!busiest.spawned)
        {
            if (Player.IsBattleOver)
                throw new FatalException($"{Scene.Name} was lost before its busiest wave.");
            player.Act();
        }
    }
}
