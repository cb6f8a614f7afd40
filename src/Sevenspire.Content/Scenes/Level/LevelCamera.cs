namespace Sevenspire.Content;

/// <summary>A level's camera rig. It starts as far out as it goes, with the whole level in view.</summary>
internal static class LevelCamera
{
    private const float NearestDistance = 22;

    // At these speeds a notch of the wheel is about a tenth of the way in, and the ground stays under the pointer.
    private const float ZoomSpeed = 2.2f;
    private const float SlideSpeed = 0.06f;

    public static Entity Build(CameraFit view, Vec2 halfSize, Rgba sky)
    {
        var pivot = new Entity("CameraRig") { Transform = { Position = view.Pivot, Rotation = CameraFit.Rotation } };
        pivot.Child("MainCamera", -Vec3.Forward * view.Distance).Add(new Camera
        {
            IsMain = true,
            FieldOfView = CameraFit.FieldOfView,
            MinAspect = view.MinAspect,
            Background = sky,
        });
        return pivot.With(new CameraLeash { home = view.Pivot.XZ, reach = halfSize }).With(new CameraControl
        {
            zoomSpeed = ZoomSpeed,
            transitionSpeed = SlideSpeed,
            minRadius = MathF.Min(NearestDistance, view.Distance),
            maxRadius = view.Distance,
        });
    }
}
