namespace Sevenspire.Game;

/// <summary>Serves path requests one at a time, in order, spreading a long search over several frames.</summary>
public sealed partial class PathFinderTD : Component
{
    private static PathFinderTD? pathFinder;

    // What a trial search works with; each is emptied when the trial ends, so that no level's graph is kept.
    private static readonly GridSearch trialSearch = new(null, null, []);
    private static readonly List<NodeTD> trialCover = [];
    private static NodeMarks[] trialMarks = [];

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
        var path = new List<Vec3>();
        ForceSearch(startN, endN, blockN, graph, footprint, path);
        return path;
    }

    /// <summary>The same, in place of what a list of the caller's held; it costs nothing once it has run.</summary>
    internal static void ForceSearch(
        NodeTD? startN, NodeTD? endN, NodeTD? blockN, NodeTD[] graph, int footprint, List<Vec3> path)
    {
        if (trialMarks.Length < graph.Length)
            trialMarks = new NodeMarks[graph.Length];
        for (var i = 0; i < graph.Length; i++)
        {
            var n = graph[i];
            trialMarks[i] = new(n.walkable, n.listState, n.parent, n.scoreG, n.scoreH, n.scoreF);
        }
        ResetGraph(graph);
        if (blockN != null)
        {
            CollectCovered(blockN, footprint, trialCover);
            foreach (var node in trialCover)
                node.walkable = false;
            trialCover.Clear();
        }

        trialSearch.Begin(startN, endN, graph);
        while (trialSearch.Pick())
            continue;
        trialSearch.Path(path);
        trialSearch.End();

        for (var i = 0; i < graph.Length; i++)
        {
            var n = graph[i];
            (n.walkable, n.listState, n.parent, n.scoreG, n.scoreH, n.scoreF) = trialMarks[i];
        }
        Array.Clear(trialMarks, 0, graph.Length);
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

    /// <summary>What a trial search changes in a node, to be put back afterwards.</summary>
    private readonly record struct NodeMarks(
        bool walkable, _ListStateTD listState, NodeTD? parent, float scoreG, float scoreH, float scoreF);
}
