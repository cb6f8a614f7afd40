/*
 * Assembles the guidance of one level from its definition and the shared guidebook. Add is the
 * entry: every level gets tips, and all but samples also get the equipment window, story, lessons
 * and unlock pop-up, with a tower introduction in the first level. Each helper builds widgets and
 * passes them to a component that runs them. The order of the calls in Add matters, because
 * components start in turn.
 */
namespace Sevenspire.Content;

/// <summary>What guides the player through a level: story, equipment, lessons, tips and the new tower.</summary>
public static class LevelGuideScreens
{
    public static void Add(Entity root, LevelDefinition level, WidgetGameOverMenu gameOver)
    {
        AddTips(root, level);
        // Samples stop here, with tips alone, so nothing below may be needed by them.
        if (level.IsSample)
            return;
        EquipmentScreen.Add(root, level);
        var backdrop = root.AddBackdrop("GuideBackdrop");
        // The pop-up that follows the story must have started by the time that the story does.
        if (level.SceneName == SceneNames.FirstLevel)
            AddFirstTowers(root, level);
        AddStory(root, level, backdrop);
        AddLessons(root);
        UnlockScreen.Add(root, level, gameOver);
    }

    private static void AddStory(Entity root, LevelDefinition level, Entity backdrop)
    {
        var window = root.AddGroup("Story");
        window.AddGroup("Heading", 0, 230).Animated(ScreenMotion.PopIn).AddRibbon(level.Title, 0, 520);
        var page = window.AddGroup("Page", 0, -212).Animated(ScreenMotion.PopIn);
        page.AddSprite("Narrator", "Narrator", -290, 212, 236, 290);
        page.AddSprite("Paper", "Panel", 0, 0, 880, 200);
        // Starts empty, as the component below receives both the label and the story. From x -392
        // and 784 wide, it leaves 48 free on either side of the 880 wide paper.
        var text = page.AddLabel("Text", "", -392, 62, Lettering.Body with { Size = 27 }, Align.TopLeft, 784, 122);
        text.Entity.Add<Typewriter>();
        var next = page.AddGroup("Next", 330, -94).Animated(ScreenMotion.Pulse);
        next.AddSprite("Plate", "Pill", 0, 0, 130, 42).Entity.AddLabel("Label", "Next", -14, 1, Lettering.Caption);
        next.AddIcon("Icon_Next", 36, 0, 30);
        window.Add(new StoryNarration
        {
            rootObj = window,
            narration = [new Story(level.SceneName, [.. level.Guide.Story])],
            lbStory = text,
            storyClip = Sounds.Get("page"),
            screen = backdrop,
            nextButton = next,
        });
    }

    private static void AddFirstTowers(Entity root, LevelDefinition level)
    {
        var holder = root.AddGroup("FirstTowers");
        var body = holder.AddSheet("Body", "Your towers", 680, 560).Body.Animated(ScreenMotion.PopIn).Hidden();
        // Sits on the holder, since the body that it is given starts hidden; the same holds for
        // the lessons.
        var popup = holder.Add(new FirstLevelTowers { rootObj = body });
        // Keeps the guidebook's order, whatever the order of the offered ids, and skips an id that
        // the guidebook lacks.
        var towers = Guidebook.Shared.Towers.Where(tower => level.Guide.OfferedTowers.Contains(tower.Id));
        foreach (var (i, tower) in towers.Index())
        {
            // Rows go down in steps of 148, so two stand at 152 and 4. A third, at -144, would
            // cover the advice at -112.
            var row = body.AddSprite("Row", "PanelInset", 10, 152 - i * 148, 570, 116).Entity;
            row.AddTowerCard(tower, -250);
            row.AddLabel("Blurb", tower.Blurb, -176, 0, Lettering.Body with { Size = 21 }, Align.Left, 440, 100);
        }
        body.AddLabel("Advice", "Tap a plot beside the road to build one.", 0, -112, Lettering.Heading);
        body.AddButton("Close", "To arms!", 0, -194, popup.Hide, width: 240, height: 68);
    }

    private static void AddLessons(Entity root)
    {
        var holder = root.AddGroup("Lesson");
        var body = holder.AddSheet("Body", "A word of advice", 620, 330).Body.Animated(ScreenMotion.PopIn).Hidden();
        var (icon, text) = body.AddNote("Note", 34, 540, 140);
        text.FontSize = 21;
        // Every level receives the guidebook's whole list of lessons; none are chosen here.
        var popup = holder.Add(
            new TutorialPopup { rootObj = body, label = text, icon = icon, data = [.. Guidebook.Shared.Lessons] });
        body.AddButton("Close", "Got it", 0, -88, popup.Hide, width: 220, height: 64);
    }

    private static void AddTips(Entity root, LevelDefinition level)
    {
        var holder = root.AddAnchor("Tips", Align.BottomLeft);
        // A sample has the version label along the foot of the window.
        var (y, height) = level.IsSample ? (60, 68) : (52, 80);
        // Beside the button that calls a wave, where it clears a full ability bar in a narrow window.
        var (icon, text) = holder.AddGroup("Place", 344).AddNote("Tip", y, 460, height, frame: "Tooltip");
        text.FontSize = 17;
        // AddNote returns only the icon and the text, so the panel is reached as the icon's
        // parent. Its animator is handed to LevelTips below, which makes this step come first.
        var panel = icon.Transform.Parent!.Entity.Animated(ScreenMotion.ShownWhile(LevelTips.ShowParameter));
        // The sprites are fetched at once with Get, so an unknown icon name throws while the level
        // is being built.
        var own = new Tips([.. level.Guide.Tips.Select(tip => new Details(Sprites.Get(tip.Icon), tip.Text))]);
        // The list is padded with empty entries to put this level's tips at position Index - 1:
        // level 3 gets two empty ones and then its own. Index must be at least 1, as Repeat
        // refuses a negative count.
        holder.Add(new LevelTips
        {
            tipsInterval = Guidebook.Shared.TipInterval,
            tipsStayTime = Guidebook.Shared.TipStay,
            icon = icon,
            description = text,
            tips = [.. Enumerable.Repeat(new Tips([]), level.Index - 1), own],
            anim = panel.Require<Animator>(),
        });
    }
}
