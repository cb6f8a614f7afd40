namespace Sevenspire.Engine;

/// <summary>Tells the world when the pointer belongs to an interface, of either kind.</summary>
public static class Pointing
{
    public static bool IsOverInterface => WidgetRoot.Covers(Input.Pointer) || Gui.Covers(Input.Pointer);

    /// <summary>Whether the press that is being held, or has just ended, began on the interface.</summary>
    public static bool BeganOnInterface => WidgetRoot.HasPointer || Gui.HasPointer;
}
