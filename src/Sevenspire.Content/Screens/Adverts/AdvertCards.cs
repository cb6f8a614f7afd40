/*
 * Builds two advert cards from the game's own sprites. Each public method starts a new tree on a
 * common backdrop, fills it with animated pictures and adds an AdvertCard to the root, telling it
 * which hit area closes it. The video card is also given a duration and a progress bar.
 */
namespace Sevenspire.Content;

/// <summary>The game's own adverts.</summary>
public static class AdvertCards
{
    /// <summary>
    /// Sets both the length of the march and the Seconds of the card, so the parade covers its path
    /// in just the time that the card is given.
    /// </summary>
    private const float VideoSeconds = 5;

    /// <summary>
    /// Listed from the right of the parade to the left. Video enlarges whichever comes last, so a
    /// new ordinary creep belongs before the boss.
    /// </summary>
    private static readonly string[] marchers =
        ["Creep_runner", "Creep_walker", "Creep_armoured", "Creep_shielded", "Creep_healer", "Creep_bossForest"];

    /// <summary>A poster of the seven towers.</summary>
    public static AdvertCard Interstitial()
    {
        var root = Stage("Interstitial");
        root.AddIcon("Logo", 0, 185, 560, "Logo").Entity.Animated(ScreenMotion.PopIn);
        root.AddLabel("Slogan", "Seven towers. Five lands. One last stand.", 0, -10, Lettering.Title);
        var towers = Guidebook.Shared.Towers;
        for (var i = 0; i < towers.Count; i++)
        {
            // Counted from the middle, which keeps the row centred for any number: seven towers
            // get -3 to 3, so x runs from -384 to 384.
            var place = i - (towers.Count - 1) / 2f;
            // The delays stay below half a period, so a hop, which lasts 0.4 of it, ends before
            // the loop starts again.
            root.AddIcon(towers[i].Picture, place * 128, -172, 190).Entity
                .Animated(Hopping(1.8f, i / (float)towers.Count / 2));
        }
        var close = root.AddButton("Close", "Continue", 0, -316, width: 220, height: 60, icon: "Icon_Next");
        return root.Add(new AdvertCard { CloseButton = close.Area });
    }

    /// <summary>A parade of creeps under a chest of gems.</summary>
    public static AdvertCard Video()
    {
        var root = Stage("Video");
        root.AddRays(0, 140, 560, Inks.Light.Faded(0.8f));
        root.AddIcon("GemHoard", 0, 140, 240).Entity.Animated(ScreenMotion.Pulse);
        root.AddRibbon($"{VideoAD.VideoGems} gems are on their way!", 296, 520);
        var parade = root.AddGroup("Parade", 0, -196).Animated(ScreenMotion.Playing(new Clip("March", VideoSeconds,
            new Track("", progress => Pose.Rest.Moved(Blend.Linear(-120f, 420, progress), 0, 0)))));
        for (var i = 0; i < marchers.Length; i++)
        {
            // The last creep is 80 taller than the others, so its centre is raised by 40 to keep
            // its lower edge level with theirs.
            var size = i == marchers.Length - 1 ? 230 : 150;
            parade.AddIcon(marchers[i], 250 - i * 160, (size - 150) / 2f, size).Entity
                .Animated(Hopping(0.5f, i % 2 / 3f));
        }
        var progress = root.AddBar("Progress", -90, -316, 520, 28, Inks.Gold);
        var skip = root.AddButton("Skip", "Skip", 270, -316, look: ButtonLook.Blue, width: 150, height: 56);
        return root.Add(new AdvertCard { CloseButton = skip.Area, Seconds = VideoSeconds, Progress = progress });
    }

    private static Entity Stage(string name)
    {
        var root = new Entity(name);
        root.AddVista();
        return root;
    }

    /// <summary>One hop in each period, which starts after a share of it.</summary>
    private static AnimatorGraph Hopping(float seconds, float delay) => ScreenMotion.Playing(
        ScreenMotion.Keyed("Hop", seconds, (delay, Pose.Rest), (delay + 0.2f, Pose.Rest.Moved(0, 18, 0)),
            (delay + 0.4f, Pose.Rest)), loops: true);
}
