/*
 * Builds three hidden layers that stop or leave a battle: the veil, the pause window and the
 * question before giving up. Each method returns the entity or component that LevelInterface
 * stores in the WidgetUI, and the clicks go to handlers on the HUD, the menu or the WidgetUI.
 * LevelInterface adds them from back to front, so the confirmation can lie over the window.
 */
namespace Sevenspire.Content;

/// <summary>The pause window, its confirmation dialog, and the veil of the display's own pause.</summary>
public static class PauseScreens
{
    public static Entity AddVeil(Entity parent, WidgetHUD hud)
    {
        var veil = parent.AddBackdrop("Veil", Inks.Dusk.Faded(0.55f)).Animated(ScreenMotion.FadeIn).Hidden();
        // The veil's button starts switched off, so a click does nothing until it is enabled.
        veil.MakeButton(hud.OnPauseClick).Enabled = false;
        veil.AddRibbon("Paused", 70, 320);
        veil.AddIcon("UI_Play_Button01", 0, -30, 96).Entity.Animated(ScreenMotion.Pulse);
        return veil;
    }

    public static WidgetPauseMenu AddWindow(Entity parent, WidgetUI ui)
    {
        var holder = parent.AddGroup("Pause");
        var menu = holder.Add(new WidgetPauseMenu { thisObj = holder.AddGroup("Window").Hidden() });
        // The slide is a child of the hidden window, so showing the window and moving its content
        // stay separate; the backdrop is added to the slide too.
        menu.childObj = menu.thisObj.AddGroup("Slide")
            .Animated(ScreenMotion.Sliding(WidgetPauseMenu.UpParameter, WidgetPauseMenu.DownParameter));
        menu.childObj.AddBackdrop();
        var body = menu.childObj.AddSheet("Body", "Paused", 420, 470).Body;

        body.AddButton("Resume", "Resume", 0, 140, menu.OnResumeButton, ButtonLook.Green, 290, 64, "Icon_Play");
        body.AddButton("Restart", "Restart", 0, 66, menu.OnRestartButton, ButtonLook.Blue, 290, 64, "Icon_Restart");
        body.AddButton("Menu", "World map", 0, -8, menu.OnMenuButton, ButtonLook.Blue, 290, 64, "Icon_Home");

        var shelf = body.AddSprite("Shelf", "PanelInset", 0, -124, 324, 130).Entity;
        // The two toggles are stored in the WidgetUI, though their clicks are handled by the menu.
        ui.music = shelf.AddToggle("Music", "Icon_Music", -100, 14, menu.OnMusicButton);
        ui.sfx = shelf.AddToggle("Sound", "Icon_Sound", 0, 14, menu.OnSFXButton);
        menu.treasure = shelf.AddIconButton("Treasure", "Icon_Chest", 100, 14, ui.OnMarketButton, 68, ButtonLook.Gold);
        // The x values repeat those of the three controls above, so a control and its caption must
        // be moved together.
        foreach (var (x, caption) in ((float, string)[])[(-100, "Music"), (0, "Sound"), (100, "Market")])
            shelf.AddLabel("Caption", caption, x, -38, Lettering.Note with { IsBold = true });
        return menu;
    }

    public static Entity AddConfirmation(Entity parent, WidgetUI ui)
    {
        var (root, body, _) = parent.AddWindow("Confirm", "Are you sure?", 520, 280);
        body.AddLabel("Question", "This battle will be given up.", 0, 34, Lettering.Body with { Size = 23 });
        // Yes and No call the same handler, so the button's name matters: Yes must keep
        // WidgetUI.OkButtonName, and No must not take it.
        body.AddButton(WidgetUI.OkButtonName, "Yes", -108, -56, look: ButtonLook.Red, icon: "Icon_Check")
            .Area.Clicked += ui.RestartConfirmed;
        body.AddButton("NoButton", "No", 108, -56, look: ButtonLook.Blue, icon: "Icon_Back")
            .Area.Clicked += ui.RestartConfirmed;
        return root;
    }
}
