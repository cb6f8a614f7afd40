namespace Sevenspire.Tools;

/// <summary>The way from one gate to the keep, on foot and on the wing, as points one pace apart.</summary>
internal sealed record Lane(Vec2[] Ground, Vec2[] Air)
{
    public const float Pace = 1;
}

/// <summary>The roads, plots and fields that a player sees. The player leaves every switch as it stands.</summary>
internal sealed class Battlefield
{
    private const int HomeStretchPaces = 14;
    private const float HalfRoadWidth = 1.2f;

    private readonly Dictionary<string, MazeField> fields;
    private readonly List<Waypoint[]> roads;
    private readonly List<Vec2[]> flights;

    public Battlefield(LevelMap map)
    {
        fields = map.Fields.ToDictionary(field => field.Key, field => new MazeField(field.Value));
        var gates = map.Routes.Where(route => !map.Routes.Any(other => other.Next.Contains(route.Name)));
        roads = [.. gates.Select(route => Onward(route).ToArray())];
        flights = roads.ConvertAll(road => Trace(road, (field, from, _) => [field.CellNearest(from)])!);
        Plots = [.. map.Plan.Plots.Select(plot => plot.Center)];

        IEnumerable<Waypoint> Onward(RouteDefinition route) => route.Next is [var next, ..]
            ? route.Waypoints.Concat(Onward(map.Routes.First(other => other.Name == next)))
            : route.Waypoints;
    }

    public IReadOnlyList<Vec2> Plots { get; }

    public IEnumerable<MazeField> Fields => fields.Values;

    /// <summary>Points on the roads, where a tap builds nothing.</summary>
    public IEnumerable<Vec2> RoadPoints =>
        roads.SelectMany(road => road).Where(point => point.Field == null).Select(point => point.Position);

    /// <summary>Whether a point lies on the last of the way to the keep.</summary>
    public bool IsOnHomeStretch(Vec2 point) => flights.SelectMany(flight => flight.TakeLast(HomeStretchPaces))
        .Any(pace => Vec2.Distance(pace, point) < HalfRoadWidth);

    /// <summary>The lanes as they would run round those towers; null when one would be shut.</summary>
    public List<Lane>? Lanes(IReadOnlyList<Vec2> towers)
    {
        var lanes = new List<Lane>();
        foreach (var (road, flight) in roads.Zip(flights))
        {
            if (Trace(road, (field, from, to) => field.Cross(from, to, towers)) is not { } ground)
                return null;
            lanes.Add(new Lane(ground, flight));
        }
        return lanes;
    }

    private static Vec2[] Paces(List<Vec2> corners)
    {
        var (paces, along) = (new List<Vec2>(), 0f);
        for (var i = 1; i < corners.Count; i++)
        {
            var length = Vec2.Distance(corners[i - 1], corners[i]);
            for (; along < length; along += Lane.Pace)
                paces.Add(Blend.Linear(corners[i - 1], corners[i], along / length));
            along -= length;
        }
        return [.. paces];
    }

    private Vec2[]? Trace(Waypoint[] road, Func<MazeField, Vec2, Vec2, List<Vec2>?> cross)
    {
        var corners = new List<Vec2>();
        foreach (var (i, point) in road.Index())
        {
            if (point.Field == null)
                corners.Add(point.Position);
            else if (cross(fields[point.Field], road[i - 1].Position, road[i + 1].Position) is { } way)
                corners.AddRange(way);
            else
                return null;
        }
        return Paces(corners);
    }
}
