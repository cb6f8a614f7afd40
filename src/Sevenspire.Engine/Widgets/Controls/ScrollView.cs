namespace Sevenspire.Engine;

/// <summary>
/// A window onto a row of children, which comes to rest with one of them in its centre. It is moved by
/// drags and the wheel over any hit area inside it.
/// </summary>
public sealed class ScrollView : Control
{
    private const float SettlePerFrame = 0.2f;

    [NotCopied] private bool isDragged;
    [NotCopied] private Transform? centered;

    /// <summary>Another child has been chosen for the centre.</summary>
    [field: NotCopied] public event Action<Entity>? Centered;

    /// <summary>What lies outside this rectangle, centred on the entity, is neither seen nor hit.</summary>
    public Vec2 Size { get; set; }

    /// <summary>The child that is moved; its own children are the items.</summary>
    public required Transform Content { get; init; }

    /// <summary>In pixels from the bottom left.</summary>
    public ScreenRect ScreenRect => Widget.Project(Transform, Size, Align.Center);

    internal override bool TakesDrags => true;

    private List<Transform> Items => [.. Content.Children.Where(child => child.Entity.ActiveSelf)];

    public void CenterOn(Transform child)
    {
        if (child == centered)
            return;
        centered = child;
        Centered?.Invoke(child.Entity);
    }

    /// <summary>Centres the item that lies so many places further on, as far as there are items.</summary>
    public void Advance(int places)
    {
        if (Items is { Count: > 0 } items)
            CenterOn(items[Math.Clamp(Math.Max(0, items.IndexOf(centered!)) + places, 0, items.Count - 1)]);
    }

    internal void Scroll(float notches) => Advance(-MathF.Sign(notches));

    internal override void OnDragStart() => isDragged = true;

    internal override void OnDrag(Vec2 delta) => Content.LocalPosition += Vec3.Right * delta.X;

    internal override void OnDragEnd(Entity? surface)
    {
        isDragged = false;
        if (Items.MinBy(item => OffCenter(item).Length()) is { } nearest)
            CenterOn(nearest);
    }

    internal override void OnAnimate()
    {
        if (!isDragged && centered.Exists())
            Content.LocalPosition -= OffCenter(centered) * SettlePerFrame;
    }

    protected override void OnStart() => Advance(0);

    private Vec3 OffCenter(Transform item) => (Content.LocalPosition + item.LocalPosition) * Vec3.Right;
}
