/*
 * Registers the menu scene and builds it on one widget root. A single MenuControl is made first
 * and passed to most of the screens, which are then added one after another to the same root. The
 * service entity, the island with its camera, and the music go beside that root in the layout.
 */
namespace Sevenspire.Content;

/// <summary>Puts the menu together: the island, its flags, the windows around it, and the run's services.</summary>
public static class MenuScene
{
    /// <summary>
    /// The curtain stays opaque up to the key at 0.1, then fades to nothing by the key at 1.
    /// </summary>
    private static readonly AnimatorGraph lifting = ScreenMotion.Playing(
        ScreenMotion.Keyed("Lift", 0.4f, (0.1f, Pose.Rest), (1, Pose.Rest.Faded(0))));

    public static void Install() => Scene.Register(SceneNames.Menu, 0, Build);

    private static SceneLayout Build()
    {
        var island = WorldIsland.Build();
        var music = new Entity("Music").With(new MenuAudioControl { menuTrack = Sounds.Get("musicMenu") });
        var root = WidgetKit.Root();
        var menu = root.Add<MenuControl>();

        WorldMapScreen.Add(root, menu, island);
        LevelWindow.Add(root, menu);
        // The closing callback reads menu.marketObj only when it is called, by which time this
        // assignment has been made.
        menu.marketObj = MarketScreen.Add(root, () => menu.marketObj.SetActive(false), TowerList.Add).rootObj;
        OptionsScreen.Add(root, menu);
        CreditsScreen.Add(root, menu);
        menu.loadingScreen = LoadingScreen.Add(root);
        Splash.Add(root);
        // Hides the first frame, in which the map does not yet show the saved progress.
        root.AddGroup("Curtain").With(new ColorBlock { Color = Inks.Outline, FillsScreen = true }).Animated(lifting);
        // In debug mode a plain selector lists the scene names of all campaign levels.
        if (Settings.Debug)
        {
            string[] scenes = [.. Levels.Campaign.Select(level => level.SceneName)];
            root.Add(new LevelSelectionTemp { level = scenes, skin = ImmediateSkin.Build() });
        }

        return new SceneLayout(
            [Services(), new Entity("Marker").With(new SceneObject()), island.Camera, island.Root, music, root],
            island.Atmosphere);
    }

    private static Entity Services()
    {
        // One controller is shared: it is a component of the services entity, and both admanager
        // and VideoAD refer to this same instance.
        var adverts = new AdMediationController
        {
            service = new HouseAdverts(AdvertCards.Interstitial, AdvertCards.Video),
        };
        return new Entity("Services")
            .With(new AnalyticsObjectCase())
            .With(new AnalyticsController
            {
                service = new DebugLogAnalytics(),
                _iosApiKey = Settings.Text("analyticsIosKey"),
                _androidApiKey = Settings.Text("analyticsAndroidKey"),
                bWriteAnalytics = Settings.Flag("analyticsLog"),
                fileName = Settings.Text("analyticsLogFile"),
            })
            .With(adverts)
            .With(new admanager { adsController = adverts })
            .With(new VideoAD { adsController = adverts });
    }
}
