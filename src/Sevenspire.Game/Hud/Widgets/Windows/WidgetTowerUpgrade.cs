namespace Sevenspire.Game;

/// <summary>The gem market. In the menu it shows the saved balance, and in a level the level's gems.</summary>
public sealed class WidgetTowerUpgrade : Component
{
    /// <summary>The window, which carries this component.</summary>
    public Entity rootObj = null!;

    /// <summary>Its label is the balance.</summary>
    public WidgetButton button = new();

    public string levelName = "";

    private bool IsInMenu => levelName == SceneNames.Menu;

    public void Show() => rootObj.SetActive(true);

    public void Hide() => rootObj.SetActive(false);

    public void Refresh()
    {
        ShowBalance();
        if (IsInMenu)
            MenuControl.instance.SetGems();
        else
            WidgetUI.instance.uiHUD.SaveGems();
    }

    public void OnGemsCredited(int gems)
    {
        if (IsInMenu)
            GameSaveLoad.Gems += gems;
        else
            GameControl.GainResource(Resource.Gems, gems);
        Refresh();
    }

    public void OnFreeGemsButton()
    {
        Log.Debug("vids");
        // A level that was started without the menu has no advert service.
        if (VideoAD.instance is { } videos)
            videos.ShowFullInterstitialAd();
        else
            VideoAD.AlertUnavailable();
    }

    protected override void OnEnable()
    {
        Log.Debug("shop enabled");
        levelName = Scene.Name;
        button.Init();
        ShowBalance();
        SetMenuSettingsShown(false);
    }

    protected override void OnDisable() => SetMenuSettingsShown(true);

    private void ShowBalance() =>
        button.label.Text = $"{(IsInMenu ? GameSaveLoad.Gems : GameControl.GetResourceVal(Resource.Gems))}";

    private void SetMenuSettingsShown(bool shown)
    {
        if (IsInMenu && MenuControl.instance.Exists())
            MenuControl.instance.settings.rootObj.SetActive(shown);
    }
}
