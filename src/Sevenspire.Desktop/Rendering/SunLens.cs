namespace Sevenspire.Desktop;

/// <summary>Chooses what the shadow map covers: the ground that a camera sees, as the sun sees it.</summary>
internal static class SunLens
{
    // Shadows are looked for between these heights.
    private const float Lowest = -3;
    private const float Highest = 6;

    // Toward a horizon, shadows end at this many times the distance of what the camera looks at.
    private const float FarthestShare = 2.2f;

    private const float Slack = 1.08f;
    private const float MostWaste = 1.3f;
    private const float HalfDepth = 160;

    /// <summary>Keeps the present lens while it serves, so that shadows do not crawl as the camera moves.</summary>
    public static Lens Fit(in Lens camera, Vec3 sunDirection, in Lens present, int texels)
    {
        var rotation = Quat.Look(sunDirection);
        var (low, high) = SeenBounds(camera, Quat.Conjugate(rotation));
        var (center, half) = ((low + high) / 2, Vec2.Max((high - low).XY / 2, Vec2.One));
        var presentCenter = (Quat.Conjugate(rotation) * present.Position).XY;
        var isSizeKept = present.Rotation == rotation
            && Vec2.LessThanOrEqualAll(half, present.HalfExtent)
            && Vec2.GreaterThanAll(half * MostWaste, present.HalfExtent);
        if (isSizeKept && Vec2.LessThanOrEqualAll(Vec2.Abs(center.XY - presentCenter) + half, present.HalfExtent))
            return present;
        half = isSizeKept ? present.HalfExtent : half * Slack;
        var texel = half * 2 / texels;
        var position = new Vec3(Vec2.Round(center.XY / texel) * texel, center.Z - HalfDepth);
        return new Lens(rotation * position, rotation, half, IsOrthographic: true, 0, HalfDepth * 2);
    }

    private static (Vec3 Low, Vec3 High) SeenBounds(in Lens camera, Quat toSunSpace)
    {
        var farthest = MathF.Min(camera.Far, DistanceTo(Lowest, camera.RayThrough(Vec2.Zero)) * FarthestShare);
        var (low, high) = (new Vec3(float.MaxValue), new Vec3(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vec2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            var ray = camera.RayThrough(corner);
            foreach (var height in (ReadOnlySpan<float>)[Lowest, Highest])
            {
                var point = toSunSpace * (ray.Origin + ray.Direction * MathF.Min(DistanceTo(height, ray), farthest));
                (low, high) = (Vec3.Min(low, point), Vec3.Max(high, point));
            }
        }
        return (low, high);
    }

    private static float DistanceTo(float height, Ray ray) => ray.Origin.Y <= height ? 0
        : ray.Direction.Y < 0 ? (height - ray.Origin.Y) / ray.Direction.Y
        : float.MaxValue;
}
