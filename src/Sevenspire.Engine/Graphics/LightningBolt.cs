namespace Sevenspire.Engine;

/// <summary>Shapes its entity's line into a flickering bolt between two transforms.</summary>
public sealed class LightningBolt : Component
{
    private const int FramesPerShape = 3;
    private const float SegmentLength = 0.6f;

    /// <summary>The bolt's own transform when not set.</summary>
    public Transform? Start { get; set; }

    public Transform? End { get; set; }

    /// <summary>How far the bolt strays from the straight line.</summary>
    public float Jitter { get; set; } = 0.3f;

    protected override void OnLateFrame()
    {
        if (!End.Exists() || Entity.Get<LineRenderer>() is not { } line)
            return;
        var (from, to) = ((Start ?? Transform).Position, End.Position);
        if (Time.Delta == 0 || (Time.Frame % FramesPerShape != 0 && line.Points.Count > 2))
            return;
        var segments = Math.Clamp((int)(Vec3.Distance(from, to) / SegmentLength), 3, 24);
        line.Points.Clear();
        line.Points.Add(from);
        for (var i = 1; i < segments; i++)
            line.Points.Add(Vec3.Lerp(from, to, (float)i / segments) + Dice.Decor.Direction() * Jitter);
        line.Points.Add(to);
    }

    protected override void OnDisable() => Entity.Get<LineRenderer>()?.Points.Clear();
}
