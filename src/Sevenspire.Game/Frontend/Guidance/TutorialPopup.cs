namespace Sevenspire.Game;

/// <summary>One lesson: its text and the name of its sprite.</summary>
public sealed record TutorialData(int id, string desc, string icon);

/// <summary>The first level's lessons: after its second and third waves, and at the first loss of life.</summary>
public sealed class TutorialPopup : Component
{
    /// <summary>The lessons before this one are shown when the wave with their id is cleared.</summary>
    public const int LifeLesson = 3;

    private const float PauseDelay = 1;

    public static TutorialPopup? popup;

    public required Entity rootObj;
    public required Label label;
    public required Sprite icon;
    public TutorialData[] data = [];

    static TutorialPopup() => App.OnReset(() => popup = null);

    public static bool ISActive() => popup.Exists() && popup.rootObj.ActiveSelf;

    public static int GetUnitTowerCountOnLevel() => Scene.FindAll<UnitTower>().Count;

    public static void PauseGame()
    {
        if (!WidgetUI.IsLeavingLevel)
            Time.Scale = 0;
    }

    public void ShowPopup(int ID)
    {
        if (Scene.Name != SceneNames.FirstLevel || GameControl.gameState == _GameState.Ended)
            return;
        SetShown(true);
        ShowData(ID);
        After(PauseDelay, PauseGame);
    }

    public void ShowData(int id)
    {
        if (data.LastOrDefault(lesson => lesson.id == id) is { } shown)
            (label.Text, icon.SpriteName) = (shown.desc, shown.icon);
    }

    public void Hide()
    {
        Cancel(PauseGame);
        SetShown(false);
        // The pause window opens by itself when the game loses the player's attention, and keeps its hold.
        Time.Scale = WidgetUI.IsPaused() ? 0 : 1;
    }

    public void HandleonWaveClearedE(int waveID)
    {
        if (GetUnitTowerCountOnLevel() == 0)
            return;
        Log.Debug($"Wave ID {waveID}");
        if (waveID is > 0 and < LifeLesson)
            ShowPopup(waveID);
    }

    public void HandleonLifeE()
    {
        if (Preferences.HasKey(GameSaveLoad._helath))
            return;
        ShowPopup(LifeLesson);
        GameSaveLoad.SaveData(GameSaveLoad._helath, "h");
    }

    protected override void OnStart()
    {
        popup = this;
        SpawnManager.onWaveClearedE += HandleonWaveClearedE;
        GameControl.onLifeE += HandleonLifeE;
        GameControl.onGameOverE += OnGameOver;
    }

    protected override void OnDestroy()
    {
        SpawnManager.onWaveClearedE -= HandleonWaveClearedE;
        GameControl.onLifeE -= HandleonLifeE;
        GameControl.onGameOverE -= OnGameOver;
    }

    // The result covers the pop-up, whose pause could then never be ended.
    private void OnGameOver(bool won)
    {
        if (ISActive())
            Hide();
    }

    private void SetShown(bool shown)
    {
        rootObj.SetActive(shown);
        StoryNarration.instance.screen.SetActive(shown);
    }
}
