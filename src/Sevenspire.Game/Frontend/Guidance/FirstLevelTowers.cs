namespace Sevenspire.Game;

/// <summary>The pop-up that presents the first level's towers after its story.</summary>
public sealed class FirstLevelTowers : Component
{
    public static FirstLevelTowers instance = null!;

    public required Entity rootObj;

    static FirstLevelTowers() => App.OnReset(() => instance = null!);

    public void Show() => SetShown(true);

    /// <summary>A new player's first wave waits for their first tower; anyone else's countdown starts here.</summary>
    public void Hide()
    {
        SetShown(false);
        if (GameSaveLoad.HasBuilt)
            WidgetUI.StartTimer();
    }

    protected override void OnStart() => instance = this;

    private void SetShown(bool shown)
    {
        rootObj.SetActive(shown);
        StoryNarration.instance.screen.SetActive(shown);
    }
}
