/*
 * Presents the end of a level in two steps. Show accepts the first result and hands it to Win or
 * Lose, which record it and open the matching panel. OnFinishButton then replaces that panel with
 * the statistics, using the isGameWin, starEarned and _gemsEarned that the first step left behind.
 * From there the buttons lead to the next level, the menu or a restart.
 */
namespace Sevenspire.Game;

/// <summary>The end of a level: its one result, what it earns, and then the statistics.</summary>
public sealed class WidgetGameOverMenu : Component
{
    private const float StarInterval = 0.5f;
    private const int SecondsPerMinute = 60;

    public Entity wonUI = null!, defeatUI = null!, statsObj = null!;
    public Label lbOutcome = null!, lbScore = null!, lbScoreVal = null!, lbStats = null!, lbStatsVal = null!;
    public Label lbLifeRemaining = null!, lbTowerBuild = null!, lbRoundPlayed = null!, lbMissionTime = null!;
    public Label lbGemsEarned = null!;
    public Entity buttonNextLevel = null!;

    /// <summary>Each has a <see cref="WidgetSound"/>.</summary>
    public Sprite[] stars = [];

    public bool isGameWin;
    public int starEarned;
    public int _gemsEarned;

    private bool hasResult;

    public void Show(bool won)
    {
        // Time is set running even for a repeated call, because this stands before the check.
        Time.Scale = 1;
        // Only the first result counts. Without this check a second win would pay the gems and
        // count the win again, and a late loss could follow a win.
        if (hasResult)
            return;
        (hasResult, isGameWin) = (true, won);
        if (won)
            Win();
        else
            Lose();
    }

    public void OnNewTowerUnlock()
    {
        HidePanels();
        EquipTower.instance.OpenUnlockPopUP();
    }

    /// <summary>Goes on to the statistics.</summary>
    public void OnFinishButton()
    {
        HidePanels();
        // Both advert calls are skipped when there is no advert manager, and the statistics open
        // all the same.
        admanager.instance?.GetFullInterstitialAd();
        admanager.instance?.ShowFullInterstitialAd();
        lbOutcome.Text = isGameWin ? "Victory!!" : "Level Lost";
        // The button needs both a win and a scene to go on to; the last level can leave nextScene
        // empty.
        buttonNextLevel.SetActive(isGameWin && GameControl.gameControl.nextScene != "");
        statsObj.SetActive(true);
        Run(ShowStars());
        if (ScoreManager.InUse())
            WriteStatistics();
        else
            ClearStatistics();
        CameraControl.Disable();
    }

    public void OnNextButton()
    {
        Time.Scale = 1;
        GameControl.LoadNextScene();
    }

    public void OnMenuButton()
    {
        Time.Scale = 1;
        GameControl.LoadMainMenu();
    }

    public void OnRestartButton() => WidgetUI.instance.RestartBehindScreen();

    private void Win()
    {
        Log.Debug($"Game Data Saved on {Scene.Name} {Entity.Name}");
        // The stars come first because the save, the gems and the report all use them.
        starEarned = LevelRecord.StarsFor(GameControl.GetPlayerLife());
        LevelRecord.SaveWin(starEarned);
        // The payment is the level's index times the stars, so index 4 with 3 stars pays 12. The
        // amount is kept for the statistics.
        _gemsEarned = GameControl.GainGems(starEarned);
        wonUI.SetActive(true);
        AudioManager.PlayGameWonSound();
        LevelRecord.CountWin(starEarned);
    }

    private void Lose()
    {
        AudioManager.PlayGameLostSound();
        defeatUI.SetActive(true);
        foreach (var creep in Scene.FindAll<UnitCreep>())
            creep.Entity.Destroy();
        LevelRecord.CountLoss();
    }

    private void HidePanels()
    {
        wonUI.SetActive(false);
        defeatUI.SetActive(false);
    }

    private IEnumerator<Wait> ShowStars()
    {
        // After a loss starEarned is still 0, so no star appears. After a win they come one by
        // one, 0.5 s apart, and Take stops at the end of the array if it holds fewer.
        foreach (var star in stars.Take(starEarned))
        {
            star.Entity.SetActive(true);
            star.Entity.Require<WidgetSound>().Play();
            yield return Wait.Seconds(StarInterval);
        }
    }

    private void WriteStatistics()
    {
        // The cast drops the fraction of a second, so 125.8 becomes 125, which splits into 2
        // minutes and 5 seconds.
        var (minutes, seconds) = Math.DivRem((int)ScoreManager.GetTimeEscalated(), SecondsPerMinute);
        lbMissionTime.Text = $"{minutes}:{seconds}";
        lbScore.Text = "Score:";
        lbScoreVal.Text = $"{ScoreManager.GetPlayerScore()}";
        lbStats.Text = "Time Played:\nTotal Kill:\nTotal Clean-Wave:\nMax Clean Streak:";
        // These values match the captions above by line, so a row added or moved in one text must
        // change in the other too.
        lbStatsVal.Text = string.Join('\n', $"{minutes} min {seconds} s", ScoreManager.GetTotalCreepKill(),
            ScoreManager.GetTotalCleanWave(), ScoreManager.GetHighestCleanWaveStreak());
        lbLifeRemaining.Text = $"{GameControl.GetPlayerLife()}";
        lbTowerBuild.Text = $"{BuildManager.GetTowerCount()}";
        lbRoundPlayed.Text = WidgetHUD.WaveProgress("/");
        lbGemsEarned.Text = $"{_gemsEarned}";
        WidgetUI.instance.uiHUD.SaveGems();
        Log.Debug($"GetSaved Gems : {GameSaveLoad.Gems}");
    }

    private void ClearStatistics()
    {
        Label[] labels =
            [lbScore, lbScoreVal, lbStats, lbStatsVal, lbLifeRemaining, lbTowerBuild, lbRoundPlayed, lbMissionTime];
        foreach (var label in labels)
            label.Text = "";
    }
}
