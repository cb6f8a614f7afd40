namespace Sevenspire.Driver;

/// <summary>
/// Works the widget interface as a player does: it finds what can be seen and reached, and sends pointer events.
/// A control is named by its entity, after any of its ancestors: "Pause/Resume". Each gesture runs its frames.
/// </summary>
public static class ScreenDriver
{
    private const int DragFrames = 6;

    // Long enough for any window to finish moving into place.
    private const int PatienceFrames = 90;

    /// <summary>Every control that a tap would reach now and be answered by.</summary>
    public static IEnumerable<HitArea> Controls => (WidgetRoot.Current?.Entity.AllBelow<HitArea>() ?? [])
        .Where(area => area is { IsRunning: true, IsInteractive: true } && IsReachable(area));

    /// <summary>The control of that name which a tap on its centre would reach now, if there is one.</summary>
    public static HitArea? Find(string path) => Named<HitArea>(path).FirstOrDefault(IsReachable);

    /// <summary>Whether a tap would reach that control now and be answered.</summary>
    public static bool CanTap(string path) => Find(path) is { IsInteractive: true };

    /// <summary>Whether an entity of that name is active in the interface.</summary>
    public static bool IsShown(string path) => Named(path).Any();

    /// <summary>The first active label on or under the entity of that name, or null when none is shown.</summary>
    public static string? TextOf(string path) =>
        Named(path).SelectMany(entity => entity.AllBelow<Label>()).FirstOrDefault(label => label.IsRunning)?.Text;

    /// <summary>Whether some active label reads exactly so.</summary>
    public static bool Reads(string text) =>
        WidgetRoot.Current?.Entity.AllBelow<Label>().Any(label => label.IsRunning && label.Text == text) ?? false;

    /// <summary>Waits until the control can be reached and stands still, and gives its centre in pixels.</summary>
    /// <exception cref="InvalidOperationException">It is hidden or covered, and stays so.</exception>
    public static Vec2 Locate(string path)
    {
        Vec2? before = null;
        for (var waited = 0; waited < PatienceFrames; waited++)
        {
            var centre = Find(path)?.ScreenRect.Center;
            if (centre is { } now && before is { } last && Vec2.Distance(now, last) < 1)
                return now;
            before = centre;
            App.Step();
        }
        var cover = Named<HitArea>(path).Select(area => WidgetRoot.HitAt(area.ScreenRect.Center)).FirstOrDefault();
        throw new InvalidOperationException(
            $"\"{path}\" cannot be reached{(cover == null ? "" : $": {cover.Entity.Path} covers it")}.");
    }

    public static void Tap(string path) => Tap(Locate(path));

    /// <summary>Taps a point in pixels from the bottom left.</summary>
    public static void Tap(Vec2 pixels)
    {
        Press(pixels);
        Release();
    }

    /// <summary>Taps where the main camera shows a point of the world.</summary>
    public static void TapWorld(Vec3 point) => Tap(Camera.Main!.WorldToScreen(point).XY);

    public static void Drag(string from, string to) => Drag(Locate(from), Locate(to));

    public static void Drag(Vec2 from, Vec2 to)
    {
        Press(from);
        for (var frame = 1; frame <= DragFrames; frame++)
            Move(Blend.Linear(from, to, (float)frame / DragFrames));
        Release();
    }

    public static void Move(Vec2 pixels)
    {
        Input.Events.MovePointer(pixels);
        App.Step();
    }

    public static void Press(Vec2 pixels)
    {
        Input.Events.MovePointer(pixels);
        Input.Events.SetButton(MouseButton.Left, true);
        App.Step();
    }

    public static void Release()
    {
        Input.Events.SetButton(MouseButton.Left, false);
        App.Step();
    }

    private static bool IsReachable(HitArea area)
    {
        var centre = area.ScreenRect.Center;
        return new ScreenRect(0, 0, Screen.Width, Screen.Height).Contains(centre) && WidgetRoot.HitAt(centre) == area;
    }

    private static IEnumerable<T> Named<T>(string path) where T : class =>
        Named(path).Select(entity => entity.Get<T>()).OfType<T>();

    private static IEnumerable<Entity> Named(string path)
    {
        var names = path.Split('/');
        return (WidgetRoot.Current?.Transform.Descendants() ?? []).Select(node => node.Entity)
            .Where(entity => entity.IsActive && entity.Name == names[^1] && LiesUnder(entity, names.AsSpan(..^1)));
    }

    private static bool LiesUnder(Entity entity, ReadOnlySpan<string> ancestors)
    {
        for (var node = entity.Transform.Parent; node != null && !ancestors.IsEmpty; node = node.Parent)
        {
            if (node.Entity.Name == ancestors[^1])
                ancestors = ancestors[..^1];
        }
        return ancestors.IsEmpty;
    }
}
