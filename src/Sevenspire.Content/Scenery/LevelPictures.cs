namespace Sevenspire.Content;

/// <summary>The pictures of the levels that the world map shows.</summary>
public static class LevelPictures
{
    private const float SpanPerHalfWidth = 1.2f;

    /// <summary>A 16:9 view of a level's landscape, which is not built until the picture is first painted.</summary>
    public static Texture Of(Func<SceneryPlan> plan) => new Picture(new Lazy<Texture>(() => Portrait(plan())));

    private static Texture Portrait(SceneryPlan plan)
    {
        var (root, light, _) = Scenery.Build(plan);
        var marker = PlatformLooks.PlotMarker(plan.Land);
        foreach (var plot in plan.Plots)
            root.Part("Plot", marker, plot.Center.AtHeight()).Transform.LocalScale = plot.Size.AtHeight(1);
        return Portraits.Of(root, new PortraitView
        {
            Pitch = 42,
            Yaw = plan.IsEvening ? 14 : -14,
            Focus = Vec3.Up,
            Span = plan.HalfSize.X * SpanPerHalfWidth,
            Atmosphere = light,
            Background = light.HazeColor,
        });
    }

    private sealed class Picture(Lazy<Texture> portrait) : Texture
    {
        public override Vec2 Size => new(480, 270);

        public override byte[] Paint(int width, int height) => portrait.Value.Paint(width, height);
    }
}
