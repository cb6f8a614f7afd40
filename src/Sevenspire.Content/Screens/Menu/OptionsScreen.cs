/*
 * Builds the options sheet and the question that guards a reset of progress, both operated by
 * MenuControl. Rows decides which buttons there are, Add sizes the sheet to fit them, and
 * AddSwitch makes the two sound toggles. The Reset row opens the dialog from AddResetQuestion,
 * which is added last and so lies in front.
 */
namespace Sevenspire.Content;

/// <summary>The options menu and the question before a reset of progress.</summary>
internal static class OptionsScreen
{
    private const float RowHeight = 68;

    public static void Add(Entity root, MenuControl menu)
    {
        // Turned into a list at once, because the count sets the sheet's height before any button
        // is placed.
        var rows = Rows(menu).ToList();
        // Two rows give 230 + 136 = 366 and five give 570. The last button's centre ends up 70
        // above the lower edge in either case.
        var height = 230 + rows.Count * RowHeight;
        menu.optionRootObj = root.AddGroup("Options").Hidden();
        menu.optionRootObj.AddBackdrop().Animated(ScreenMotion.FadeIn);
        var body = menu.optionRootObj.AddSheet("Body", "Options", 420, height, menu.OptionMenuExit).Body;
        menu.optionAnim = body.Animated(ScreenMotion.ShownBetween(MenuControl.ShowTrigger, MenuControl.HideTrigger))
            .Require<Animator>();

        var switches = body.AddSprite("Switches", "PanelInset", 0, height / 2 - 118, 320, 128).Entity;
        menu.music = AddSwitch(switches, "Music", -70, MenuControl.OnMusicButton);
        menu.sfx = AddSwitch(switches, "Sound", 70, MenuControl.OnSFXButton);
        foreach (var (i, (name, caption, look, onClick)) in rows.Index())
            body.AddButton(name, caption, 0, height / 2 - 228 - i * RowHeight, onClick, look, width: 320);

        AddResetQuestion(root, menu);
    }

    /// <summary>
    /// Credits and Reset are there in every run; the rows between them depend on the settings. A
    /// new row needs only another yield here, as the height and positions follow from the count.
    /// </summary>
    private static IEnumerable<(string Name, string Caption, ButtonLook Look, Action OnClick)> Rows(MenuControl menu)
    {
        yield return ("Credits", "Credits", ButtonLook.Blue, menu.CreditOpen);
        if (Settings.Text(MenuControl.StorePageSetting) != "")
            yield return ("Rate", "Rate the game", ButtonLook.Gold, MenuControl.OnRateUsButton);
        if (Settings.Text(MenuControl.MakerPageSetting) != "")
            yield return ("Maker", "Visit our page", ButtonLook.Gold, MenuControl.OnOlvaroLink);
        if (Settings.Debug)
            yield return ("UnlockAll", "Unlock all levels", ButtonLook.Green, menu.UnloackAllLevel);
        yield return ("Reset", "Reset progress", ButtonLook.Red, menu.OpenConfirmDialog);
    }

    /// <summary>
    /// The name does three jobs, as caption, entity name and part of the icon's name: "Sound" needs
    /// a sprite called Icon_Sound.
    /// </summary>
    private static Toggle AddSwitch(Entity parent, string name, float x, Action<Toggle> onChange)
    {
        parent.AddLabel("Caption", name, x, -42, Lettering.Heading with { Size = 20 });
        return parent.AddToggle(name, $"Icon_{name}", x, 14, onChange, size: 76);
    }

    private static void AddResetQuestion(Entity root, MenuControl menu)
    {
        (menu.confirmRoot, menu.confirmPopup, _) = root.AddWindow("ResetQuestion", "Start over?", 540, 290);
        // The reset itself hangs on Yes alone; No only closes the dialog.
        menu.confirmPopup.AddLabel("Question", "Every level will have to be won again.\nYou keep your gems.",
            0, 34, Lettering.Body with { Size = 21 }, width: 470, height: 90);
        menu.confirmPopup.AddButton("No", "Keep playing", -116, -72, menu.CloseConfirmDialog, width: 216);
        menu.confirmPopup.AddButton("Yes", "Reset", 116, -72, menu.OnResetGame, ButtonLook.Red, width: 216);
    }
}
