namespace Sevenspire.Game;

/// <summary>One stretch of a route: a single point, or the way across a platform.</summary>
public sealed class PathSection
{
    private const int PathIDLimit = 999999;

    public readonly PlatformTD? platform;

    /// <summary>The waypoint's position, for a section without a platform.</summary>
    public readonly Vec3 pos;

    private List<Vec3> sectionPath = [];
    private int pathID;

    public PathSection(Vec3 p) => (pos, sectionPath) = (p, [p]);

    public PathSection(PlatformTD p) => platform = p;

    /// <summary>The point that the neighbouring crossings aim for.</summary>
    internal Vec3 ReferencePoint => platform?.Transform.Position ?? pos;

    /// <summary>The section's own list; empty while a platform has no path.</summary>
    public List<Vec3> GetSectionPath() => sectionPath;

    /// <summary>Changes whenever the path is replaced, which tells those who follow it to plan anew.</summary>
    public int GetPathID() => pathID;

    internal void Replace(List<Vec3> points)
    {
        sectionPath = points;
        for (var previous = pathID; pathID == previous;)
            pathID = Dice.Rules.Int(-PathIDLimit, PathIDLimit);
    }
}
