/*
 * Builds the map in OnStart: it hooks up the buttons, opens flags from the saved wins, and fills
 * in the gems and sound settings. A flag's tap reaches SetMenuData, which stores the chosen level
 * in levelInfo and unrolls its window; PlayLevel then hides the window, puts up the loading screen
 * and loads that level a second later. UILevels reaches this controller through the static
 * instance, which OnStart sets before its other work.
 */
namespace Sevenspire.Game;

/// <summary>The menu scene's controller: the world map as saved progress has it, and the way into a level.</summary>
public sealed partial class MenuControl : Component
{
    private const float LoadDelay = 1;

    public static MenuControl instance = null!;

    public ActiveInfoWindow showLevelInfo = null!;
    public Entity showLevelDarkScreen = null!;
    public Label levelInfoLabel = null!;
    public LevelData levelInfo = new();

    /// <summary>In level order.</summary>
    public FlagControl[] flagControl = [];
    public Entity levelHighlight = null!;
    public Label _lbGems = null!;
    public Entity loadingScreen = null!;
    public Entity marketObj = null!;

    /// <summary>Points a new player to the first flag.</summary>
    public Entity arrow = null!;

    /// <summary>The cloth and the pole of a won level's flag.</summary>
    public Mesh? flagMesh, wood;
    public WidgetButton settings = null!, shopButton = null!;

    static MenuControl() => App.OnReset(() => instance = null!);

    /// <summary>
    /// Opens each won level and the one after it. The highlight stays where the last Offer put it:
    /// with five flags and wins on the first two, i = 0 offers the second and i = 1 the third,
    /// which keeps the highlight unless a later flag has canPlay set.
    /// </summary>
    public void LevelProgressActivate()
    {
        for (var i = 0; i < flagControl.Length; i++)
        {
            var flag = flagControl[i];
            if (GameSaveLoad.IsWon(flag.levelName))
            {
                flag.LoadStars();
                flag.ChangeFlagAppearance(flagMesh, wood);
                flag.Open();
                // The index is clamped at the end of the list: with five flags, a win at i = 4
                // offers that same flag again.
                Offer(flagControl[Math.Min(i + 1, flagControl.Length - 1)]);
            }
            else if (flag.canPlay)
                Offer(flag);
        }
    }

    public void TranformLevelHightlight(Transform trans) => levelHighlight.Transform.Position = trans.Position;

    public void SetGems() => _lbGems.Text = $"{GameSaveLoad.Gems}";

    public void SetMenuData(FlagControl fc)
    {
        showLevelInfo.Animate();
        showLevelDarkScreen.SetActive(true);
        levelInfo = new LevelData(fc.levelName, fc.levelTexture, fc.levelDisplayName);
        ShowLevelInfo();
    }

    public void ShowLevelInfo()
    {
        if (levelInfo.texture == null)
            return;
        showLevelInfo.Entity.GetBelow<Picture>()?.Texture = levelInfo.texture;
        levelInfoLabel.Text = levelInfo.levelDisplay;
    }

    /// <summary>The load waits on game time, and so for an interstitial to be closed.</summary>
    public void PlayLevel()
    {
        admanager.instance?.GetFullInterstitialAd();
        admanager.instance?.ShowFullInterstitialAd();
        showLevelInfo.Hide();
        LoadingScreen();
        After(LoadDelay, LoadLevel);
    }

    public void LoadLevel() => LoadLevel(levelInfo.levelName);

    public static void LoadLevel(string? level)
    {
        // The name is null until a flag has been chosen, and a null name loads nothing.
        if (level != null)
            Scene.Load(level);
    }

    public void LoadingScreen() => loadingScreen.SetActive(true);

    public void ShowMarket(Entity go, bool state)
    {
        if (state)
            marketObj.SetActive(true);
    }

    protected override void OnStart()
    {
        instance = this;
        Listen(settings, OnSettingsButton);
        Listen(shopButton, ShowMarket);
        LevelProgressActivate();
        SetGems();
        if (Preferences.HasKey(GameSaveLoad._firstLevelComplete))
            arrow.SetActive(false);
        ApplySoundSettings();
        admanager.instance?.GetFullInterstitialAd();
    }

    /// <summary>
    /// Replaces the scene name that SplashScreen stored under this key.
    /// </summary>
    protected override void OnAppQuit() => GameSaveLoad.SaveData(GameSaveLoad._lastLevel, "");

    private static void Listen(WidgetButton button, Action<Entity, bool> onPress)
    {
        button.Init();
        button.rootObj.Require<HitArea>().Pressed += onPress;
    }

    private void Offer(FlagControl flag)
    {
        flag.Open();
        TranformLevelHightlight(flag.woodMesh.Transform);
    }
}
