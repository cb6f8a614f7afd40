namespace Sevenspire.Content;

/// <summary>
/// The closest view that shows a whole level between the interface's top and bottom rows. In a window narrower than
/// <c>MinAspect</c> it would lose the sides.
/// </summary>
internal readonly record struct CameraFit(Vec3 Pivot, float Distance, float MinAspect)
{
    public const float FieldOfView = 30;

    private const float Pitch = 50;
    private const float Aspect = 16f / 9;

    // How much of the half screen above, below and beside the middle is free.
    private const float FreeAbove = 0.8f;
    private const float FreeBelow = 0.62f;
    private const float FreeBeside = 0.98f;
    private const float FreeBesidePanels = 0.84f;

    private static readonly Vec3 road = new(2.4f, 1.2f, 2.4f);
    private static readonly Vec3 tower = new(2, 2.6f, 2);
    private static readonly Vec3 gate = new(4.5f, 3, 2.5f);
    private static readonly Vec3 keep = new(6, 3, 4.5f);

    public static Quat Rotation => Quat.Euler(Pitch, 0, 0);

    public static CameraFit Of(SceneryPlan plan, bool hasSidePanels = false)
    {
        var beside = hasSidePanels ? FreeBesidePanels : FreeBeside;
        var halfHeight = MathF.Tan(FieldOfView / 2 * Scalar.ToRadians);
        var (up, down, side) = (FreeAbove * halfHeight, FreeBelow * halfHeight, beside * halfHeight * Aspect);

        // In the camera's own axes, each edge of the view is a plane that is slid in until it touches a point.
        var points = Subject(plan).Select(point => Quat.Conjugate(Rotation) * point).ToList();
        var (top, bottom) = (points.Max(p => p.Y - up * p.Z), points.Min(p => p.Y + down * p.Z));
        var (right, left) = (points.Max(p => p.X - side * p.Z), points.Min(p => p.X + side * p.Z));
        var z = MathF.Min((bottom - top) / (up + down), (left - right) / (2 * side));
        var eye = new Vec3((left + right) / 2, (top + bottom + (up - down) * z) / 2, z);

        var distance = (Rotation * eye).Y / Scalar.Sin(Pitch);
        var widest = points.Max(p => MathF.Abs(p.X - eye.X) / (p.Z - eye.Z));
        return new CameraFit(Rotation * (eye + Vec3.Forward * distance), distance, widest / (beside * halfHeight));
    }

    /// <summary>The corners of boxes round all that must be seen.</summary>
    private static IEnumerable<Vec3> Subject(SceneryPlan plan) =>
    [
        .. plan.Roads.SelectMany(points => points).Concat(plan.Clearings).SelectMany(point => Box(point, road)),
        .. plan.Plots.Concat(plan.Fields).SelectMany(patch => Box(patch.Center, patch.Size.AtHeight(tower.Y))),
        .. plan.Gates.SelectMany(site => Behind(site, gate)),
        .. plan.Keeps.SelectMany(site => Behind(site, keep)),
    ];

    private static IEnumerable<Vec3> Behind(Site door, Vec3 size) => Box(new Vec2(0, -size.Z / 2), size)
        .Select(corner => door.Position.AtHeight() + Quat.Euler(0, door.Yaw, 0) * corner);

    private static IEnumerable<Vec3> Box(Vec2 center, Vec3 size) =>
        from x in (float[])[-0.5f, 0.5f]
        from y in (float[])[0, 1]
        from z in (float[])[-0.5f, 0.5f]
        select center.AtHeight() + size * new Vec3(x, y, z);
}
