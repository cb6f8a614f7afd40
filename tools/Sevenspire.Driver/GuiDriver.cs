namespace Sevenspire.Driver;

/// <summary>
/// Works the immediate interface as a player does, with pointer events. A button is named by its caption, and one
/// that shows a picture by what it stands for: "Spawn", "Archer". Each gesture runs its frames.
/// </summary>
public static class GuiDriver
{
    private const int PatienceFrames = 5;

    /// <summary>Every text that is drawn now, from back to front.</summary>
    public static IReadOnlyList<string> Texts => [.. GuiSheet.Current?.Texts ?? []];

    /// <summary>Every control that a tap would reach now.</summary>
    public static IEnumerable<GuiArea> Controls => GuiSheet.Current?.Areas.Where(IsReachable) ?? [];

    public static bool Reads(string text) => Texts.Contains(text);

    /// <summary>The control of that name which a tap on its centre would reach now, in the interface's units.</summary>
    public static ScreenRect? Find(string name) => GuiSheet.Current?.Areas
        .Where(area => area.Name == name && IsReachable(area)).Select(area => (ScreenRect?)area.Rect).FirstOrDefault();

    public static bool CanTap(string name) => Find(name) != null;

    /// <summary>Waits a moment for the control to appear, and gives its rectangle.</summary>
    /// <exception cref="InvalidOperationException">It is hidden, disabled or covered, and stays so.</exception>
    public static ScreenRect Await(string name)
    {
        for (var waited = 0; waited < PatienceFrames && !CanTap(name); waited++)
            App.Step();
        return Find(name) ?? throw new InvalidOperationException($"\"{name}\" cannot be reached.");
    }

    /// <summary>The control's centre in pixels from the bottom left.</summary>
    public static Vec2 Locate(string name) => Gui.ToScreen(Await(name).Center);

    public static void Hover(string name) => ScreenDriver.Move(Locate(name));

    /// <summary>Taps a control, and runs the frame that shows the result.</summary>
    public static void Tap(string name)
    {
        ScreenDriver.Tap(Locate(name));
        App.Step();
    }

    /// <summary>Drags a slider's thumb to a share of the slider's width.</summary>
    public static void Slide(string name, float share)
    {
        var rect = Await(name);
        ScreenDriver.Drag(Locate(name), Gui.ToScreen(rect.Center with { X = rect.X + rect.Width * share }));
    }

    private static bool IsReachable(GuiArea area) =>
        new ScreenRect(0, 0, Gui.Width, Gui.Height).Contains(area.Rect.Center)
        && GuiSheet.Current?.AreaAt(area.Rect.Center) == area;
}
