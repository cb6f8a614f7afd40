/*
 * Builds three hidden screens under one active root and stores them in the fields of the given
 * WidgetGameOverMenu, which is attached to that root. The two verdicts share one builder and
 * differ in text, crest, glow and what Continue calls. The statistics window holds stars, tiles, a
 * score sheet and buttons, whose empty labels are kept in the menu's fields to be filled later. A
 * sample level changes the callback of the won panel and the caption of the home button.
 */
namespace Sevenspire.Content;

/// <summary>The won and defeat panels, and the statistics that follow them.</summary>
public static class GameOverScreen
{
    /// <summary>
    /// Shrinks the 680 by 610 window to 595 by about 534 units.
    /// </summary>
    private const float StatisticsScale = 0.875f;

    /// <summary>
    /// Lands from 2.4 times the size, turned by 40 and unseen, dips to 0.9 at 0.7 of the way (about
    /// 0.25 s), then settles at rest.
    /// </summary>
    private static readonly AnimatorGraph stamp = ScreenMotion.Playing(ScreenMotion.Keyed("Stamp", 0.35f,
        (0, Pose.Rest.Scaled(2.4f).Turned(0, 0, 40).Faded(0)), (0.7f, Pose.Rest.Scaled(0.9f)), (1, Pose.Rest)));

    public static void Add(Entity parent, WidgetGameOverMenu menu, bool isSample)
    {
        var root = parent.AddGroup("GameOver");
        root.Add(menu);
        // Continue goes straight to OnFinishButton in a sample, and to OnNewTowerUnlock otherwise;
        // defeat uses OnFinishButton in both cases.
        menu.wonUI = AddVerdict(root, "Won", "Victory!", "The keep stands!", "VictoryCrest", Inks.Gold,
            isSample ? menu.OnFinishButton : menu.OnNewTowerUnlock);
        menu.defeatUI = AddVerdict(root, "Defeat", "Defeat", "The keep has fallen.", "DefeatCrest",
            Inks.Red.Faded(0.7f), menu.OnFinishButton);
        AddStatistics(root, menu, home: isSample ? "Samples" : "Map");
    }

    private static Entity AddVerdict(Entity parent, string name, string title, string line, string icon, Rgba glow,
        Action onContinue)
    {
        // Only this root is hidden. The backdrop, body and crest stay switched on beneath it, so
        // activating the root sets off their animators together.
        var root = parent.AddGroup(name).Hidden();
        root.AddBackdrop().Animated(ScreenMotion.FadeIn);
        var body = root.AddGroup("Body").Animated(ScreenMotion.PopIn);
        body.AddRays(0, 140, 620, glow);
        body.AddIcon(icon, 0, 160, 280).Entity.Animated(stamp);
        var banner = body.AddGroup("Banner", 0, -4);
        // Enlarges the ribbon with its text: 320 by 72 units become 480 by 108.
        banner.Transform.LocalScale = new Vec3(1.5f);
        banner.AddRibbon(title, 0, 320);
        body.AddLabel("Line", line, 0, -92, Lettering.Title with { Size = 26 });
        body.AddButton("Continue", "Continue", 0, -172, onContinue, width: 240, height: 68, icon: "Icon_Next");
        return root;
    }

    /// <summary>
    /// Unpacks the window into its root, which is what gets switched on, its body, which takes the
    /// contents, and its title label, which is left empty for the outcome. No close action is
    /// passed, so the window has no close button.
    /// </summary>
    private static void AddStatistics(Entity parent, WidgetGameOverMenu menu, string home)
    {
        (menu.statsObj, var body, menu.lbOutcome) = parent.AddWindow("Statistics", "", 680, 610);
        // The tallest window of a level: drawn smaller, its ribbon stays below the display's top row, which reaches
        // the middle of a window as narrow as 4:3.
        body.Transform.LocalScale = new Vec3(StatisticsScale);
        menu.stars = [AddStar(body, -108, 196, 88), AddStar(body, 0, 206, 108), AddStar(body, 108, 196, 88)];

        menu.lbLifeRemaining = AddTile(body, -2, "Life", "Icon_Heart");
        menu.lbTowerBuild = AddTile(body, -1, "Towers", "Icon_Tower");
        menu.lbRoundPlayed = AddTile(body, 0, "Waves", "Icon_Wave");
        menu.lbMissionTime = AddTile(body, 1, "Time", "Icon_Clock");
        menu.lbGemsEarned = AddTile(body, 2, "Gems", "Icon_Gem");

        var sheet = body.AddSprite("Sheet", "PanelInset", 0, -76, 588, 160).Entity;
        menu.lbScore = sheet.AddLabel("Score", "", -172, 30, Lettering.Heading);
        menu.lbScoreVal = sheet.AddLabel("ScoreValue", "", -172, -18,
            Lettering.Title with { Size = 46, Color = Inks.Gold }, width: 210, height: 64);
        // Captions and values are two labels at the same height and font size, so their rows line
        // up only while both texts have the same number of lines.
        menu.lbStats = sheet.AddLabel("Captions", "", -30, 0, Lettering.Body with { Size = 22 }, Align.Left);
        menu.lbStatsVal = sheet.AddLabel("Values", "", 266, 0, Lettering.Heading with { Size = 22 }, Align.Right);

        // The buttons are all created at x 0 and the grid added last spreads them: 199 apart and
        // 190 wide, three of them span 588 units, as wide as the sheet above.
        var buttons = body.AddGroup("Buttons", 0, -216);
        buttons.AddButton("Menu", home, 0, 0, menu.OnMenuButton, ButtonLook.Blue, 190, 64, "Icon_Home");
        menu.buttonNextLevel =
            buttons.AddButton("Next", "Next", 0, 0, menu.OnNextButton, ButtonLook.Green, 190, 64, "Icon_Next").Entity;
        buttons.AddButton("Restart", "Restart", 0, 0, menu.OnRestartButton, ButtonLook.Gold, 190, 64, "Icon_Restart");
        buttons.Add(new WidgetGrid { Spacing = 199, IsCentered = true });
    }

    /// <summary>
    /// The socket stays visible while the star, its child, starts hidden with its stamp and sound;
    /// the star's sprite is what the menu receives.
    /// </summary>
    private static Sprite AddStar(Entity body, float x, float y, float size)
    {
        var star = body.AddIcon("WorldMap_Star01", x, y, size, "Socket").Entity
            .AddIcon("WorldMap_Star02", 0, 0, size, "Star");
        star.Entity.Animated(stamp).Hidden().Add(new WidgetSound { Clip = Sounds.Get("star") });
        return star;
    }

    /// <summary>
    /// Place counts from the middle tile: -2 gives x -238, and with a width of 112 the row runs
    /// from -294 to 294, matching the sheet below.
    /// </summary>
    private static Label AddTile(Entity body, int place, string caption, string icon)
    {
        var tile = body.AddSprite(caption, "PanelInset", place * 119, 74, 112, 122).Entity;
        tile.AddIcon(icon, 0, 30, 44);
        var value = tile.AddLabel("Value", "", 0, -12, Lettering.Heading, width: 96, height: 34);
        tile.AddLabel("Caption", caption, 0, -40, Lettering.Note with { Color = Inks.Soft, IsBold = true });
        return value;
    }
}
