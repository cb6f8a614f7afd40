/*
 * Draws the platform's nodes and, for each crossing that has a current path, that path as spheres
 * and its alternative as lines. It changes nothing and redraws on each late frame while debug
 * lines are on.
 */
namespace Sevenspire.Game;

// The nodes and the crossings as the debug view shows them. Radii are in cells.
public sealed partial class PlatformTD
{
    private const float OpenNodeRadius = 0.25f;
    private const float ShutNodeRadius = 0.3f;
    private const float PathPointRadius = 0.4f;

    public bool GizmoShowNodes = true;
    public bool GizmoShowPath = true;

    protected override void OnLateFrame()
    {
        if (!DebugLines.AreOn)
            return;
        var cell = BuildManager.GetGridSize();
        foreach (var node in GizmoShowNodes ? GetNodeGraph() : [])
        {
            var (radius, color) = node.walkable ? (OpenNodeRadius, Rgba.White) : (ShutNodeRadius, Rgba.Red);
            DebugLines.Sphere(node.pos, radius * cell, color);
        }
        foreach (var crossing in pathObjects.Where(crossing => GizmoShowPath && crossing.currentPath.Count > 0))
        {
            foreach (var (i, point) in crossing.currentPath.Index())
            {
                // Runs from red at the start towards green: four points give 0, 0.25, 0.5 and
                // 0.75, so the last stops short of pure green.
                var color = Blend.Linear(Rgba.Red, Rgba.Green, (float)i / crossing.currentPath.Count);
                DebugLines.Sphere(point, PathPointRadius * cell, color);
            }
            DebugDrawTD.Polyline(crossing.altPath, Rgba.Red);
        }
    }
}
