namespace Sevenspire.Content;

/// <summary>
/// How a level sets up the immediate interface. Its <c>panels</c>, <c>perkWindow</c> and <c>overlay</c> fill the
/// fields of <see cref="UI"/>, <see cref="UIPerk"/> and <see cref="UIOverlay"/>.
/// </summary>
public sealed class ImmediateControls
{
    /// <summary>Lower than any window, so that the build bar comes to rest on the bottom bar.</summary>
    private const int BelowTheWindow = 10_000;

    private readonly Entity template = new("Interface");

    internal ImmediateControls(DataNode node, _BuildMode buildMode)
    {
        var ui = Add(node.Optional("panels"), new UI
        {
            buildMode = buildMode,
            buildPanelPos = { y = BelowTheWindow },
            abilityPanelPos = { orientation = _Orientation.Down, x = 13, y = 330 },
        });
        if (ui.fastForwardSpeed < 2)
            throw node["panels"]["fastForwardSpeed"].Fault("must be at least 2");
        if (Add(node.Optional("perkWindow"), new UIPerk()).maxItemPerRow < 1)
            throw node["perkWindow"]["maxItemPerRow"].Fault("must be at least 1");
        Add(node.Optional("overlay"), new UIOverlay());
        HasMiniMap = node.Says("miniMap");
        HasCursor = node.Says("cursor");
    }

    public bool HasMiniMap { get; }

    /// <summary>Whether the game draws the pointer itself.</summary>
    public bool HasCursor { get; }

    /// <summary>A fresh entity with the three components.</summary>
    public Entity Build() => template.CopyInert();

    private T Add<T>(DataNode? fields, T component) where T : Component =>
        template.Add(fields?.Fill(component) ?? component);
}
