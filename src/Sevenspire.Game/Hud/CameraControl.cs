/*
 * Moves a pivot over the level by touch and keeps the main camera at a distance behind it. Each
 * frame runs the enabled gestures in turn: Pan and Zoom turn finger movement into a direction and
 * a speed that fade over later frames, and Turn rotates the pivot. EaseDistance then brings the
 * camera toward currentZoom, and the pivot is clamped last, so that neither a pan nor a zoom
 * leaves it outside the bounds. OnCreate sets cam, which OnStart and the frames rely on, and
 * instance, through which Enable and Disable reach the rig.
 */
namespace Sevenspire.Game;

/// <summary>
/// The level's camera rig, on a pivot that the main camera looks at from behind. One finger pans, a pinch zooms and
/// a two-finger drag turns.
/// </summary>
public sealed class CameraControl : Component
{
    private const float PanBoost = 1.5f;
    private const float GlideDecay = 5;
    private const float PausedStep = 0.015f;
    /// <summary>
    /// The least cosine between the finger span before and after a move that counts as a pinch; 0.7
    /// is about 45 degrees.
    /// </summary>
    private const float PinchAlignment = 0.7f;
    private const float ZoomEasing = 20;
    private const float ObstacleEasing = 50;
    private const float ObstacleClearance = 0.85f;
    private const float PickPlaneSize = 9999999;
    private const float LowestPitch = 10;
    private const float HighestPitch = 89;
    private const float LeastRadius = 1;

    public static CameraControl? instance;

    public float panSpeed = 5;
    public float zoomSpeed = 5;
    public float rotationSpeed = 1;
    public bool iOSEnablePan = true;
    public bool iOSEnableZoom = true;
    public bool iOSEnableRotate;
    /// <summary>
    /// No minimum here may exceed its maximum, since Math.Clamp throws on a reversed range.
    /// </summary>
    public float minPosX = -10, maxPosX = 10;
    public float minPosZ = -10, maxPosZ = 10;
    public float minRadius = 8, maxRadius = 30;
    public float minRotateAngle = LowestPitch, maxRotateAngle = HighestPitch;

    /// <summary>Whether zooming in also slides the pivot toward the ground under the pinch.</summary>
    public bool positionalZoom = true;

    public float transitionSpeed = 3;
    public float colliderHeight = -1;

    /// <summary>Whether the camera comes in front of whatever stands between it and the pivot.</summary>
    public bool avoidClipping;

    public bool showGizmo = true;

    private Transform cam = null!;
    private Vec2? lastTouchPos;
    private Vec3 moveDir;
    /// <summary>
    /// Outlives the pinch, so that a zoom still fading after the fingers lift keeps sliding the
    /// pivot toward the same place.
    /// </summary>
    private Vec2 zoomScreenPos;
    private float touchZoomSpeed;
    /// <summary>
    /// The wanted local Z of the camera, negative because it stands behind the pivot: 20 units back
    /// is -20.
    /// </summary>
    private float currentZoom;

    static CameraControl() => App.OnReset(() => instance = null);

    /// <summary>Whether the finger that is down is working the interface or dragging a tower.</summary>
    private static bool IsFingerTaken =>
        Pointing.BeganOnInterface || BuildManager.buildManager is { DnDInProgress: true };

    public static void Disable() => SetEnabled(false);

    public static void Enable() => SetEnabled(true);

    public void PositionalZooming(Vec2 screenPos)
    {
        if (!ScreenPick.Cast(screenPos, LayerMasks.Terrain, out var hit))
            return;
        var target = hit.Point with { Y = Transform.Position.Y };
        Transform.Position = Blend.Linear(Transform.Position, target, Time.Delta * transitionSpeed * touchZoomSpeed);
    }

    protected override void OnCreate() => (instance, cam) = (this, Camera.Main!.Transform);

    protected override void OnStart()
    {
        minRotateAngle = MathF.Max(LowestPitch, minRotateAngle);
        maxRotateAngle = MathF.Min(HighestPitch, maxRotateAngle);
        minRadius = MathF.Max(LeastRadius, minRadius);
        currentZoom = cam.LocalPosition.Z;
        if (!positionalZoom)
            return;
        // This flat collider on the terrain layer travels with the pivot and gives the pick in
        // PositionalZooming something to hit where there is no ground.
        var plane = new Entity("TerrainCollider") { Layer = LayerManager.LayerTerrain() };
        plane.Add(new BoxCollider { Size = new Vec3(PickPlaneSize, 0, PickPlaneSize) });
        plane.Transform.Position = Vec3.Up * colliderHeight;
        plane.Transform.SetParent(Transform);
    }

