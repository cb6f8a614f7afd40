namespace Sevenspire.Engine;

/// <summary>
/// Moves its entity off its parent's origin just far enough for the widgets under it to stay in the window. A
/// descendant with a keeper of its own is left to that one.
/// </summary>
public sealed class KeepOnScreen : Component
{
    private const float Margin = 6;

    /// <summary>Whether the widgets rather change to the other side of the origin than slide over it.</summary>
    public bool ChangesSides { get; set; }

    protected override void OnLateFrame()
    {
        var (min, max) = (new Vec2(float.MaxValue), new Vec2(float.MinValue));
        Measure(Entity, Vec2.Zero, ref min, ref max);
        if (min.X > max.X)
            return;
        var (origin, limit) = (Transform.Parent!.Position.XY, WidgetRoot.Size / 2 - new Vec2(Margin));
        var (least, most) = (-limit - origin - min, limit - origin - max);
        var wanted = ChangesSides && (least.X > 0 || most.X < 0) ? new Vec2(-min.X - max.X, 0) : Vec2.Zero;
        Transform.LocalPosition = new Vec3(Vec2.Min(Vec2.Max(wanted, least), most), 0);
    }

    private static void Measure(Entity entity, Vec2 at, ref Vec2 min, ref Vec2 max)
    {
        if (entity.Get<Widget>() is { } widget)
        {
            min = Vec2.Min(min, at - widget.Pivot * widget.Extent);
            max = Vec2.Max(max, at + (Vec2.One - widget.Pivot) * widget.Extent);
        }
        for (var i = 0; i < entity.Transform.Children.Count; i++)
        {
            var child = entity.Transform.Children[i];
            if (child.Entity.IsActive && child.Entity.Get<KeepOnScreen>() == null)
                Measure(child.Entity, at + child.LocalPosition.XY, ref min, ref max);
        }
    }
}
