namespace Sevenspire.Content;

/// <summary>
/// Fits the rig to its distance. The closer it comes, the more room it gets, so that zooming out leads back to the
/// whole level, and the slower it pans, so that the ground keeps one pace on the screen.
/// </summary>
internal sealed class CameraLeash : Component
{
    /// <summary>How far the rig may stray even when it is all the way out.</summary>
    private const float Slack = 2;

    /// <summary>The rig's pan speed for each unit of distance: about half the window's height a second.</summary>
    private const float PanSpeedPerDistance = 0.18f;

    public Vec2 home;

    /// <summary>How far it could stray if it came right down to the ground.</summary>
    public Vec2 reach;

    protected override void OnFrame()
    {
        if (Entity.Get<CameraControl>() is not { } rig || Camera.Main is not { } camera)
            return;
        var distance = -camera.Transform.LocalPosition.Z;
        rig.panSpeed = PanSpeedPerDistance * distance;
        var closeness = Scalar.Clamp01(1 - distance / rig.maxRadius);
        var room = reach * closeness + new Vec2(Slack);
        (rig.minPosX, rig.maxPosX) = (home.X - room.X, home.X + room.X);
        (rig.minPosZ, rig.maxPosZ) = (home.Y - room.Y, home.Y + room.Y);
    }
}
