using System.Runtime.CompilerServices;

namespace Sevenspire.Content;

/// <summary>The pictures of the levels that the world map shows.</summary>
public static class LevelPictures
{
    private const float SpanPerHalfWidth = 1.2f;

    private static readonly ConditionalWeakTable<SceneryPlan, Texture> made = [];

    public static Vec2 Size => new(592, 333);

    /// <summary>A view of a level's landscape, made in the background and kept from one visit to the next.</summary>
    public static Texture Of(SceneryPlan plan) =>
        made.GetValue(plan, _ => new BackgroundTexture(Size, (width, height) => Portrait(plan).Paint(width, height)));

    private static Texture Portrait(SceneryPlan plan)
    {
        var (root, light, _) = Scenery.Model(plan).Landscape;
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
}
