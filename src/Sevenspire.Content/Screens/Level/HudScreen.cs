/*
 * Builds the level's display from four corner anchors under one hidden root. Add creates the
 * WidgetHUD first, because the helpers then store counters, labels and buttons in its fields and
 * bind clicks to its methods or to those of the WidgetUI. AddWaveTimer stands apart: it hangs its
 * own anchor on the given parent, so hiding the display does not hide the timer.
 */
namespace Sevenspire.Content;

/// <summary>The heads-up display along the window's edges, and the timer before the first wave.</summary>
public static class HudScreen
{
    private const float RowY = -34;
    private const float ButtonSize = 54, ButtonStep = 58;

    /// <summary>
    /// Repeats the jolt for as long as the bool is set and returns to Calm when it is cleared. The
    /// clip begins and ends at rest, so the loop has no jump.
    /// </summary>
    private static readonly AnimatorGraph hurt = new(
        [
            new("Calm"),
            new("Hurt", ScreenMotion.Keyed("Hurt", 0.25f,
                (0, Pose.Rest), (0.3f, Pose.Rest.Scaled(1.22f).Moved(4, -3, 0)), (1, Pose.Rest)), Loops: true),
        ],
        [new("Calm", "Hurt", WidgetHUD.HurtParameter), new("Hurt", "Calm", WidgetHUD.HurtParameter, false)]);

    /// <summary>
    /// The first and last keys are equal, so the fade between 0.45 and full strength loops without
    /// a step.
    /// </summary>
    private static readonly AnimatorGraph throb = ScreenMotion.Playing(ScreenMotion.Keyed("Throb", 1.2f,
        (0, Pose.Rest.Faded(0.45f)), (0.5f, Pose.Rest), (1, Pose.Rest.Faded(0.45f))), loops: true);

    public static WidgetHUD Add(Entity parent, WidgetUI ui, bool showsEnergy)
    {
        var root = parent.AddGroup("Hud").Hidden();
        var hud = root.Add<WidgetHUD>();
        // Added before the corners, so the red vignette is drawn beneath the counters and buttons.
        var warning = root.AddSprite("LowLife", "Vignette", 0, 0, 0, 0);
        warning.Color = Inks.Red;
        hud.lifeDownEffect = warning.Entity.Add<ResizeBlackBorder>().Entity.Animated(throb).Hidden();

        AddCounters(root.AddAnchor("TopLeft", Align.TopLeft), hud, ui);
        AddControls(root.AddAnchor("TopRight", Align.TopRight), hud, ui);
        AddSpawnButton(root.AddAnchor("BottomLeft", Align.BottomLeft), hud);
        var corner = root.AddAnchor("BottomRight", Align.BottomRight);
        hud.energyItem = corner.AddCounter("Energy", "Icon_Energy", -84, 114, 144);
        // The energy counter is alone in this corner, so switching off the anchor hides just that;
        // energyItem is set either way.
        corner.SetActive(showsEnergy);
        return hud;
    }

    /// <summary>It stands where the button that calls a wave will be.</summary>
    public static WidgetWavePreview AddWaveTimer(Entity parent, float seconds)
    {
        // The widget goes on the anchor, which stays active while the bar inside it is hidden.
        var corner = parent.AddAnchor("WaveTimer", Align.BottomLeft);
        var slider = corner.AddBar("Bar", 150, 36, 210, 26, Rgba.Hex(0xF2683C));
        var bar = slider.Entity.Hidden();
        bar.AddIcon("Icon_Skull", -112, 8, 56);
        bar.AddLabel("Caption", "First wave", -78, 28, Lettering.Caption with { Size = 19 }, Align.Left);
        // Read after the bar is placed, so that the tween starts from its real position. At y -70
        // even the skull, 56 high and 8 above the bar's centre, tops out at -34, below the
        // window's edge. The tween stays disabled until something enables it.
        var rest = bar.Transform.LocalPosition;
        bar.Add(new PositionTween { From = rest, To = rest with { Y = -70 }, Duration = 0.5f, Enabled = false });
        return corner.Add(new WidgetWavePreview { slider = slider, timeDelay = seconds });
    }

    private static void AddCounters(Entity corner, WidgetHUD hud, WidgetUI ui)
    {
        hud.lbLife = corner.AddCounter("Life", "Icon_Heart", 84, RowY, 112).label;
        // The item returned by AddCounter has the icon as its rootObj, so the whole pill is looked
        // up by name to make all of it jolt. The name must match the one given above.
        corner.Transform.Find("Life")!.Entity.Animated(hurt);
        hud.rscItems =
        [
            corner.AddCounter("Coins", "Icon_Coin", 220, RowY, 112),
            corner.AddCounter("Gems", "Icon_Gem", 348, RowY, 96),
        ];
        hud.addCoin = corner.AddIconButton("AddCoin", "Icon_Plus", 410, RowY, ui.OnMarketButton, 40, ButtonLook.Green);
    }

    private static void AddControls(Entity corner, WidgetHUD hud, WidgetUI ui)
    {
        // Counts buttons leftwards from the corner: 0, 1 and 2 give -38, -96 and -154, leaving 4
        // units between buttons 54 wide.
        static float Place(int fromRight) => -38 - ButtonStep * fromRight;

        corner.AddIconButton("Settings", "Icon_Gear", Place(0), RowY, ui.OnSettingsButton, ButtonSize);
        hud.buttonPause = AddSpriteButton(corner, "Hold", "UI_Pause_Button01", Place(1), hud.OnPauseClick);
        hud.buttonFastForward = AddSpriteButton(corner, "FastForward", "UI_Fast_Button01", Place(2), ui.OnFFButton);
        hud.lbWave = corner.AddCounter("Wave", "Icon_Wave", -294, RowY, 196).label;
        hud.lbScore = corner.AddLabel("Score", "", -284, RowY - 31, Lettering.Small with { Size = 15 });
        hud.buttonPerkMenu = corner
            .AddIconButton("Perks", "Icon_Perk", -452, RowY, ui.OnPerkMenuButton, ButtonSize, ButtonLook.Gold).Entity;
    }

    /// <summary>
    /// The sprite itself is the button's face, with no icon on top, and the entity is wrapped in
    /// the WidgetButton that the display's fields expect.
    /// </summary>
    private static WidgetButton AddSpriteButton(Entity corner, string name, string sprite, float x, Action onClick) =>
        new(corner.AddSprite(name, sprite, x, RowY, ButtonSize, ButtonSize).Entity.MakeButton(onClick).Entity);

    private static void AddSpawnButton(Entity corner, WidgetHUD hud)
    {
        var button = corner.AddBlankButton("NextWave", 54, 52, 84, 80, ButtonLook.Red, hud.OnSpawnButton).Entity;
        button.AddIcon("Icon_Skull", 0, 14, 40);
        button.AddLabel("Label", "Call wave", 0, -16, Lettering.Small with { Size = 14 });
        // Scaled to nothing rather than hidden, so the button is active but unseen until its scale
        // is raised.
        button.Transform.LocalScale = Vec3.Zero;
        // Fills in the existing buttonSpawn rather than replacing it, so WidgetHUD must already
        // hold one here.
        hud.buttonSpawn.rootObj = button;
    }
}
