namespace Sevenspire.Game;

/// <summary>Ground that towers are built on. It keeps the paths of the routes that cross it clear of them.</summary>
public sealed partial class PlatformTD : Component
{
    /// <summary>The towers allowed here; the build manager adds those that the scene does not mention.</summary>
    public List<TowerAvailability> towerAvaiList = [];

    /// <summary>Whether the platform is kept out of reach until the player's first build.</summary>
    public bool activePlatform;

    [NotCopied] public readonly List<PathOnPlatform> pathObjects = [];

    /// <summary>The sections whose paths have been asked for, in the order in which they will arrive.</summary>
    [NotCopied] private readonly Queue<PathSection> queue = new();
    [NotCopied] private NodeTD[]? nodeGraph;

    public bool graphGenerated => nodeGraph != null;

    /// <summary>Empty until a route reaches the platform.</summary>
    public NodeTD[] GetNodeGraph() => nodeGraph ?? [];

    /// <summary>Whether a route crosses the platform.</summary>
    public bool IsWalkable() => pathObjects.Count > 0;

    public void InitTowerList(List<TowerAvailability> list)
    {
        foreach (var entry in list.Where(entry => !towerAvaiList.Exists(own => own.ID == entry.ID)))
        {
            var copy = entry.Clone();
            copy.enabledInLvl = true;
            towerAvaiList.Add(copy);
        }
    }

    public void SetPathObject(PathTD p, PathSection pSec, PathSection prev, PathSection next) =>
        pathObjects.Add(new PathOnPlatform(p, pSec, prev, next));

    public void GenerateNode(float heightOffset) => nodeGraph = NodeGeneratorTD.GenerateNode(this, heightOffset);

    /// <summary>Chooses where a section enters and leaves, and asks for the path between.</summary>
    public void SearchForNewPath(PathSection PS)
    {
        foreach (var crossing in pathObjects.Where(crossing => crossing.thisWP == PS))
        {
            crossing.InitNode(GetNodeGraph());
            RequestPath(crossing);
        }
    }

    /// <summary>Takes the answer to the oldest request.</summary>
    public void SetPath(List<Vec3> wp)
    {
        if (queue.TryDequeue(out var section))
            section.Replace(wp);
    }

    protected override void OnCreate() => Entity.Layer = LayerManager.LayerPlatform();

    private void RequestPath(PathOnPlatform crossing)
    {
        queue.Enqueue(crossing.thisWP);
        PathFinderTD.GetPath(crossing.startN, crossing.endN, GetNodeGraph(), SetPath);
    }

    private void Replan() => pathObjects.ForEach(RequestPath);
}
