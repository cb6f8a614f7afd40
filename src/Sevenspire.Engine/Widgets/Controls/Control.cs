namespace Sevenspire.Engine;

/// <summary>A behaviour that hears what the pointer does to the <see cref="HitArea"/> on its entity.</summary>
public abstract class Control : Component
{
    /// <summary>Whether it takes the drags that begin on its entity or on a descendant.</summary>
    internal virtual bool TakesDrags => false;

    internal virtual void OnHover(bool isOver) { }

    internal virtual void OnPress(bool isDown) { }

    internal virtual void OnClick() { }

    internal virtual void OnDragStart() { }

    /// <summary>The pointer has moved by so many interface units.</summary>
    internal virtual void OnDrag(Vec2 delta) { }

    /// <summary>The drag has ended over the hit area of that entity, or over none.</summary>
    internal virtual void OnDragEnd(Entity? surface) { }
}
