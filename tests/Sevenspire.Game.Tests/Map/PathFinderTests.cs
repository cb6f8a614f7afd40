/*
 * Checks the path finder's answers, its queue and its smoothing, both through GetPath, which may
 * spread a search over frames and answers by callback, and through ForceSearch, which returns its
 * path at once. Await turns the callback form into a plain call by stepping the game until the
 * answer arrives. ExhaustiveDistance supplies an independent shortest length to compare with. A
 * low ScanNodeLimitPerFrame is how several tests keep a search under way while something else
 * happens.
 */
namespace Sevenspire.Tests;

public sealed class PathFinderTests : MapTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Unsmoothed_paths_are_as_short_as_an_exhaustive_search_finds(bool diagonal)
    {
        Generator.connectDiagonalNeighbour = diagonal;
        Finder.ScanNodeLimitPerFrame = 30;
        Field.Transform.LocalScale = new Vec3(13 * Cell, 1, 11 * Cell);
        StartLevel();
        // The fixed seed makes the 500 random mazes the same on each run. The count of unreachable
        // goals is kept to show that both outcomes were met.
        var (dice, unreachable) = (new Dice(7), 0);
        for (var round = 0; round < 500; round++)
        {
            // Diagonal links give more ways round a shut cell, so more cells are shut in that case
            // to keep some goals out of reach.
            Array.ForEach(Graph, node => node.walkable = dice.Value() > (diagonal ? 0.5f : 0.33f));
            var open = Array.FindAll(Graph, node => node.walkable);
            var openAt = open.Select(node => node.pos).ToHashSet();
            var (start, goal) = (dice.Pick(open), dice.Pick(open));
            var shortest = ExhaustiveDistance(start, goal, open, diagonal);
            unreachable += shortest == null ? 1 : 0;

            // The search spread over frames and the immediate one must both match the exhaustive
            // length. An unreachable goal gives an empty path, whose length is compared with 0.
            foreach (var path in new[] { Await(start, goal), PathFinderTD.ForceSearch(start, goal, null, Graph, 0) })
            {
                Assert.Equal(shortest == null, path.Count == 0);
                Assert.Equal(shortest ?? 0, Length(path), 0.001f);
                Assert.True(path.Count == 0 || (path[0] == start.pos && path[^1] == goal.pos));
                // A way as short may still lead through a shut cell or jump one.
                Assert.All(path.Zip(path.Skip(1)), leg => Assert.True(openAt.Contains(leg.Second)
                    && Vec3.Distance(leg.First, leg.Second) < Cell * (diagonal ? 1.5f : 1.1f)));
            }
        }
        // At least 30 of the 500 rounds must fail to reach the goal and at least 30 must succeed,
        // or one branch of the checks would have hardly run.
        Assert.InRange(unreachable, 30, 470);
    }

    [Fact]
    public void Among_equal_scores_the_lowest_open_slot_wins_and_freed_slots_are_filled_first()
    {
        // Every node but the start lies one unit from the goal, so the two ways score alike at each choice.
        var (start, a, b, d, goal) = (new NodeTD(new(0, 0, -5)), new NodeTD(new(1, 0, 0)), new NodeTD(new(0, 0, 1)),
            new NodeTD(new(-1, 0, 0)), new NodeTD(Vec3.Zero));
        // The costs are set by hand and do not follow the distances. With one unit left to the
        // goal, a scores 1.5 and b scores 2. Taking a opens d at 1 + 1 = 2, level with b; d's
        // lower slot wins, and the goal then ties with b at 2 in the same way. Both ways cost 2,
        // so only the slot rule decides.
        Link(start, (a, 0.5f), (b, 1));
        Link(a, (start, 0.5f), (d, 0.5f));
        Link(b, (start, 1), (goal, 1));
        Link(d, (a, 0.5f), (goal, 1));
        Link(goal, (d, 1), (b, 1));

        // d takes the slot that a left, below b's; then the goal takes the slot that d left.
        var path = PathFinderTD.ForceSearch(start, goal, null, [start, a, b, d, goal], 0);

        Assert.Equal([start.pos, a.pos, d.pos, goal.pos], path);

        static void Link(NodeTD node, params (NodeTD Next, float Cost)[] links) =>
            node.SetNeighbour([.. links.Select(link => link.Next)], [.. links.Select(link => link.Cost)]);
    }

    [Fact]
    public void Requests_are_answered_in_order_except_for_urgent_ones()
    {
        StartLevel();
        Finder.ScanNodeLimitPerFrame = 2;
        var answered = new List<string>();
        // This search needs several frames, so the requests after it have to wait, even those
        // whose start is their goal.
        Ask("long", Graph[^1]);
        Ask("second", Graph[0]);
        Ask("urgent", Graph[0], urgent: true);
        Assert.Empty(answered);

        StepUntil(() => answered.Count > 0);
        Ask("late", Graph[0]);
        Step(3);

        // The urgent request passes the one already waiting but does not break off the running
        // search, and a late one goes to the end.
        Assert.Equal(["long", "urgent", "second", "late"], answered);

        void Ask(string name, NodeTD goal, bool urgent = false) =>
            PathFinderTD.GetPath(Graph[0], goal, null, Graph, _ => answered.Add(name), urgent);
    }

    [Fact]
    public void A_trial_does_not_disturb_a_search_that_is_under_way()
    {
        StartLevel();
        Finder.ScanNodeLimitPerFrame = 1;
        var undisturbed = Await(Graph[0], Graph[^1]);

        // The trial runs at each poll, between the slices of the long search. It shuts a footprint
        // round (0, 0) for its own search only, so the long path must come out the same and the
        // nodes must be open afterwards.
        var disturbed = Await(Graph[0], Graph[^1],
            meanwhile: () => Assert.NotEmpty(PathFinderTD.ForceSearch(Graph[6], Graph[28], NodeAt(0, 0), Graph, 1)));

        Assert.Equal(undisturbed, disturbed);
        Assert.All(Graph, node => Assert.True(node.walkable));
    }

    [Fact]
    public void A_request_without_a_start_or_a_goal_gets_an_empty_answer_and_the_finder_goes_on()
    {
        StartLevel();

        Assert.Empty(Await(null, Graph[0]));
        Assert.Empty(Await(Graph[0], null));
        Assert.Empty(Await(null, null));
        // A start that is also the goal yields that single point, which shows that the three empty
        // answers did not block the queue.
        Assert.Equal([Graph[3].pos], Await(Graph[3], Graph[3]));
    }

    [Fact]
    public void A_new_level_starts_with_an_idle_finder_and_no_queue()
    {
        StartLevel();
        Finder.ScanNodeLimitPerFrame = 1;
        // The old graph is held here because the level that owns it is replaced while one request
        // is running and another is waiting.
        var (oldGraph, lateAnswers) = (Graph, 0);
        PathFinderTD.GetPath(oldGraph[0], oldGraph[^1], oldGraph, _ => lateAnswers++);
        PathFinderTD.GetPath(oldGraph[0], oldGraph[1], oldGraph, _ => lateAnswers++);
        Scene.Register("Next", 2, () => new SceneLayout([], new Atmosphere()));
        Scene.LoadNow("Next");

        NodeTD[] graph = [new()];
        List<Vec3>? answer = null;
        PathFinderTD.GetPath(graph[0], graph[0], graph, path => answer = path);

        // No frame has been stepped since the request, so the answer must have come inside the
        // call. A finder still busy with the old search would have queued it.
        Assert.NotNull(answer);
        Step(60);
        Assert.Equal(0, lateAnswers);
    }

    [Fact]
    public void Mean_smoothing_averages_each_inner_point_with_its_smoothed_predecessor()
    {
        StartLevel();
        Finder.pathSmoothing = _PathSmoothing.Mean;

        var path = PathFinderTD.SmoothPath([Vec3.Zero, new(9, 0, 0), new(9, 0, 9), new(18, 0, 9)]);

        // The ends stay put. The second point is ((0 + 9 + 9) / 3, (0 + 0 + 9) / 3) = (6, 3), and
        // the third uses that result: ((6 + 9 + 18) / 3, (3 + 9 + 9) / 3) = (11, 7).
        Assert.Equal([Vec3.Zero, new(6, 0, 3), new(11, 0, 7), new(18, 0, 9)], path);
    }

    [Fact]
    public void Line_of_sight_smoothing_cuts_every_corner_that_nothing_stands_in()
    {
        StartLevel();
        Finder.pathSmoothing = _PathSmoothing.LOS;
        // On an empty field the whole way collapses to its two ends.
        Assert.Equal([Graph[0].pos, Graph[^1].pos], Await(Graph[0], Graph[^1]));

        Build(Wall, 0, 0);
        var detour = Await(NodeAt(-6, 0), NodeAt(6, 0));

        Assert.InRange(detour.Count, 3, 5);
        Assert.All(detour.Zip(detour.Skip(1)), leg => Assert.False(Physics.Linecast(leg.First, leg.Second, out _)));
    }

    /// <summary>Relaxes every pair of adjacent cells until nothing changes, without using the graph's links.</summary>
    private static float? ExhaustiveDistance(NodeTD start, NodeTD goal, NodeTD[] open, bool diagonal)
    {
        // Straight neighbours are one cell apart and diagonal ones about 1.41, so the limit of 1.1
        // admits the first kind only, while 1.5 admits both and still excludes cells two apart.
        var steps = (from a in open
                     from b in open
                     let cost = Vec3.Distance(a.pos, b.pos)
                     where a != b && cost < Cell * (diagonal ? 1.5f : 1.1f)
                     select (a, b, cost)).ToList();
        var best = open.ToDictionary(node => node, node => node == start ? 0 : float.PositiveInfinity);
        // One batch may hold several improvements for the same cell, so the minimum keeps a worse
        // one from overwriting a better. A goal still at infinity is unreachable and gives null.
        while (steps.FindAll(step => best[step.a] + step.cost < best[step.b]) is { Count: > 0 } better)
            better.ForEach(step => best[step.b] = MathF.Min(best[step.b], best[step.a] + step.cost));
        return float.IsFinite(best[goal]) ? best[goal] : null;
    }

    private List<Vec3> Await(NodeTD? start, NodeTD? goal, Action? meanwhile = null)
    {
        List<Vec3>? answer = null;
        PathFinderTD.GetPath(start, goal, Graph, path => answer = path);
        // The extra action runs before the answer is looked at, so it is also called on the poll
        // that ends the wait.
        StepUntil(() =>
        {
            meanwhile?.Invoke();
            return answer != null;
        });
        return answer!;
    }
}
