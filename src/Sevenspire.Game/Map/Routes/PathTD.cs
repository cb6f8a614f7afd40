namespace Sevenspire.Game;

/// <summary>A route from a spawn point to the goal or to further routes. Some waypoints are build platforms.</summary>
public sealed partial class PathTD : Component
{
    /// <summary>Empty entries are skipped.</summary>
    public Transform?[] waypoints = [];
    public float heightOffsetOnPlatform = 0.1f;

    /// <summary>How far creeps spread to either side.</summary>
    public float dynamicWP = 1;

    /// <summary>The routes that continue this one; with none it ends at the goal.</summary>
    public List<PathTD> nextPath = [];
    public int nextPathID;

    /// <summary>What the player taps to choose among the next routes.</summary>
    public Transform? pSwitch;

    [NotCopied] private readonly List<PathSection> path = [];

    /// <summary>Where creeps appear.</summary>
    public Transform FirstWaypoint => Array.Find(waypoints, waypoint => waypoint != null) ?? Transform;

    /// <summary>One section for each waypoint, from the moment the route starts.</summary>
    public List<PathSection> GetPath() => path;

    protected override void OnStart()
    {
        path.AddRange(waypoints.OfType<Transform>().Select(SectionAt));
        foreach (var (i, section) in path.Index())
        {
            if (section.platform is not { } platform)
                continue;
            platform.SetPathObject(this, section, path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Count - 1)]);
            if (!platform.graphGenerated)
                platform.GenerateNode(heightOffsetOnPlatform);
            platform.SearchForNewPath(section);
        }
        if (generatePathObject)
            Run(CreateLinePath());
    }

    protected override void OnFrame()
    {
        if (nextPath.Count == 0 || !IsSwitchTapped())
            return;
        nextPathID = (nextPathID + 1) % nextPath.Count;
        ShowChosenBranch();
    }

    private static PathSection SectionAt(Transform waypoint) =>
        waypoint.Entity.Layer == LayerManager.LayerPlatform() && waypoint.Entity.Get<PlatformTD>() is { } platform
            ? new PathSection(platform)
            : new PathSection(waypoint.Position);

    private bool IsSwitchTapped() => pSwitch != null && Input.Pressed() && !Pointing.IsOverInterface
        && AbilityManager.GetSelectedAbilityID() < 0
        && ScreenPick.Cast(Input.Pointer, LayerMasks.PathSwitches, out var hit) && hit.Transform == pSwitch;
}
