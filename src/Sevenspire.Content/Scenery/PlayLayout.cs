namespace Sevenspire.Content;

/// <summary>Measures the way from any spot to what a level is played on, which the scenery must respect.</summary>
internal sealed class PlayLayout
{
    public const float RoadHalfWidth = 1.2f;

    private const float CornerRadius = 1.9f;
    private const float ClearingRadius = 1.2f;
    private const float Widescreen = 16f / 9;

    private readonly Patch[] pavings;
    private readonly (Vec2 Center, float Radius)[] yards;
    private readonly Vec3 viewpoint;

    public PlayLayout(SceneryPlan plan)
    {
        Plan = plan;
        Roads = [.. plan.Roads.Select(road => new Polyline(road, CornerRadius))];
        Gates = [.. plan.Gates.Select(gate => TurnedToCamera(gate, 40))];
        Keeps = [.. plan.Keeps.Select(keep => TurnedToCamera(keep, 20))];
        pavings = [.. plan.Plots, .. plan.Fields];
        yards =
        [
            .. Gates.Select(gate => (Behind(gate, 1.2f), 2.7f)),
            .. Keeps.Select(keep => (Behind(keep, 2.7f), 4f)),
            .. plan.Clearings.Select(spot => (spot, ClearingRadius)),
        ];
        var view = CameraFit.Of(plan);
        viewpoint = view.Pivot - CameraFit.Rotation * Vec3.Forward * view.Distance;
    }

    public SceneryPlan Plan { get; }

    public Polyline[] Roads { get; }

    public Site[] Gates { get; }

    public Site[] Keeps { get; }

    /// <summary>The distance to the nearest road's edge; like the others, negative inside.</summary>
    public float ToRoad(Vec2 point)
    {
        var nearest = Polyline.Far;
        foreach (var road in Roads)
            nearest = MathF.Min(nearest, road.DistanceTo(point));
        return nearest - RoadHalfWidth;
    }

    /// <summary>The distance to the nearest plot, field, building or clearing.</summary>
    public float ToWorks(Vec2 point)
    {
        var nearest = Polyline.Far;
        foreach (var paving in pavings)
            nearest = MathF.Min(nearest, ToRectangle(point - paving.Center, paving.Size / 2) - 0.15f);
        foreach (var (center, radius) in yards)
            nearest = MathF.Min(nearest, Vec2.Distance(point, center) - radius);
        return nearest;
    }

    public float Clearance(Vec2 point) => MathF.Min(ToRoad(point), ToWorks(point));

    /// <summary>The distance beyond the edge of the play area.</summary>
    public float Outside(Vec2 point) => ToRectangle(point, Plan.HalfSize);

    /// <summary>Whether something upright would stand on what is played on, or between that and the camera.</summary>
    public bool IsInTheWay(Vec3 foot, float radius, float height) =>
        Clearance(foot.XZ) < radius + MathF.Max(0, height - 1.5f) * 0.25f
        || Clearance(GroundBehind(foot + Vec3.Up * height * 0.55f)) < radius
        || Clearance(GroundBehind(foot + Vec3.Up * height)) < radius * 0.3f;

    /// <summary>Where the level's first view shows a point: from -1 to 1 between the edges of a wide screen.</summary>
    public Vec2 OnScreen(Vec3 point)
    {
        var seen = Quat.Conjugate(CameraFit.Rotation) * (point - viewpoint);
        return seen.XY / (new Vec2(Widescreen, 1) * seen.Z * MathF.Tan(CameraFit.FieldOfView / 2 * Scalar.ToRadians));
    }

    private Vec2 GroundBehind(Vec3 point) =>
        (viewpoint + (point - viewpoint) * viewpoint.Y / (viewpoint.Y - point.Y)).XZ;

    private static float ToRectangle(Vec2 offset, Vec2 halfSize)
    {
        var beyond = Vec2.Abs(offset) - halfSize;
        return Vec2.Max(beyond, Vec2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }

    public static Vec2 Behind(Site site, float distance) =>
        site.Position - new Vec2(Scalar.Sin(site.Yaw), Scalar.Cos(site.Yaw)) * distance;

    // A door that faces straight to the side could not be seen.
    private static Site TurnedToCamera(Site site, float degrees) =>
        site with { Yaw = site.Yaw + Scalar.Sin(site.Yaw) * degrees };
}
