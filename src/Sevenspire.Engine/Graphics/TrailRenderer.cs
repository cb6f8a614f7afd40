namespace Sevenspire.Engine;

/// <summary>A ribbon that follows its transform and tapers away behind it.</summary>
public sealed class TrailRenderer : Renderer
{
    [NotCopied] private readonly List<(Vec3 Position, float Time)> points = [];

    /// <summary>The seconds of game time that a point of the trail lasts.</summary>
    public float Duration { get; set; } = 0.3f;

    public float Width { get; set; } = 0.2f;

    public Rgba HeadColor { get; set; } = Rgba.White;

    public Rgba TailColor { get; set; } = Rgba.White.Faded(0);

    /// <summary>For drawing: notes where the transform is now and returns the trail, oldest point first.</summary>
    public IReadOnlyList<(Vec3 Position, float Time)> Sample()
    {
        var expired = 0;
        while (expired < points.Count && Time.Now - points[expired].Time > Duration)
            expired++;
        points.RemoveRange(0, expired);
        if (points.Count == 0 || points[^1].Position != Transform.Position)
            points.Add((Transform.Position, Time.Now));
        return points;
    }

    protected override void OnEnable() => points.Clear();
}
