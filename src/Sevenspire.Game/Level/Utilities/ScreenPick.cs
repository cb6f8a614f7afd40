namespace Sevenspire.Game;

/// <summary>Finds what lies under a screen point as the main camera sees it.</summary>
public static class ScreenPick
{
    /// <summary>False on a miss, and when there is no main camera.</summary>
    public static bool Cast(Vec2 pointer, int mask, out Hit hit)
    {
        hit = default;
        return Camera.Main is { } camera && Physics.Raycast(camera.ScreenRay(pointer), out hit, mask: mask);
    }
}
