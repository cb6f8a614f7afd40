/*
 * Attaches what an immediate-mode level screen needs to the one root that the controls build: the
 * skin, the hints and, only where the controls have them, a mini-map and a cursor manager. Build
 * calls the controls first, since all later steps add to their root, and then returns that root.
 */
namespace Sevenspire.Content;

/// <summary>Puts a level's immediate interface together.</summary>
internal static class ImmediateInterface
{
    private const string PointHint = "Click a free plot or flagstone to open the build menu.";
    private const string DragHint = "Drag a tower from the bar at the bottom to where it is to stand.";

    private static readonly string[] commonHints =
    [
        "Click a tower to aim, sell or upgrade it; an upgrade takes only its price in coins. "
            + "Right-click a creep to make it that tower's target.",
        "\"Spawn\" calls a wave. Escape pauses, a drag pans the view and the wheel zooms.",
    ];

    public static Entity Build(LevelDefinition level, ImmediateControls controls, Transform cameraRig)
    {
        var root = controls.Build();
        // Needs a UI component on the root already, so controls.Build has to supply one.
        root.Require<UI>().skin = ImmediateSkin.Build();
        var buildHint = level.Controls.DragAndDrop ? DragHint : PointHint;
        // Own tips come first, then the one build hint that suits the controls, then the common
        // hints: two tips make 2 + 1 + 2 = 5 lines.
        root.Add(new Instruction { hints = [.. level.Guide.Tips.Select(tip => tip.Text), buildHint, .. commonHints] });
        if (controls.HasMiniMap)
            MiniMapLook.Build(level.Map.Plan, cameraRig).Under(root);
        if (controls.HasCursor)
        {
            root.Add(new CursorManager
            {
                pointer = Sprites.Get("Cursor_Pointer"),
                hostile = Sprites.Get("Cursor_Hostile"),
                friendly = Sprites.Get("Cursor_Friendly"),
            });
        }
        return root;
    }
}
