namespace Sevenspire.Tools;

/// <summary>The automatic player's only way to act: taps and drags, each after a person's reaction time.</summary>
internal static class Hand
{
    static Hand() => App.OnReset(() => ReactionTime = Approach.Good.ReactionTime);

    /// <summary>The seconds before each tap or drag; the player sets its own.</summary>
    public static float ReactionTime { get; set; } = Approach.Good.ReactionTime;

    public static void Rest(float seconds)
    {
        for (var frames = Scalar.RoundToInt(seconds / Time.RealDelta); frames > 0; frames--)
            App.Step();
    }

    /// <summary>False when the control is hidden, covered or disabled by the time that the hand gets there.</summary>
    public static bool Tap(string control)
    {
        Rest(ReactionTime);
        if (ScreenDriver.Find(control) is not { IsInteractive: true } area)
            return false;
        ScreenDriver.Tap(area.ScreenRect.Center);
        return true;
    }

    public static void Drag(string from, string to)
    {
        Rest(ReactionTime);
        ScreenDriver.Drag(from, to);
    }

    /// <summary>Taps the first of the points that nothing hides; false when there is none.</summary>
    /// <param name="points">Read only once the hand is ready, so they can follow something that moves.</param>
    /// <param name="subject">The tower that must be under the pointer; null for open ground.</param>
    public static bool TapWorld(IEnumerable<Vec3> points, UnitTower? subject = null) =>
        TapFirst(points, pixel => ThingUnder(pixel, LayerMasks.Towers | LayerMasks.PathSwitches) == subject?.Entity);

    /// <summary>Aims an ability, which towers do not get in the way of.</summary>
    public static bool Aim(IEnumerable<Vec3> points) =>
        TapFirst(points, pixel => ThingUnder(pixel, LayerMasks.PathSwitches) == null);

    private static bool TapFirst(IEnumerable<Vec3> points, Func<Vec2, bool> isClear)
    {
        Rest(ReactionTime);
        var window = new ScreenRect(0, 0, Screen.Width, Screen.Height);
        foreach (var pixel in points.Select(point => Camera.Main!.WorldToScreen(point).XY))
        {
            if (!window.Contains(pixel) || WidgetRoot.Covers(pixel) || !isClear(pixel))
                continue;
            ScreenDriver.Tap(pixel);
            return true;
        }
        return false;
    }

    private static Entity? ThingUnder(Vec2 pixel, int mask) =>
        ScreenPick.Cast(pixel, mask, out var hit) ? hit.Entity : null;
}
