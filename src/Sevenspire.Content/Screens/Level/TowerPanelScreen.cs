/*
 * Builds the buttons, labels and targeting controls that surround a selected tower, and stores
 * them in the WidgetTowerInfo that runs them. Add nests groups for following, keeping on screen
 * and animating, and hangs everything visible on the innermost one, the ring. AddPriced makes the
 * buttons with a price tag, and AddDescription the tooltip at the side.
 */
namespace Sevenspire.Content;

/// <summary>The ring of buttons around the selected tower.</summary>
public static class TowerPanelScreen
{
    private const float ButtonSize = 60;

    public static WidgetTowerInfo Add(Entity parent)
    {
        var corner = parent.AddAnchor("TowerPanel", Align.BottomLeft);
        var info = corner.Add(new WidgetTowerInfo { thisObj = corner.AddGroup("Panel").Hidden() });
        info.towerSelectTooltip = info.thisObj.AddGroup("Follower").Transform;
        // Three nested groups give each mover a transform of its own: the follower is handed to
        // the panel, the keeper holds KeepOnScreen, and the ring is animated. Merged, they could
        // overwrite one another's position.
        var ring = info.towerSelectTooltip.Entity.AddGroup("Keeper").Add<KeepOnScreen>().Entity.AddGroup("Ring", 0, 22);
        info.infoAnimator = ring.Animated(ScreenMotion.ShownWhile(WidgetTowerInfo.ShownParameter)).Require<Animator>();
        ring.AddIcon("Ring", 0, 0, 204, "Rim");

        info.butUpgrade = AddPriced(ring, "UpgradeCoins", "Icon_Upgrade", "Icon_Coin", new(-52, 84), ButtonLook.Gold,
            info.OnUpgradeCoinButton);
        info.butUpgradeAlt = AddPriced(ring, "UpgradeGems", "Icon_Upgrade", "Icon_Gem", new(52, 84), ButtonLook.Blue,
            info.OnUpgradeGemsButton);
        // Sell and Info get no click handler here, unlike the two upgrades.
        info.butSell = AddPriced(ring, "Sell", "Icon_Sell", "Icon_Coin", new(-92, -18), ButtonLook.Red, null);
        // Sets only the root, so WidgetTowerInfo must already hold a butInfo; the priced buttons
        // are new objects instead.
        info.butInfo.rootObj = ring.AddIconButton("Info", "Icon_Info", 92, -18, null, ButtonSize).Entity;

        var badge = ring.AddSprite("Level", "Pill", 0, -90, 80, 30).Entity;
        badge.AddIcon("Icon_Star", -30, 1, 32);
        info.lbName = badge.AddLabel("Label", "", 9, 1, Lettering.Caption with { Size = 18 });

        AddDescription(ring, info);
        info.sliderDirection = ring.AddSlider("Direction", -16, -172, 120, info.OnTowerTargetingDirection);
        info.lbDirection = info.sliderDirection.Entity.AddLabel("Degrees", "", 78, 0, Lettering.Small, Align.Left);
        info.popUpTargetPriority = ring.AddPopupList("Priority", WidgetTowerInfo.Priorities, 0, -130, 144,
            info.OnTowerTargetingPriority, "Icon_Target");
        return info;
    }

    private static WidgetButton AddPriced(Entity ring, string name, string icon, string currency, Vec2 at,
        ButtonLook look, Action? onClick)
    {
        var button = ring.AddIconButton(name, icon, at.X, at.Y, onClick, ButtonSize, look).Entity;
        // Puts the tag 34 below the button's centre, 4 below its lower edge.
        button.AddPriceTag(currency, -4 - ButtonSize / 2, 70);
        return new WidgetButton { rootObj = button };
    }

    private static void AddDescription(Entity ring, WidgetTowerInfo info)
    {
        const float width = 250;
        var keeper = ring.AddGroup("DescriptionKeeper").Add(new KeepOnScreen { ChangesSides = true }).Entity;
        // The panel's centre is at 134 + 125 = 259, so its left edge is 134 from the ring's
        // centre, clear of the Info button, which ends at 92 + 30 = 122.
        info.lbInfoObj = keeper.AddPanel("Description", 134 + width / 2, 0, width, 100, "Tooltip").Hidden();
        // Starts 16 inside the left edge, and the width less 32 leaves 16 on the right too.
        info.lbInfo = info.lbInfoObj.AddLabel("Text", "", 16 - width / 2, 1, Lettering.Note, Align.Left, width - 32);
    }
}
