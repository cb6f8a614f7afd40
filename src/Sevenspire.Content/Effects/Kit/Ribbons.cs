namespace Sevenspire.Content;

/// <summary>The lines that effects draw through the air.</summary>
internal static class Ribbons
{
    /// <summary>Gives an entity a flickering bolt, whose ends are still to be set.</summary>
    public static Entity Crackling(this Entity entity, float width, float jitter) => entity
        .With(new LineRenderer { Material = Brushes.Bolt, StartWidth = width, EndWidth = width * 0.7f })
        .With(new LightningBolt { Jitter = jitter });

    public static Entity Trailing(this Entity shot, Rgba color, float width, float seconds) =>
        shot.With(new TrailRenderer
        {
            Material = Brushes.Band,
            Width = width,
            Duration = seconds,
            HeadColor = color,
            TailColor = color.Faded(0),
        });
}