    protected override void OnFrame()
    {
        if (iOSEnablePan)
            Pan();
        if (iOSEnableZoom)
            Zoom();
        // Averaging the two unit directions cancels a pinch, as (1, 0) and (-1, 0) give 0, while
        // fingers moving together turn the rig by rotationSpeed degrees per frame.
        if (iOSEnableRotate && Input.Touches is [var first, var second])
            Turn((first.Delta.Normalized + second.Delta.Normalized) / 2 * rotationSpeed);
        EaseDistance();

        var at = Transform.Position;
        Transform.Position = new Vec3(Math.Clamp(at.X, minPosX, maxPosX), at.Y, Math.Clamp(at.Z, minPosZ, maxPosZ));
        if (showGizmo && DebugLines.AreOn)
        {
            var center = new Vec3((minPosX + maxPosX) / 2, at.Y, (minPosZ + maxPosZ) / 2);
            DebugDrawTD.Rect(center, maxPosX - minPosX, maxPosZ - minPosZ, Rgba.Green, 0);
        }
    }

    private static void SetEnabled(bool enabled)
    {
        if (instance.Exists())
            instance.Enabled = enabled;
    }

    // The speed is the same at any time scale and whatever the finger's own speed; only its direction counts.
    private void Pan()
    {
        // Forgetting the last position keeps the next touch from taking its direction from where
        // an earlier one ended. What is left of moveDir still glides out.
        if (Input.Touches is not [var touch] || IsFingerTaken)
            lastTouchPos = null;
        else if (touch.Phase == TouchPhase.Moved)
        {
            if (lastTouchPos is { } last)
                moveDir = (last - touch.Position).Normalized.AtHeight();
            lastTouchPos = touch.Position;
        }
        var step = Time.Scale < 1 ? PausedStep : Time.RealDelta;
        // Only the yaw turns the direction, so a tilted rig still pans level.
        Transform.Position += Quat.Euler(0, Transform.Rotation.Angles.Y, 0) * moveDir * (PanBoost * panSpeed * step);
        moveDir *= 1 - GlideDecay * step;
    }

    private void Zoom()
    {
        if (Input.Touches is [var first, var second] && !Pointing.IsOverInterface)
        {
            zoomScreenPos = (first.Position + second.Position) / 2;
            var span = first.Position - second.Position;
            // Taking the deltas back out gives the span one move earlier. Fingers at x 300 and 100
            // that moved by 10 and -10 have a span of 200 and had 180, so the speed is 20, which
            // zooms in.
            var before = span - (first.Delta - second.Delta);
            var bothMoved = first.Phase == TouchPhase.Moved && second.Phase == TouchPhase.Moved;
            if (bothMoved && MathF.Abs(Vec2.Dot(before.Normalized, span.Normalized)) > PinchAlignment)
                touchZoomSpeed = span.Length() - before.Length();
        }

        var distance = Vec3.Distance(cam.Position, Transform.Position);
        if (touchZoomSpeed < 0 ? distance < maxRadius : touchZoomSpeed > 0 && distance > minRadius)
        {
            if (touchZoomSpeed > 0 && positionalZoom)
                PositionalZooming(zoomScreenPos);
            var advance = Time.Delta * zoomSpeed * touchZoomSpeed;
            cam.Position += cam.Forward * advance;
            currentZoom = Math.Clamp(currentZoom + advance, -maxRadius, -minRadius);
        }
        touchZoomSpeed *= 1 - GlideDecay * Time.Delta;
    }

    private void Turn(Vec2 degrees)
    {
        var angles = Transform.Rotation.Angles;
        var pitch = Math.Clamp(angles.X - degrees.Y, minRotateAngle, maxRotateAngle);
        Transform.Rotation = Quat.Euler(pitch, angles.Y + degrees.X, 0);
    }

    private void EaseDistance()
    {
        var z = cam.LocalPosition.Z;
        var wanted = Transform.ToWorld(Vec3.Forward * currentZoom);
        // An obstacle 10 units from the pivot draws the camera toward -8.5, even inside minRadius.
        // currentZoom stays as it was, so the camera goes back once the line is clear.
        z = avoidClipping && Physics.Linecast(Transform.Position, wanted, out var hit)
            ? Blend.Linear(z, -hit.Distance * ObstacleClearance, Time.Delta * ObstacleEasing)
            : Math.Clamp(Blend.Linear(z, currentZoom, Time.Delta * ZoomEasing), -maxRadius, -minRadius);
        cam.LocalPosition = cam.LocalPosition with { Z = z };
    }
}
