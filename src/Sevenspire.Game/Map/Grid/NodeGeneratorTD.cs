/*
 * Builds the graph that path searches run on. GenerateNode first makes a node for each cell by
 * probing the ground under it, and only then links the walkable ones, since a link may point to a
 * cell later in the array. The diagonal setting lives on a generator component that CheckInit
 * creates on demand. PathFinderTD reads the same setting to size its footprint walks, so it has to
 * stay as it was when the graph was built.
 */
namespace Sevenspire.Game;

/// <summary>Lays a graph over a platform: on the ground, clear of obstacles, linked by straight steps.</summary>
public sealed class NodeGeneratorTD : Component
{
    private const float ProbeHeight = 5000;

    private static readonly (int X, int Z)[] behind = [(-1, -1), (0, -1), (1, -1)];
    private static readonly (int X, int Z)[] beside = [(-1, 0), (1, 0)];
    private static readonly (int X, int Z)[] ahead = [(-1, 1), (0, 1), (1, 1)];

    // The order of the links decides between equally short paths.
    private static readonly (int X, int Z)[] steps = [.. behind, .. beside, .. ahead];
    /// <summary>
    /// No row lies ahead of the last one. With diagonals on, in a grid of 4 columns and 3 rows,
    /// node 9 links to 8, 10, 4, 5 and 6, in that order.
    /// </summary>
    private static readonly (int X, int Z)[] lastRowSteps = [.. beside, .. behind];

    private static NodeGeneratorTD? nodeGenerator;

    public bool connectDiagonalNeighbour;

    static NodeGeneratorTD() => App.OnReset(() => nodeGenerator = null);

    public static bool ConnectDiagonalNeighbour() => CheckInit().connectDiagonalNeighbour;

    public static float GetHorizontalDistance(Vec3 p1, Vec3 p2) => Vec2.Distance(p1.XZ, p2.XZ);

    /// <summary>The platform's nodes, row by row from its corner of least local x and z.</summary>
    public static NodeTD[] GenerateNode(PlatformTD platform, float heightOffset)
    {
        CheckInit();
        var (plane, cell) = (platform.Transform, BuildManager.GetGridSize());
        var (columns, rows) = (Tiles.CellsAlong(plane.LocalScale.X), Tiles.CellsAlong(plane.LocalScale.Z));
        var corner = plane.ToWorld(new Vec3(-0.5f, 0, -0.5f));
        var graph = new NodeTD[columns * rows];
        for (var id = 0; id < graph.Length; id++)
        {
            var offset = new Vec3((id % columns + 0.5f) * cell, heightOffset, (id / columns + 0.5f) * cell);
            graph[id] = MakeNode(corner + plane.Rotation * offset, id, heightOffset);
        }
        // A cell that is shut at this point gets no links, and setting walkable later does not add
        // them.
        foreach (var node in graph.Where(node => node.walkable))
            Link(node, graph, columns, rows);
        return graph;
    }

    protected override void OnCreate() => nodeGenerator = this;

    private static NodeGeneratorTD CheckInit() => nodeGenerator.Exists() ? nodeGenerator : Init();

    private static NodeGeneratorTD Init() => Entity.Create("NodeGenerator").Add<NodeGeneratorTD>();

    private static NodeTD MakeNode(Vec3 center, int id, float heightOffset)
    {
        var probe = new Ray(center + Vec3.Up * ProbeHeight, -Vec3.Up);
        if (!Physics.Raycast(probe, out var ground, mask: ~LayerMasks.Towers))
            return new NodeTD(probe.Origin, id) { walkable = false };
        var position = center with { Y = ground.Point.Y + heightOffset };
        var obstacles = ~(LayerMasks.Platforms | LayerMasks.Towers | LayerMasks.Terrain);
        return new NodeTD(position, id) { walkable = !Tiles.IsOccupied(position, obstacles) };
    }

    private static void Link(NodeTD node, NodeTD[] graph, int columns, int rows)
    {
        var (row, column) = Math.DivRem(node.ID, columns);
        var (neighbours, costs) = (new List<NodeTD>(), new List<float>());
        // Terrain blocks a link although it does not shut a cell in MakeNode, so ground that rises
        // between two cells parts them. Towers do neither.
        var barriers = ~(LayerMasks.Platforms | LayerMasks.Towers);
        foreach (var step in row == rows - 1 ? lastRowSteps : steps)
        {
            var (x, z) = (column + step.X, row + step.Z);
            var isDiagonal = step.X != 0 && step.Z != 0;
            // Without the check on x a step would wrap into another row: with 4 columns, stepping
            // left from node 4 would give index 3, the far end of the row before.
            if (x < 0 || x >= columns || z < 0 || z >= rows || (isDiagonal && !ConnectDiagonalNeighbour()))
                continue;
            var other = graph[z * columns + x];
            if (!other.walkable || Physics.Linecast(node.pos, other.pos, out _, barriers))
                continue;
            neighbours.Add(other);
            costs.Add(GetHorizontalDistance(node.pos, other.pos));
        }
        node.SetNeighbour(neighbours, costs);
    }
}
