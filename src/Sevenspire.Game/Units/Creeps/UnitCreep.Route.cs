namespace Sevenspire.Game;

// Following a route section by section, and finding a new way when towers change it.
public sealed partial class UnitCreep
{
    [NotCopied] public PathTD? path;

    /// <summary>The index of the route's current section, or of the next of the plain points.</summary>
    [NotCopied] public int wpCounter;

    /// <summary>The creep follows the plain points of <see cref="wp"/> instead of a route.</summary>
    [NotCopied] private bool wpMode;
    [NotCopied] private List<Vec3> wp = [];
    [NotCopied] private PathSection? currentPS;
    [NotCopied] private List<Vec3> subPath = [];
    [NotCopied] private int subWPCounter;

    /// <summary>The section's path ID when a way was last asked for, and when the one in use was.</summary>
    [NotCopied] private int currentPathID;
    [NotCopied] private int subPathID;

    /// <summary>Counts the sections left behind in all lives, which tells a late answer from a timely one.</summary>
    [NotCopied] private int leg;

    public int GetWPCounter() => wpCounter;

    public void SetWPCounter(int num) => wpCounter = num;

    /// <summary>Takes a newly planned way across the current section; an empty one means that there is none.</summary>
    public void SetSubPath(List<Vec3> points)
    {
        var (position, cell) = (Transform.Position, BuildManager.GetGridSize());
        if (points.Count > 0)
        {
            subPath = points;
            subWPCounter = Math.Max(0, points.FindLastIndex(point => Vec3.Distance(point, position) < cell));
        }
        else if (currentPS?.GetSectionPath() is { Count: > 0 } common)
        {
            // Walled in by towers, the creep breaks out to the path that the others take.
            subPath = common;
            subWPCounter = common.IndexOf(common.MinBy(point => Vec3.DistanceSquared(point, position)));
        }
    }

    public void WarpBackToSpawnPoint()
    {
        if (path?.FirstWaypoint is { } start)
            (Transform.Position, Transform.Rotation) = (start.Position + dynamicOffset + Lift, start.Rotation);
        else if (wp.Count > 0)
        {
            Transform.Position = wp[0] + dynamicOffset + Lift;
            Transform.Rotation = Quat.Look(wp.ElementAtOrDefault(1) - wp[0]);
        }
        GoToSection(0);
    }

    /// <summary>A step straight from waypoint to waypoint of the route, whatever the platforms hold.</summary>
    public void MoveDynamicPathMode()
    {
        if (path == null)
            return;
        if (wpCounter >= path.waypoints.Length)
            FinishRoute(path);
        else if (path.waypoints[wpCounter] is not { } waypoint || MoveToPoint(waypoint.Position))
            wpCounter++;
    }

    private void MoveWPMode()
    {
        if (wpCounter >= wp.Count)
            Score();
        else if (MoveToPoint(wp[wpCounter]))
            wpCounter++;
    }

    private void MovePathMode()
    {
        if ((currentPS ?? TakeNextSection()) is not { } section)
            return;
        // Until a section has a path, the creep waits.
        if (subPath.Count == 0)
            GetSubPath(section);
        else if (currentPathID != section.GetPathID())
            SearchSubPath(section);
        if (subPath.Count == 0 || !MoveToPoint(subPath[Math.Min(subWPCounter, subPath.Count - 1)]))
            return;
        // A flyer has no use for the way between the towers.
        if (++subWPCounter >= subPath.Count || (flying && subWPCounter == 1))
            GoToSection(wpCounter + 1);
    }

    private PathSection? TakeNextSection()
    {
        // A route has no sections until it has started.
        if (path?.GetPath() is not { Count: > 0 } sections)
            return null;
        if (wpCounter < sections.Count)
            GetSubPath(currentPS = sections[wpCounter]);
        else
            FinishRoute(path);
        return currentPS;
    }

    private void FinishRoute(PathTD route)
    {
        if (route.nextPath.Count == 0)
        {
            Score();
            return;
        }
        path = route.nextPath[route.nextPathID];
        GoToSection(0);
    }

    private void GoToSection(int index)
    {
        (wpCounter, currentPS) = (index, null);
        leg++;
    }

    private void GetSubPath(PathSection section)
    {
        (subPath, subWPCounter) = (section.GetSectionPath(), 0);
        currentPathID = subPathID = section.GetPathID();
    }

    /// <summary>Asks for a way from one cell ahead; the creep keeps to the old one until it is answered.</summary>
    private void SearchSubPath(PathSection section)
    {
        var (askedOnLeg, askedFor) = (leg, currentPathID = section.GetPathID());
        if (section.platform?.GetNodeGraph() is not { } graph)
            return;
        var ahead = Transform.ToWorld(Vec3.Forward * BuildManager.GetGridSize());
        PathFinderTD.GetPath(ahead, subPath[^1], graph, points =>
        {
            if (leg != askedOnLeg)
                return;
            subPathID = askedFor;
            SetSubPath(points);
        });
    }

    /// <summary>Goes on from where a dying creep was. A way that it was still waiting for is asked for anew.</summary>
    private void ResumeParentPath(UnitCreep parent)
    {
        (wpCounter, currentPS, distanceMoved) = (parent.wpCounter, parent.currentPS, parent.distanceMoved);
        (subPath, subWPCounter) = (parent.subPath, parent.subWPCounter);
        currentPathID = subPathID = parent.subPathID;
    }
}
