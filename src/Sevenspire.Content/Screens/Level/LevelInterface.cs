namespace Sevenspire.Content;

/// <summary>Puts a level's widget interface together, from the back to the front.</summary>
public static class LevelInterface
{
    public static Entity Build(LevelDefinition level)
    {
        var root = WidgetKit.Root();
        var ui = root.Add(new WidgetUI { buildMode = level.Controls.BuildMode });
        // Abilities are taught in the second level.
        var showsAbilities = level.SceneName != SceneNames.FirstLevel;

        ui.uiOverlay = NoticeScreens.AddFloatingTexts(root);
        ui.uiHUD = HudScreen.Add(root, ui, showsAbilities);
        ui.uiWavePreview = HudScreen.AddWaveTimer(root, level.Controls.PreparationTime);
        ui.uiAbilityButtons = AbilityScreen.Add(root, showsAbilities);
        ui.uiTowerButtons = BuildMenuScreen.Add(root, level);
        ui.uiTowerInfo = TowerPanelScreen.Add(root);
        ui.uiGameOverMenu = new WidgetGameOverMenu();
        LevelGuideScreens.Add(root, level, ui.uiGameOverMenu);
        ui.uiPerkMenu = PerkScreen.Add(root, level.Powers.OfferedPerkCount);
        // Messages stand still while the game does, so they lie under everything that pauses it.
        ui.lbGlobalMessage = NoticeScreens.AddMessages(root);
        ui.uiHUD.screenObject = PauseScreens.AddVeil(root, ui.uiHUD);
        GameOverScreen.Add(root, ui.uiGameOverMenu, level.IsSample);
        ui.uiPauseMenu = PauseScreens.AddWindow(root, ui);
        ui.upgrade = MarketScreen.Add(root, ui.OnMarketCloseButton);
        ui.ConfirmButton = PauseScreens.AddConfirmation(root, ui);
        ui.loadingScreen = LoadingScreen.Add(root);
        return root;
    }
}
