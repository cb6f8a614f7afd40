/*
 * Plays short levels on a grid of cells to check how towers reshape a crossing's way and which
 * builds are refused because they would close it. Extra entities go in before StartLevel; builds
 * and sales follow, and the result is read from a walking creep, from the graph's walkable flags,
 * or from the crossing's section path and path ID. Cell centres lie at even coordinates, two units
 * apart, and a tower with footprint 1 covers three by three cells. Send and WhereItPasses drive
 * the test that follows creeps.
 */
namespace Sevenspire.Tests;

public sealed class MazeTests : MapTest
{
    public static TheoryData<_PathSmoothing> Smoothings => [.. Enum.GetValues<_PathSmoothing>()];

    [Theory]
    [MemberData(nameof(Smoothings))]
    public void A_creep_goes_round_a_wall_built_in_its_way_and_through_a_gap_that_is_sold(_PathSmoothing smoothing)
    {
        Finder.pathSmoothing = smoothing;
        StartLevel();
        var creep = Send();
        StepUntil(() => creep.Transform.Position.X > -5);
        // Four of the five rows in column 2 are walled, which leaves row 4, so the creep has to
        // pass within one unit of it.
        float[] rows = [-4, -2, 0, 2];
        var wall = Array.ConvertAll(rows, z => Build(Wall, 2, z));

        Assert.InRange(WhereItPasses(creep, x: 2), 3, 5);
        StepUntil(() => creep.scored);

        creep = Send();
        StepUntil(() => creep.Transform.Position.X > -5.5f);
        // Index 1 is the wall at z -2. From row 0 its gap costs two units of detour each way
        // against four for the gap at z 4, so the shorter way has to win.
        wall[1].Sell();

        Assert.InRange(WhereItPasses(creep, x: 2), -3, -1);
        StepUntil(() => creep.scored);
    }

    [Theory]
    [MemberData(nameof(Smoothings))]
    public void The_last_gap_and_the_ends_of_a_crossing_take_only_mines(_PathSmoothing smoothing)
    {
        Finder.pathSmoothing = smoothing;
        StartLevel();
        Array.ForEach([-4f, -2, 0, 2], z => Build(Wall, 2, z));
        var (coins, way) = (Coins, Crossing.GetPathID());

        // The first cell is the last gap in column 2; the other two are where the crossing enters
        // and leaves the grid.
        foreach (var (x, z) in new[] { (2, 4), (-6, 0), (6, 0) })
        {
            Assert.Equal(_TileStatus.Blocked, Check(x, z));
            Assert.Equal([Mine], BuildManager.GetBuildInfo()!.towerAvaiList.Select(entry => entry.ID));
            Assert.Equal("Invalid position", TryBuild(Wall, x, z));
        }
        Assert.Equal(coins, Coins);

        // A mine leaves its node walkable, so the route stays open and the path ID must not
        // change.
        Build(Mine, 2, 4);
        Assert.True(NodeAt(2, 4).walkable);
        Assert.Equal(way, Crossing.GetPathID());
    }

    [Theory]
    [MemberData(nameof(Smoothings))]
    public void A_footprint_that_would_cut_the_route_is_refused_though_its_own_tile_is_free(_PathSmoothing smoothing)
    {
        Finder.pathSmoothing = smoothing;
        StartLevel();
        Build(Wall, 0, -4);
        Build(Wall, 0, -2);
        var coins = Coins;

        // Rows -4 and -2 are shut in column 0, so a Fort on (0, 2), covering rows 0 to 4, would
        // close the column. One on (-6, 2) would cover the entry cell (-6, 0). Check passes the
        // centre cell alone, so the refusal has to come from the footprint.
        foreach (var (x, z) in new[] { (0, 2), (-6, 2) })
        {
            Assert.Equal(_TileStatus.Available, Check(x, z));
            Assert.Equal("Invalid position", TryBuild(Fort, x, z));
            Assert.False(BuildManager.CheckBuildPoint(PointerAt(x, z), footprint: 1, Fort));
        }
        Assert.Equal(coins, Coins);
        // Only the two walls may be shut here: a refused build must leave no cell closed behind
        // it.
        Assert.Equal(2, Graph.Count(node => !node.walkable));
    }

