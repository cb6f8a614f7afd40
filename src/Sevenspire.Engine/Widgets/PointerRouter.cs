/*
 * Route reads the pointer once and finds the area under it, then updates hover, handles a new
 * press or continues the old one, and lastly passes on the wheel. The pressed area is kept from
 * press to release, so the release reaches it wherever the pointer has gone. A press becomes a
 * drag once it has travelled far enough and a control takes it. The last pointer position is
 * stored at the end, since drag steps are measured from it.
 */
namespace Sevenspire.Engine;

/// <summary>Turns the pointer into hovers, presses, clicks and drags of hit areas.</summary>
internal sealed class PointerRouter
{
    // In interface units: a press that wanders less than this is still a click.
    private const float DragThreshold = 8;

    private HitArea? hovered;
    private HitArea? pressed;
    private HitArea? selected;
    private Control? dragged;
    private Vec2 pressedAt;
    private Vec2 lastPointer;
    private bool foundWidget;

    public bool HasPointer { get; private set; }

    public bool FoundWidgetAt(Vec2 pixels) => foundWidget && pixels == lastPointer;

    public void Route()
    {
        var pointer = Input.Pointer;
        var under = WidgetRoot.HitAt(pointer);
        foundWidget = under != null;
        // A held press belongs to where it began: begun on an area, it keeps the pointer even
        // outside it; begun elsewhere, it does not gain the pointer by crossing one.
        HasPointer = Input.Pressed() ? foundWidget : pressed != null;

        Hover(pressed == null || pressed == under ? under : null);
        if (Input.Pressed())
            Press(under, pointer);
        else if (pressed != null)
        {
            Drag(pointer);
            if (!Input.Held())
                Release(under);
        }
        if (Input.Wheel != 0)
            under?.Entity.GetAbove<ScrollView>()?.Scroll(Input.Wheel);
        lastPointer = pointer;
    }

    private static Control? DraggableAt(Entity? entity)
    {
        if (entity == null)
            return null;
        // The nearest taker wins, so a DragItem inside a ScrollView is dragged itself instead of
        // scrolling the view.
        return entity.components.OfType<Control>().FirstOrDefault(control => control.IsRunning && control.TakesDrags)
            ?? DraggableAt(entity.Transform.Parent?.Entity);
    }

    private void Hover(HitArea? area)
    {
        if (area == hovered)
            return;
        hovered?.SendHover(false);
        hovered = area;
        hovered?.SendHover(true);
    }

    private void Press(HitArea? area, Vec2 pointer)
    {
        (pressed, pressedAt) = (area, pointer);
        if (area != selected)
        {
            selected?.SendSelect(false);
            selected = area;
            selected?.SendSelect(true);
        }
        area?.SendPress(true);
    }

    private void Drag(Vec2 pointer)
    {
        if (pointer == lastPointer)
            return;
        if (dragged != null)
        {
            if (dragged.IsRunning)
                dragged.OnDrag((pointer - lastPointer) / WidgetRoot.PixelsPerUnit);
            return;
        }
        var travel = (pointer - pressedAt) / WidgetRoot.PixelsPerUnit;
        if (travel.Length() < DragThreshold || !pressed!.IsInteractive)
            return;
        dragged = DraggableAt(pressed.Entity);
        dragged?.OnDragStart();
        // Hands over the whole distance since the press, so that what is dragged does not lag
        // behind by the threshold.
        dragged?.OnDrag(travel);
    }

    private void Release(HitArea? under)
    {
        var (area, carried) = (pressed!, dragged);
        (pressed, dragged) = (null, null);
        area.SendPress(false);
        // Looks under the pointer again, because a drag that started in this same frame may have
        // disabled the hit area found earlier.
        if (carried.Exists())
            carried.OnDragEnd(WidgetRoot.HitAt(Input.Pointer)?.Entity);
        else if (area == under && Input.Released())
            area.SendClick();
    }
}
