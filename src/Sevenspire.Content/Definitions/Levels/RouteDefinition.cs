namespace Sevenspire.Content;

/// <summary>A point of a route, or the centre of a field that it crosses.</summary>
public readonly record struct Waypoint(Vec2 Position, string? Field = null);

/// <summary>A route as the level file gives it, by its corners, which are rounded off here.</summary>
public sealed class RouteDefinition
{
    // A drawn route shows a marker on every waypoint, so there they are spread evenly.
    private const float MarkerSpacing = 1.7f;

    private readonly List<Waypoint> waypoints = [];
    private readonly List<IReadOnlyList<Vec2>> roads = [];

    internal RouteDefinition(string name, DataNode node, LevelMap map, IReadOnlyList<string> routeNames)
    {
        Name = name;
        Next = [.. node.List("next").Select(next => next.OneOf(routeNames))];
        Switch = Next.Count > 1 ? map.Point(node["switch"]) : null;
        Spread = node.Optional("spread")?.Float(0, LevelMap.CellSize) ?? 0.4f;
        IsDrawn = node.Says("line");
        Lay(ReadCorners(node["points"], map), node.Optional("rounding")?.Float(0, 10) ?? 2.4f, map.Fields);
    }

    public string Name { get; }

    /// <summary>The routes that go on from this one's end; with none it ends at a keep.</summary>
    public IReadOnlyList<string> Next { get; }

    /// <summary>Where the switch stands that chooses among several next routes.</summary>
    public Vec2? Switch { get; }

    /// <summary>How far creeps stray from the middle of the road.</summary>
    public float Spread { get; }

    /// <summary>Whether a line with markers is drawn along it.</summary>
    public bool IsDrawn { get; }

    public IReadOnlyList<Waypoint> Waypoints => waypoints;

    /// <summary>The stretches between fields, each run up to the edges of the fields at its ends.</summary>
    public IReadOnlyList<IReadOnlyList<Vec2>> Roads => roads;

    public Site Entrance => Site.Facing(roads[0][0], roads[0][1]);

    public Site Exit => Site.Facing(roads[^1][^1], roads[^1][^2]);

    private static List<Waypoint> ReadCorners(DataNode points, LevelMap map)
    {
        var corners = new List<Waypoint>();
        foreach (var item in points.Items)
        {
            var field = item.IsList ? null : item.OneOf(map.Fields.Keys);
            var corner = new Waypoint(field == null ? map.Point(item) : map.Fields[field].Center, field);
            if (field != null && (corners is not [.., { Field: null }] || item == points.Items[^1]))
                throw item.Fault("a field must come between two points");
            if (corners is [.., var last] && last == corner)
                throw item.Fault("repeats the point before it");
            corners.Add(corner);
        }
        return corners.Count >= 2 ? corners : throw points.Fault("must have at least two points");
    }

    private static Vec2 NearestOn(Patch field, Vec2 point) =>
        Vec2.Clamp(point, field.Center - field.Size / 2, field.Center + field.Size / 2);

    private void Lay(List<Waypoint> corners, float rounding, IReadOnlyDictionary<string, Patch> fields)
    {
        for (var start = 0; start < corners.Count;)
        {
            List<Vec2> run = [.. corners.Skip(start).TakeWhile(c => c.Field == null).Select(c => c.Position)];
            var (road, end) = (RoadShape.Rounded(run, rounding), start + run.Count);
            var stops = IsDrawn ? RoadShape.Evened(road, MarkerSpacing) : road;
            waypoints.AddRange(stops.Select(point => new Waypoint(point)));
            if (start > 0 && corners[start - 1].Field is { } behind)
                road.Insert(0, NearestOn(fields[behind], road[0]));
            if (end < corners.Count && corners[end].Field is { } ahead)
            {
                road.Add(NearestOn(fields[ahead], road[^1]));
                waypoints.Add(corners[end]);
            }
            roads.Add(road);
            start = end + 1;
        }
    }
}
