namespace Sevenspire.Game;

// Following a route section by section, and finding a new way when towers change it.
public sealed partial class UnitCreep
{
    [NotCopied] public PathTD? path;

    /// <summary>The creep follows the plain points of <see cref="wp"/> instead of a route.</summary>
    [NotCopied] private bool wpMode;
    [NotCopied] private List<Vec3> wp = [];

    /// <summary>Where on the route the creep is, in both modes.</summary>
    [NotCopied] private readonly RouteWalk walk = new();

    /// <summary>The index of the route's current section, or of the next of the plain points.</summary>
    public int wpCounter => walk.Section;

    internal PathSection? currentPS => walk.Current;

    internal List<Vec3> subPath => walk.Points;

    internal int subWPCounter => walk.Point;

    /// <summary>The section's path ID when a way was last asked for.</summary>
    internal int currentPathID => walk.ReadID;

    public int GetWPCounter() => wpCounter;

    public void SetWPCounter(int num) => walk.SetSection(num);

    /// <summary>Takes a newly planned way across the current section; an empty one means that there is none.</summary>
    public void SetSubPath(List<Vec3> points)
    {
        var (position, cell) = (Transform.Position, BuildManager.GetGridSize());
        if (points.Count > 0)
            walk.Follow(points, Math.Max(0, points.FindLastIndex(point => Vec3.Distance(point, position) < cell)));
        else if (currentPS?.GetSectionPath() is { Count: > 0 } common)
        {
            // Walled in by towers, the creep breaks out to the path that the others take.
            walk.Follow(common, common.IndexOf(common.MinBy(point => Vec3.DistanceSquared(point, position))));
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
        walk.GoTo(0);
    }

    /// <summary>A step straight from waypoint to waypoint of the route, whatever the platforms hold.</summary>
    public void MoveDynamicPathMode()
    {
        if (path == null)
            return;
        if (wpCounter >= path.waypoints.Length)
            FinishRoute(path);
        else if (path.waypoints[wpCounter] is not { } waypoint || MoveToPoint(waypoint.Position))
            walk.SetSection(wpCounter + 1);
    }

    private void StepAlongRoute()
    {
        if (wpMode)
            MoveWPMode();
        else
            MovePathMode();
    }

    private void MoveWPMode()
    {
        if (wpCounter >= wp.Count)
            Score();
        else if (MoveToPoint(wp[wpCounter]))
            walk.SetSection(wpCounter + 1);
    }

    private void MovePathMode()
    {
        if ((currentPS ?? TakeNextSection()) is not { } section)
            return;
        // Until a section has a path, the creep waits.
        if (subPath.Count == 0)
            GetSubPath();
        else if (walk.IsStale)
            SearchSubPath(section);
        if (subPath.Count == 0 || !MoveToPoint(walk.Target))
            return;
        // A flyer has no use for the way between the towers.
        if (walk.Pass() || (flying && subWPCounter == 1))
            walk.GoTo(wpCounter + 1);
    }

    private PathSection? TakeNextSection()
    {
        // A route has no sections until it has started.
        if (path?.GetPath() is not { Count: > 0 } sections)
            return null;
        if (wpCounter < sections.Count)
            walk.Take(sections[wpCounter]);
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
        walk.GoTo(0);
    }

    /// <summary>Takes the current section's own points, from the first.</summary>
    private void GetSubPath() => walk.Read();

    /// <summary>Asks for a way from one cell ahead; the creep keeps to the old one until it is answered.</summary>
    private void SearchSubPath(PathSection section)
    {
        var (askedOnLeg, askedFor) = (walk.Leg, walk.Ask());
        if (section.platform?.GetNodeGraph() is not { } graph)
            return;
        var ahead = Transform.ToWorld(Vec3.Forward * BuildManager.GetGridSize());
        PathFinderTD.GetPath(ahead, subPath[^1], graph, points =>
        {
            if (walk.Leg != askedOnLeg)
                return;
            walk.Answered(askedFor);
            SetSubPath(points);
        });
    }

    /// <summary>Goes on from where a dying creep was. A way that it was still waiting for is asked for anew.</summary>
    private void ResumeParentPath(UnitCreep parent)
    {
        walk.CopyFrom(parent.walk);
        distanceMoved = parent.distanceMoved;
    }
}
