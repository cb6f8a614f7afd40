namespace Sevenspire.Engine;

/// <summary>Takes the items that are dropped on a hit area of its entity or of a descendant.</summary>
public sealed class DropContainer : Component
{
    /// <summary>What becomes the items' parent, when that is not the container itself.</summary>
    public Transform? ReparentTarget { get; set; }
}

/// <summary>Something that is dragged, above all else, into a <see cref="DropContainer"/> or else goes back.</summary>
public class DragItem : Control
{
    [NotCopied] private DragItem? carried;
    [NotCopied] private Transform? home;
    [NotCopied] private Vec3 homePosition;

    /// <summary>Drags a copy, which vanishes when it is released, and stays in place itself.</summary>
    public bool ClonesOnDrag { get; set; }

    internal override bool TakesDrags => true;

    internal override void OnDragStart()
    {
        carried = ClonesOnDrag ? Entity.Copy(Transform.Parent).Require<DragItem>() : this;
        carried.OnDragDropStart();
    }

    internal override void OnDrag(Vec2 delta) => carried?.OnDragDropMove(delta);

    internal override void OnDragEnd(Entity? surface) => carried?.OnDragDropRelease(surface);

    /// <summary>Whether the item may become a child of a container's target.</summary>
    protected virtual bool CanDropInto(Transform target) => true;

    protected virtual void OnDragDropStart()
    {
        (home, homePosition) = (Transform.Parent, Transform.LocalPosition);
        Entity.Require<HitArea>().Enabled = false;
        Entity.Get<PositionTween>()?.Enabled = false;
        Transform.SetParent(WidgetRoot.Current!.Transform);
        home?.Entity.Get<WidgetGrid>()?.Reposition();
    }

    protected virtual void OnDragDropMove(Vec2 delta) => Transform.LocalPosition += new Vec3(delta, 0);

    /// <summary>Settles the item on the centre of the target that takes it, or in its grid, or where it was.</summary>
    protected virtual void OnDragDropRelease(Entity? surface)
    {
        if (ClonesOnDrag)
        {
            Entity.Destroy();
            return;
        }
        Entity.Require<HitArea>().Enabled = true;
        var container = surface?.GetAbove<DropContainer>();
        var target = container?.ReparentTarget ?? container?.Transform;
        var isTaken = target != null && CanDropInto(target);
        Transform.SetParent(isTaken ? target : home);
        Transform.LocalPosition = isTaken ? Vec3.Zero : homePosition;
        Transform.Parent?.Entity.Get<WidgetGrid>()?.Reposition();
    }
}
