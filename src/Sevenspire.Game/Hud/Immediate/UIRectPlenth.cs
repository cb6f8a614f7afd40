namespace Sevenspire.Game;

/// <summary>Rectangles, in the immediate interface's units, over which the cursor keeps its plain picture.</summary>
public static class UIRectPlenth
{
    /// <summary>How far beyond the camera's near plane the outlines are drawn.</summary>
    private const float OutlineDepth = 0.5f;

    public static readonly List<ScreenRect> uiRect = [];

    static UIRectPlenth() => App.OnReset(uiRect.Clear);

    public static void AddRect(ScreenRect rect) => uiRect.Add(rect);

    /// <summary>Removes the latest entry that equals it.</summary>
    public static void RemoveRect(ScreenRect rect)
    {
        if (uiRect.LastIndexOf(rect) is >= 0 and var index)
            uiRect.RemoveAt(index);
    }

    /// <param name="point">In pixels from the bottom left.</param>
    public static bool IsCursorOnUI(Vec2 point)
    {
        foreach (var rect in uiRect)
        {
            if (rect.Contains(Gui.FromScreen(point)))
                return true;
        }
        return false;
    }

    /// <summary>Outlines the rectangles in this frame, when debug lines are on.</summary>
    internal static void DrawOutlines()
    {
        if (!DebugLines.AreOn || Camera.Main is not { } camera)
            return;
        foreach (var rect in uiRect)
        {
            Vec2[] corners = [rect.Corner, new(rect.XMax, rect.Y), new(rect.XMax, rect.YMax), new(rect.X, rect.YMax)];
            for (var i = 0; i < corners.Length; i++)
                DebugLines.Line(InWorld(corners[i]), InWorld(corners[(i + 1) % corners.Length]), Rgba.White);
        }

        Vec3 InWorld(Vec2 corner) => camera.ScreenRay(Gui.ToScreen(corner)).At(camera.Near + OutlineDepth);
    }
}
