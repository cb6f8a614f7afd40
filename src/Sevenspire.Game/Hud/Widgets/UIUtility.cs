namespace Sevenspire.Game;

/// <summary>Where the world meets the interface.</summary>
public static class UIUtility
{
    private const int InterfaceLayer = 31;

    public static bool IsCursorOnUI(Vec2 point) => Camera.Main is { } camera && IsCursorOnUI(camera, point);

    /// <summary>Whether a collider of one layer lies under a screen point.</summary>
    public static bool IsCursorOnUI(Camera camera, Vec2 point, int layer = InterfaceLayer) =>
        Physics.Raycast(camera.ScreenRay(point), out _, float.PositiveInfinity, 1 << layer);

    /// <summary>Where the main camera shows a point, in interface units from the bottom left.</summary>
    public static Vec3 WorldToInterface(Vec3 point) =>
        new(Camera.Main!.WorldToScreen(point).XY / WidgetRoot.PixelsPerUnit, 0);
}
