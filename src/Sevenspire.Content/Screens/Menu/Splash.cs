/*
 * Lays the title picture over the menu and plays two animations at once: the title arrives while
 * the whole group runs its timed exit.
 */
namespace Sevenspire.Content;

/// <summary>The title picture, which fades into the world map.</summary>
internal static class Splash
{
    /// <summary>
    /// Over 0.9 seconds the title grows past its size, to 1.05 at 0.63 seconds, and then settles.
    /// </summary>
    private static readonly AnimatorGraph arriving = ScreenMotion.Playing(ScreenMotion.Keyed("Arrive", 0.9f,
        (0.2f, Pose.Rest.Scaled(0.6f).Faded(0)), (0.7f, Pose.Rest.Scaled(1.05f)), (1, Pose.Rest)));

    /// <summary>
    /// Stands unchanged for 88% of SplashScreen.Duration and fades in the rest, so it follows a
    /// change of that constant.
    /// </summary>
    private static readonly AnimatorGraph leaving = ScreenMotion.Playing(
        ScreenMotion.Keyed("Leave", SplashScreen.Duration, (0.88f, Pose.Rest), (1, Pose.Rest.Faded(0))));

    public static void Add(Entity root)
    {
        var splash = root.AddGroup("Splash").With(new SplashScreen()).Animated(leaving);
        splash.AddVista();
        splash.AddRays(0, 60, 1000, Inks.Light.Faded(0.55f));
        var title = splash.AddGroup("Title", 0, 80).Animated(arriving);
        title.AddRibbon("Tower Defence", -212, 400);
        title.AddIcon("Logo", 0, 20, 800, "Logo");
    }
}
