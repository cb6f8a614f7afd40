/*
 * Checks what is drawn or shown along routes: the line and its markers, the branch switch, the
 * walking indicator, debug lines and a probe for walls. The tests configure Route and add their
 * entities before StartLevel, then step frames and inspect the visual objects. The last test needs
 * no level and works on bare entities in the scene.
 */
namespace Sevenspire.Tests;

public sealed class RouteVisualTests : MapTest
{
    /// <summary>
    /// The markers at the ends of a line are made from this asset, so it has to be registered
    /// before a level starts.
    /// </summary>
    public RouteVisualTests() => Assets.Register(PathTD.MarkerPath, () => new Entity("Marker"));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_line_waits_for_a_late_crossing_and_then_joins_its_ends(bool isHiddenMeanwhile)
    {
        (Route.generatePathObject, Finder.ScanNodeLimitPerFrame) = (true, 1);
        StartLevel();
        // At one node per frame the crossing has no path yet, so there is nothing to draw. Hiding
        // the route now has to be remembered for objects made later.
        Assert.Empty(Route.visualObjList);
        if (isHiddenMeanwhile)
            Route.DisableVisual();

        StepSeconds(0.5f);

        Assert.Equal(["path1", "path2", "Marker", "Marker"], Route.visualObjList.Select(visual => visual.Name));
        // The second line starts at the last cell of the crossing and runs to the route's next
        // point, so no gap is left at the field's edge.
        Assert.Equal([NodeAt(6, 0).pos, new Vec3(12, 0, 0)], Route.visualObjList[1].Require<LineRenderer>().Points);
        Assert.All(Route.visualObjList, visual => Assert.Equal(!isHiddenMeanwhile, visual.IsActive));
    }

    [Fact]
    public void The_switch_cycles_through_branches_that_merge_or_loop_and_shows_the_chosen_way()
    {
        // Left and Right merge in Home, while Back leads to Route again, so code that follows
        // nextPath has to stop at a route it has already met.
        var (left, right, back, home) = (Branch("Left"), Branch("Right"), Branch("Back"), Branch("Home"));
        (Route.nextPath, left.nextPath, right.nextPath, back.nextPath) = ([left, right, back], [home], [home], [Route]);
        Extras.Add(Box(LayerManager.LayerPathSwitch(), new Vec3(12, 0, 8), Vec3.One));
        (Route.pSwitch, Route.generatePathObject) = (Extras[^1].Transform, true);
        StartLevel();

        // This tap misses the switch box at x 12, so the choice must stay at 0.
        Tap(0, 8);
        Assert.Equal(0, Route.nextPathID);
        // The choice runs 1, 2 and then wraps to 0.
        foreach (var expected in new[] { "Road Right Home", "Road Back", "Road Left Home" })
        {
            Tap(12, 8);
            Assert.Equal(expected, Shown());
        }
        // Back is not among the shown routes, yet hiding from it follows the loop through Route to
        // Left and Home.
        back.DisableVisual();
        Assert.Equal("", Shown());

        PathTD Branch(string name)
        {
            var route = MakeRoute(name, Point(12, 0), Point(14, 0));
            route.generatePathObject = true;
            Extras.Add(route.Entity);
            return route;
        }

        static string Shown() => string.Join(' ', Scene.FindAll<PathTD>()
            .Where(route => route.visualObjList[0].IsActive).Select(route => route.Entity.Name));

        static void Tap(float x, float z)
        {
            Input.Events.Tap(PointerAt(x, z));
            Step(2);
        }
    }

    /// <summary>
    /// Scale 2 still gives ten units in a second, so the walk ignores a faster clock; scale 0 stops
    /// it, and so does the battle.
    /// </summary>
    [Theory]
    [InlineData(_GameState.Idle, 1, 10)]
    [InlineData(_GameState.Idle, 2, 10)]
    [InlineData(_GameState.Idle, 0, 0)]
    [InlineData(_GameState.Started, 1, 0)]
    public void The_indicator_walks_by_real_time_and_only_outside_the_battle(_GameState state, float scale, int walked)
    {
        var template = new Entity("Emitter").With(new ParticleSystem { Rate = 50 });
        var indicator = Route.Entity.Add(new PathIndicator { indicatorT = template.Transform, Enabled = false });
        StartLevel();
        StepSeconds(1.3f);
        (GameControl.gameState, Time.Scale) = (state, scale);
        var from = indicator.indicatorT!.Position.X;

        StepSeconds(1);

        // A start this far west leaves room for the whole ten units before the route ends at x 12.
        Assert.InRange(from, -12, -8);
        Assert.Equal(walked, indicator.indicatorT.Position.X - from, 1.1f);
    }

    [Theory]
    [InlineData("false")]
    [InlineData("true")]
    public void Routes_and_nodes_are_drawn_only_while_debugging(string debug)
    {
        Log.Sink = _ => { };
        Settings.Set("debug", debug);
        StartLevel();
        Build(Wall, 0, 4);
        Step();

        var colors = DebugLines.Current.Select(line => line.Color).ToHashSet();

        Rgba[] expected = [Route.gizmoColor, Rgba.White, Rgba.Red];
        // Comparing with Settings.Debug serves both cases: all three colours must be present when
        // it is on, and none when it is off.
        Assert.All(expected, color => Assert.Equal(Settings.Debug, colors.Contains(color)));
    }

    [Fact]
    public void The_wall_probe_keeps_its_answer_while_something_else_is_in_the_way()
    {
        var wall = Scene.Add(Box(0, Vec3.Forward * 9, Vec3.One).With(new ObjectWall()));
        Entity.Create("Probe").Add<TempScriptWall>();
        Step();
        // The crate stands nearer than the wall, so the probe meets it first. Meeting something
        // that is no wall keeps the last answer; only an empty view resets it.
        var crate = Scene.Add(Box(0, Vec3.Forward * 4, Vec3.One));
        wall.DestroyNow();
        Step();
        Assert.True(TempScriptWall.isWallInFront);

        crate.DestroyNow();
        Step();
        Assert.False(TempScriptWall.isWallInFront);
    }
}