    [Fact]
    public void The_new_path_keeps_clear_of_a_whole_footprint()
    {
        StartLevel();

        Build(Fort, 0, 2);

        Assert.All(Crossing.GetSectionPath(), point => Assert.True(NodeAt(point.X, point.Z).walkable));
        // The Fort covers rows 0 to 4, so the way drops to row -2: one cell down, six across and
        // one back up make eight.
        Assert.Equal(8 * Cell, Length(Crossing.GetSectionPath()), 0.01f);
    }

    [Fact]
    public void A_cell_opens_only_when_the_last_tower_over_it_has_gone()
    {
        StartLevel();
        // The two footprints share column 0 in rows 2 and 4, so those cells must outlast the first
        // sale.
        var (west, east) = (Build(Fort, -2, 4), Build(Fort, 2, 4));

        west.Sell();
        Assert.True(NodeAt(-2, 4).walkable && NodeAt(-4, 2).walkable);
        Assert.False(NodeAt(0, 4).walkable || NodeAt(0, 2).walkable);

        east.Sell();
        Assert.All(Graph, node => Assert.True(node.walkable));
    }

    [Fact]
    public void One_build_gives_every_crossing_a_new_path_and_may_cut_none()
    {
        var northward = MakeRoute("Northward", Point(4, -9), Field.Transform, Point(4, 9));
        Extras.Add(northward.Entity);
        StartLevel();
        var before = Platform.pathObjects.ConvertAll(crossing => crossing.pathID);

        Build(Wall, -2, 0);

        // The wall stands in row 0, off the northward crossing in column 4, yet both crossings
        // must have new IDs.
        Assert.Empty(Platform.pathObjects.Select(crossing => crossing.pathID).Intersect(before));
        Assert.Equal(_TileStatus.Blocked, Check(4, 4));
    }

    [Fact]
    public void A_search_that_was_under_way_does_not_lead_through_a_new_tower()
    {
        StartLevel();
        var sold = Build(Wall, 0, 4);
        // Two nodes per frame keep the search after the sale unfinished when the next wall lands
        // on its direct way.
        Finder.ScanNodeLimitPerFrame = 2;
        sold.Sell();

        Build(Wall, -4, 0);
        StepSeconds(1);

        Assert.DoesNotContain(NodeAt(-4, 0).pos, Crossing.GetSectionPath());
    }

    [Fact]
    public void A_tower_that_stands_from_the_start_is_counted_and_walked_round()
    {
        Extras.Add(Tower(Wall, _TowerType.Block).Entity);
        StartLevel();

        Assert.Equal(1, BuildManager.GetTowerCount());
        Assert.Equal(8 * Cell, Length(Crossing.GetSectionPath()), 0.01f);
    }

    [Theory]
    [MemberData(nameof(Smoothings))]
    public void Dragging_a_tower_over_a_maze_allocates_nothing_once_the_field_has_been_crossed(_PathSmoothing smoothing)
    {
        Finder.pathSmoothing = smoothing;
        StartLevel();
        Array.ForEach([-4f, -2, 0, 2], z => Build(Wall, 2, z));
        // The pointers are prepared beforehand so that their list is not measured. They reach one
        // cell past the grid on each side.
        var pointers = new List<Vec2>();
        for (var x = -8; x <= 8; x += 2)
        {
            for (var z = -6; z <= 6; z += 2)
                pointers.Add(PointerAt(x, z));
        }

        var before = 0L;
        for (var pass = 0; pass < 2; pass++)
        {
            // Reading the counter anew in each pass discards the first, which may still allocate;
            // the second has to be free of allocation.
            before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var pointer in pointers)
            {
                BuildManager.CheckBuildPoint(pointer, footprint: 0, Wall);
                BuildManager.CheckBuildPoint(pointer, footprint: 1, Fort);
                BuildManager.CheckBuildPoint(pointer, footprint: 0, Mine);
            }
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(_TileStatus.Blocked, Check(2, 4));
        Assert.Equal("", TryBuild(Wall, -4, 0));
    }

    private static float WhereItPasses(UnitCreep creep, float x)
    {
        StepUntil(() => creep.Transform.Position.X >= x);
        return creep.Transform.Position.Z;
    }

    private UnitCreep Send()
    {
        SpawnManager.SpawnIndependentUnit(Creep(speed: 3), Route);
        // Single throws when two creeps are still unscored, so an earlier creep must have scored
        // before the next is sent.
        return Scene.FindAll<UnitCreep>().Single(creep => !creep.scored);
    }
}
