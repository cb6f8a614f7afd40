namespace Sevenspire.Game;

/// <summary>The perk window of the immediate interface, and the button that opens it.</summary>
public sealed partial class UIPerk : Component
{
    private const int MenuButtonDepth = 10;

    public static UIPerk? uiPerk;

    private static readonly GuiStyle titleStyle = new(18, IsBold: true, Writing.Chosen) { Alignment = Align.Center };
    private static readonly GuiStyle pointsStyle = new(14, IsBold: true) { Alignment = Align.TopRight };

    /// <summary>The camera rig, which is off while the window is open; unless set, the scene's.</summary>
    public CameraControl? camControl;

    public bool showPerkPoint = true;
    public bool showWindow;

    /// <summary>The place in the level's perk list of the perk whose details are shown.</summary>
    public int selectedID = -1;

    static UIPerk() => App.OnReset(() => (uiPerk, onPerkWindowE) = (null, null));

    public delegate void PerkWindowHandler(bool flag);

    /// <summary>The window has opened (true) or closed.</summary>
    public static event PerkWindowHandler? onPerkWindowE;

    private static List<Perk> Perks => PerkManager.GetAllPerks() ?? [];

    public static bool IsWindowOn() => uiPerk.Exists() && uiPerk.showWindow;

    protected override void OnStart()
    {
        uiPerk = this;
        Run(SetUp());
    }

    protected override void OnGui()
    {
        if (selectedID < 0)
            return;
        Gui.Depth = MenuButtonDepth;
        Gui.Box(new ScreenRect(Gui.Width - 83, Gui.Height - 88, 76, 56), 2);
        if (Gui.Button(new ScreenRect(Gui.Width - 80, Gui.Height - 85, 70, 50), "Perk\nMenu", GuiRole.Item))
            SetOpen(!showWindow);
        Gui.Depth = 0;
        if (showWindow && !UI.IsPaused())
            DrawWindow();
    }

    // The perk manager reads its perks when it starts, which may be after this component.
    private IEnumerator<Wait> SetUp()
    {
        yield return Wait.Frame;
        selectedID = PerkManager.GetFirstAvailabelID();
        Enabled = selectedID >= 0;
        camControl ??= Scene.Find<CameraControl>();
        EstimateGridHeight();
    }

    private void SetOpen(bool isOpen)
    {
        showWindow = isOpen;
        camControl?.Enabled = !isOpen;
        onPerkWindowE?.Invoke(isOpen);
    }

    private void DrawWindow()
    {
        using var window = Gui.Group(new ScreenRect(Gui.Width / 2 - 287, Gui.Height / 2 - 235, 625, 520));
        Gui.Box(new ScreenRect(0, 0, 575, 470), 2);
        Gui.Label(new ScreenRect(217, 10, 140, 25), "Perk Menu", titleStyle);
        if (showPerkPoint)
            Gui.Label(new ScreenRect(445, 20, 120, 25), $"Perk point: {PerkManager.perkPoint}", pointsStyle);
        if (Gui.Button(new ScreenRect(10, 10, 40, 25), "X ", GuiRole.Dismiss))
            SetOpen(false);
        DrawGrid(new ScreenRect(10, 50, 555, 310));
        PerkDetails.Draw(new ScreenRect(10, 370, 555, 90), selectedID);
    }
}
