namespace Sevenspire.Content;

public enum InterfaceKind { Widgets, Immediate }

/// <summary>Which interface a level is played through.</summary>
public sealed class LevelControls(DataNode? node)
{
    public InterfaceKind Kind { get; } = node?.Optional("interface")?.Choice<InterfaceKind>() ?? InterfaceKind.Widgets;

    public bool DragAndDrop { get; } = node?.Optional("dragAndDrop")?.Flag ?? false;

    /// <summary>The seconds that the player has before the first wave.</summary>
    public float PreparationTime { get; } = node?.Optional("preparation")?.Float(1, 600) ?? 10;
}
