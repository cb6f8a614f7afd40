namespace Sevenspire.Content;

public sealed record PickUp(Vec2 Position, Collectable.collect Kind, int Value);

/// <summary>
/// A tower that stands from the start. The level is lost with the last of the guarded ones; the player aims and fires
/// a manned one.
/// </summary>
public sealed record StandingTower(int Id, Vec2 Position, bool IsGuarded, bool IsManned);

/// <summary>A level's ground plan. Points are x and z, with the origin in the middle of the play area.</summary>
public sealed class LevelMap
{
    public const float CellSize = 2;

    private const int MostCells = 40;

    // From a plot's centre to the middle of a road: half of each, less a little for the road's ragged edge.
    private const float RoadClearance = 2.1f;

    private readonly Vec2 halfSize;

    public LevelMap(DataNode node)
    {
        halfSize = Extent(node["size"]) / 2;
        Fields = (node.Optional("fields")?.Fields ?? []).ToDictionary(field => field.Name, field => Field(field.Value));
        var names = node["routes"].Fields.Select(route => route.Name).ToList();
        if (names.Count == 0)
            throw node["routes"].Fault("must have a route");
        Routes = [.. names.Select(name => new RouteDefinition(name, node["routes"][name], this, names))];
        Smoothing = node.Choice("smoothing", _PathSmoothing.Mean);
        HasDiagonalSteps = node.Says("diagonals");
        PickUps = [.. node.List("pickUps").Select(item =>
            new PickUp(Point(item["at"]), item["kind"].Choice<Collectable.collect>(), item["value"].Int(min: 1)))];
        Towers = [.. node.List("towers").Select(item =>
            new StandingTower(item["id"].TowerId(), Point(item["at"]), item.Says("guarded"), item.Says("manned")))];
        Plan = ReadPlan(node);
        FirstPlot = node.Optional("firstPlot")?.Vec2;
        if (FirstPlot != null && !Plan.Plots.Any(plot => plot.Center == FirstPlot))
            throw node["firstPlot"].Fault("is not one of the plots");
    }

    /// <summary>The first is the default for creeps that are given none.</summary>
    public IReadOnlyList<RouteDefinition> Routes { get; }

    /// <summary>The platforms of many cells, by the names under which routes cross them.</summary>
    public IReadOnlyDictionary<string, Patch> Fields { get; }

    /// <summary>The only plot that a new player can tap until the first tower stands.</summary>
    public Vec2? FirstPlot { get; }

    public _PathSmoothing Smoothing { get; }

    public bool HasDiagonalSteps { get; }

    public IReadOnlyList<PickUp> PickUps { get; }

    public IReadOnlyList<StandingTower> Towers { get; }

    public SceneryPlan Plan { get; }

    /// <summary>A point that must lie in the play area.</summary>
    internal Vec2 Point(DataNode node) =>
        IsInside(node.Vec2) ? node.Vec2 : throw node.Fault("lies outside the level's size");

    private static Vec2 Extent(DataNode node) =>
        node.Vec2 is { X: >= 1 and <= 200, Y: >= 1 and <= 200 } size ? size : throw node.Fault("must be from 1 to 200");

    private static River ReadRiver(DataNode node) => node["course"].Items.Count < 2
        ? throw node["course"].Fault("must have at least two points")
        : new River([.. node["course"].Items.Select(point => point.Vec2)], node["width"].Float(0.5f, 20));

    private static bool Overlap(Patch a, Patch b) =>
        Vec2.LessThanAll(Vec2.Abs(a.Center - b.Center), (a.Size + b.Size) / 2);

    private bool IsInside(Vec2 point) => Vec2.LessThanOrEqualAll(Vec2.Abs(point), halfSize);

    private Patch Field(DataNode node) => node["cells"].Items is [var columns, var rows]
        ? new Patch(Point(node["at"]), new Vec2(columns.Int(1, MostCells), rows.Int(1, MostCells)) * CellSize)
        : throw node["cells"].Fault("must be two whole numbers");

    private SceneryPlan ReadPlan(DataNode node)
    {
        var roads = Routes.SelectMany(route => route.Roads).ToList();
        var starts = Routes.Where((route, i) => i == 0 || !Routes.Any(other => other.Next.Contains(route.Name)));
        var ends = Routes.Where(route => route.Next.Count == 0);
        return new SceneryPlan
        {
            Land = node["land"].Choice<Land>(),
            IsEvening = node.Says("evening"),
            Seed = node.Optional("seed")?.Int() ?? 0,
            HalfSize = halfSize,
            Roads = roads,
            Plots = ReadPlots(node.List("plots"), roads),
            Fields = [.. Fields.Values],
            Ponds = [.. node.List("ponds").Select(pond => new Patch(pond["at"].Vec2, Extent(pond["size"])))],
            Rivers = [.. node.List("rivers").Select(ReadRiver)],
            Gates = [.. starts.Select(route => route.Entrance).DistinctBy(site => site.Position)],
            Keeps = [.. ends.Select(route => route.Exit).DistinctBy(site => site.Position)],
            Clearings =
            [
                .. PickUps.Select(pickUp => pickUp.Position), .. Towers.Select(tower => tower.Position),
                .. Routes.Select(route => route.Switch).OfType<Vec2>(),
            ],
        };
    }

    private List<Patch> ReadPlots(IReadOnlyList<DataNode> items, List<IReadOnlyList<Vec2>> roads)
    {
        var plots = new List<Patch>();
        foreach (var item in items)
        {
            var plot = new Patch(Point(item), new Vec2(CellSize));
            if (roads.Exists(road => RoadShape.Distance(road, plot.Center) < RoadClearance))
                throw item.Fault("lies on a road");
            if (plots.Concat(Fields.Values).Any(other => Overlap(plot, other)))
                throw item.Fault("overlaps another plot or a field");
            plots.Add(plot);
        }
        return plots;
    }
}
