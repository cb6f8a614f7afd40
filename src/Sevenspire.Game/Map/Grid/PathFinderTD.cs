namespace Sevenspire.Game;

/// <summary>Serves path requests one at a time, in order, spreading a long search over several frames.</summary>
public sealed partial class PathFinderTD : Component
{
    private static PathFinderTD? pathFinder;

    public _PathSmoothing pathSmoothing = _PathSmoothing.Mean;

    /// <summary>A search waits for the next frame once it has picked more nodes than this.</summary>
    public int ScanNodeLimitPerFrame = 350;

    // The queue goes with the level's finder, so that nothing is left over for the next level.
    [NotCopied] private readonly List<SearchQueue> queue = [];
    [NotCopied] private bool searching;

    static PathFinderTD() => App.OnReset(() => pathFinder = null);

    /// <summary>Asks for a path between the walkable nodes nearest to two points.</summary>
    public static void GetPath(Vec3 startP, Vec3 endP, NodeTD[] graph, SetPathCallbackTD callBackFunc) =>
        GetPath(GetNearestNode(startP, graph), GetNearestNode(endP, graph), graph, callBackFunc);

    public static void GetPath(NodeTD? startN, NodeTD? endN, NodeTD[] graph, SetPathCallbackTD callBackFunc) =>
        GetPath(startN, endN, blockN: null, graph, callBackFunc, urgent: false);

    /// <summary>An idle finder starts at once, and may answer inside this call.</summary>
    public static void GetPath(
        NodeTD? startN, NodeTD? endN, NodeTD? blockN, NodeTD[] graph, SetPathCallbackTD callBackFunc, bool urgent)
    {
        var finder = CheckInit();
        var request = new SearchQueue(startN, endN, blockN, graph, callBackFunc);
        // Platforms pair answers with requests by their order, so only an urgent request may overtake.
        if (!finder.searching && (urgent || finder.queue.Count == 0))
            finder.Run(finder.Search(request));
        else
            finder.queue.Insert(urgent ? 0 : finder.queue.Count, request);
    }

    /// <summary>
    /// The unsmoothed path that there would be with a tower on <paramref name="blockN"/>, or an empty list. The graph
    /// is left as it was, with the marks of any search that is under way.
    /// </summary>
    public static List<Vec3> ForceSearch(NodeTD? startN, NodeTD? endN, NodeTD? blockN, NodeTD[] graph, int footprint)
    {
        var before = Array.ConvertAll(graph, n => (n.walkable, n.listState, n.parent, n.scoreG, n.scoreH, n.scoreF));
        ResetGraph(graph);
        if (blockN != null)
            GetCoveredNodes(blockN, footprint).ForEach(node => node.walkable = false);

        var search = new GridSearch(startN, endN, graph);
        while (search.Pick())
            continue;
        var path = search.Path();

        foreach (var (i, n) in graph.Index())
            (n.walkable, n.listState, n.parent, n.scoreG, n.scoreH, n.scoreF) = before[i];
        return path;
    }

    public static List<Vec3> InvertArray(List<Vec3> p) => [.. Enumerable.Reverse(p)];

    public static void ResetGraph(NodeTD[] nodeGraph)
    {
        foreach (var node in nodeGraph)
            (node.listState, node.parent) = (_ListStateTD.Unassigned, null);
    }

    protected override void OnCreate() => pathFinder = this;

    protected override void OnFrame()
    {
        if (searching || queue.Count == 0)
            return;
        var request = queue[0];
        queue.RemoveAt(0);
        Run(Search(request));
    }

    private static PathFinderTD CheckInit() => pathFinder.Exists() ? pathFinder : Init();

    private static PathFinderTD Init() => Entity.Create("PathFinder").Add<PathFinderTD>();

    private IEnumerator<Wait> Search(SearchQueue request)
    {
        searching = true;
        var shut = request.blockNode is { walkable: true } ? request.blockNode : null;
        shut?.walkable = false;
        var search = new GridSearch(request.startNode, request.endNode, request.graph);
        for (var picks = 0; search.Pick();)
        {
            if (++picks <= ScanNodeLimitPerFrame)
                continue;
            picks = 0;
            yield return Wait.Frame;
        }
        shut?.walkable = true;
        try
        {
            request.callBackFunc(SmoothPath(search.Path()));
        }
        finally
        {
            searching = false;
            ResetGraph(request.graph);
        }
    }
}
