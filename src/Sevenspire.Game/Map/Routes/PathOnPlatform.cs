namespace Sevenspire.Game;

/// <summary>One route's crossing of one platform. At either end of a route a section is its own neighbour.</summary>
public sealed class PathOnPlatform(PathTD route, PathSection section, PathSection prev, PathSection next)
{
    public readonly PathTD path = route;
    public readonly PathSection thisWP = section;
    public readonly PathSection prevNeighbouringWP = prev;
    public readonly PathSection nextNeighbouringWP = next;
    public NodeTD? startN;
    public NodeTD? endN;

    /// <summary>The way that creeps would take if a tower stood on the tile of the last build check.</summary>
    public List<Vec3> altPath = [];

    /// <summary>Where the build checks write their trial ways, so that a drag costs nothing; it is never handed on.</summary>
    internal readonly List<Vec3> trialPath = [];

    public List<Vec3> currentPath => thisWP.GetSectionPath();

    public int pathID => thisWP.GetPathID();

    /// <summary>Enters and leaves by the walkable nodes nearest to the neighbouring sections.</summary>
    public void InitNode(NodeTD[] nodeGraph)
    {
        startN = PathFinderTD.GetNearestNode(prevNeighbouringWP.ReferencePoint, nodeGraph);
        endN = PathFinderTD.GetNearestNode(nextNeighbouringWP.ReferencePoint, nodeGraph);
    }

    /// <summary>The alternative path as a list that the section may keep.</summary>
    internal List<Vec3> TakeAltPath() => altPath == trialPath ? [.. trialPath] : altPath;

    public void SmoothPath() => PathFinderTD.SmoothPath(currentPath);
}
