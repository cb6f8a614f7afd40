namespace Sevenspire.Content;

/// <summary>Gives the rig more room the closer it comes, so that zooming out leads back to the whole level.</summary>
internal sealed class CameraLeash : Component
{
    /// <summary>How far the rig may stray even when it is all the way out.</summary>
    private const float Slack = 2;

    public Vec2 home;

    /// <summary>How far it could stray if it came right down to the ground.</summary>
    public Vec2 reach;

    protected override void OnFrame()
    {
        if (Entity.Get<CameraControl>() is not { } rig || Camera.Main is not { } camera)
            return;
        var closeness = Scalar.Clamp01(1 + camera.Transform.LocalPosition.Z / rig.maxRadius);
        var room = reach * closeness + new Vec2(Slack);
        (rig.minPosX, rig.maxPosX) = (home.X - room.X, home.X + room.X);
        (rig.minPosZ, rig.maxPosZ) = (home.Y - room.Y, home.Y + room.Y);
    }
}
