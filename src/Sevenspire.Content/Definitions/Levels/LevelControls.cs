namespace Sevenspire.Content;

public enum InterfaceKind { Widgets, Immediate }

/// <summary>Which interface a level is played through.</summary>
public sealed class LevelControls
{
    public LevelControls(DataNode? node)
    {
        DragAndDrop = node?.Says("dragAndDrop") ?? false;
        if (node?.Optional("interface")?.Choice<InterfaceKind>() == InterfaceKind.Immediate)
            Immediate = new ImmediateControls(node, BuildMode);
        else
            PreparationTime = node?.Optional("preparation")?.Float(1, 600) ?? 10;
    }

    public bool DragAndDrop { get; }

    public _BuildMode BuildMode => DragAndDrop ? _BuildMode.DragNDrop : _BuildMode.PointNBuild;

    /// <summary>Null for a level with the widget interface.</summary>
    public ImmediateControls? Immediate { get; }

    /// <summary>The seconds that the widget interface gives the player before the first wave.</summary>
    public float PreparationTime { get; }
}
