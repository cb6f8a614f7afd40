namespace Sevenspire.Tools;

/// <summary>Long stretches of play, after which the game must hold no more than before.</summary>
internal sealed class Soak(Action show)
{
    private const int BattleSeconds = 5;
    private const int SecondsBetweenLooks = 5;

    /// <summary>
    /// No defence holds against endless waves, and the pools grow to the largest crowd that they have seen, so the
    /// oldest creeps beyond so many are struck down.
    /// </summary>
    private const int MostCreeps = 12;

    /// <summary>Loads a scene, and leaves it in the middle of a battle if it is a level.</summary>
    public void Visit(string scene)
    {
        Scene.LoadNow(scene);
        App.Step();
        if (GameControl.gameControl.Exists())
        {
            LevelOpening.PlayThrough();
            GameControl.gameState = _GameState.Started;
            Patron.Fortify();
            SpawnManager.Spawn();
        }
        Play(BattleSeconds, () => { });
    }

    /// <summary>Keeps the battle going for so much game time.</summary>
    public void Hold(int seconds) => Play(seconds, () =>
    {
        if (GameControl.gameState == _GameState.Ended)
            throw new FatalException($"{Scene.Name} ended in wave {SpawnManager.GetCurrentWaveID()}.");
        Patron.Provide();
        Patron.Upgrade();
        foreach (var creep in Creeps().SkipLast(MostCreeps))
            creep.Kill();
    });

    /// <summary>Holds on until the field is clear between two waves, so that like is counted against like.</summary>
    public void AwaitLull()
    {
        const int quietSeconds = 4;
        for (var quiet = 0; quiet < quietSeconds; quiet++)
        {
            Hold(1);
            foreach (var creep in Creeps())
            {
                creep.Kill();
                quiet = 0;
            }
        }
        show();
    }

    private static IEnumerable<UnitCreep> Creeps() =>
        Scene.FindAll<UnitCreep>().Where(creep => creep.IsTargetable).OrderBy(creep => creep.GetUnitID());

    private void Play(int seconds, Action everySecond)
    {
        for (var second = 1; second <= seconds; second++)
        {
            everySecond();
            for (var frame = 0; frame < Time.FramesPerSecond; frame++)
                App.Step();
            if (second % SecondsBetweenLooks == 0)
                show();
        }
    }
}
