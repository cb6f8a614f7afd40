/*
 * Keeps running maxima and counts an ended level once, however often Note is called while it stays
 * ended.
 */
namespace Sevenspire.Tools;

/// <summary>How deep into the game the monkey has come.</summary>
internal sealed class Reach
{
    /// <summary>
    /// Compared by Note with the current level; a new GameControl that ends is counted afresh.
    /// </summary>
    private GameControl? endedLevel;

    public int HighestWave { get; private set; }

    public int MostTowers { get; private set; }

    public int Wins { get; private set; }

    public int Losses { get; private set; }

    public void Note()
    {
        if (!GameControl.gameControl.Exists())
            return;
        HighestWave = Math.Max(HighestWave, SpawnManager.HasBegun() ? SpawnManager.GetCurrentWaveID() : 0);
        MostTowers = Math.Max(MostTowers, BuildManager.GetTowerCount());
        if (GameControl.gameState != _GameState.Ended || endedLevel == GameControl.gameControl)
            return;
        endedLevel = GameControl.gameControl;
        // Without guarded units the full count is 0, so player life alone decides.
        var hasLostItsGuarded = GameControl.GetFullLifeUnitCount() > 0 && GameControl.GetLifeUnitCount() == 0;
        if (GameControl.GetPlayerLife() == 0 || hasLostItsGuarded)
            Losses++;
        else
            Wins++;
    }
}
