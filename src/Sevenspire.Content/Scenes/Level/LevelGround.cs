/*
 * Turns a level map into entities: platforms for plots and fields, paths for routes, and copies of
 * the towers that stand from the start. The constructor does all the work, and its order matters:
 * routes may run over fields, and branches refer to finished routes. LevelScene then reads the
 * properties to place the roots, man the towers, hand over the guarded units and give the wave
 * runner its routes.
 */
namespace Sevenspire.Content;

/// <summary>What the rules know of a level's ground: platforms, routes and the towers that stand on it.</summary>
internal sealed class LevelGround
{
    private const float PlatformThickness = 0.1f;
    private const float StepOntoField = 0.02f;
    private const float SwitchRadius = 1.3f;

    private readonly Dictionary<string, Transform> fields;
    private readonly Dictionary<string, PathTD> routes;

    public LevelGround(LevelMap map)
    {
        var marker = PlatformLooks.PlotMarker(map.Plan.Land);
        foreach (var (i, plot) in map.Plan.Plots.Index())
        {
            // Without a FirstPlot the flag is false for every plot. With one, it is true for each
            // plot whose centre differs from it, and for all fields.
            var platform = AddPlatform($"Plot{i + 1}", plot, isHeldBack: map.FirstPlot is { } at && at != plot.Center);
            platform.Child("Marker").With(new MeshRenderer { Mesh = marker, CastsShadow = false })
                .With(new PlatformState());
        }
        fields = map.Fields.ToDictionary(
            field => field.Key, field => AddPlatform(field.Key, field.Value, map.FirstPlot != null).Transform);

        // Route names must be unique, since a duplicate key throws here.
        routes = map.Routes.ToDictionary(route => route.Name, route => AddRoute(route, map.Routes.Count > 1));
        // A second pass, because a route may name a next route that comes later in the list.
        foreach (var route in map.Routes)
            Branch(route, map.Plan.Land);
        // The map needs at least one route; the first in the list is the default.
        DefaultRoute = routes[map.Routes[0].Name];

        foreach (var standing in map.Towers)
            AddTower(standing);
    }

    public Entity Platforms { get; } = new("Platforms");

    public Entity Routes { get; } = new("Routes");

    public IReadOnlyDictionary<string, PathTD> RoutesByName => routes;

    public PathTD DefaultRoute { get; }

    public List<Entity> Towers { get; } = [];

    public List<Unit> GuardedUnits { get; } = [];

    public List<UnitTower> MannedTowers { get; } = [];

    private Entity AddPlatform(string name, Patch patch, bool isHeldBack)
    {
        var platform = Platforms.Child(name, patch.Center.AtHeight());
        // The scale stretches the collider's 1 by 1 base over the patch, while a Y scale of 1
        // keeps its thickness at 0.1.
        platform.Transform.LocalScale = patch.Size.AtHeight(1);
        return platform.With(new BoxCollider { Size = new Vec3(1, PlatformThickness, 1) })
            .With(new PlatformTD { activePlatform = isHeldBack });
    }

    private PathTD AddRoute(RouteDefinition route, bool isOneOfMany)
    {
        var root = Routes.Child(route.Name);
        // A waypoint with a field uses that platform's own transform, so the path leads to the
        // platform itself; any other gets a new child at its position. An unknown field name
        // throws.
        var path = root.Add(new PathTD
        {
            waypoints = [.. route.Waypoints.Select((waypoint, i) => waypoint.Field is { } field
                ? fields[field]
                : root.Child($"Waypoint{i}", waypoint.Position.AtHeight()).Transform)],
            heightOffsetOnPlatform = StepOntoField,
            dynamicWP = route.Spread,
            generatePathObject = route.IsDrawn,
        });
        path.FirstWaypoint.Rotation = Quat.Euler(0, route.Entrance.Yaw, 0);

        // The wave runner only shows the first wave's route in advance, and the player has to plan for them all.
        root.Add(new PathIndicator { indicatorT = Effects.Get("pathIndicator").Transform, Enabled = isOneOfMany });
        return path;
    }

    private void Branch(RouteDefinition route, Land land)
    {
        var path = routes[route.Name];
        // Routes are looked up by name, so this may only run once the routes dictionary is filled.
        path.nextPath = [.. route.Next.Select(name => routes[name])];
        if (route.Switch is not { } position)
            return;
        var lever = path.Entity.Child("Switch", position.AtHeight()).With(new SphereCollider { Radius = SwitchRadius });
        lever.Layer = LayerManager.LayerPathSwitch();
        var arrow = PlatformLooks.Switch(land).Under(lever).Transform.Find(PlatformLooks.SwitchArrow);
        // A switch model without an arrow still works as a lever; it just gets no SwitchArrow.
        arrow?.Entity.Add(new SwitchArrow { route = path });
        path.pSwitch = lever.Transform;
    }

    private void AddTower(StandingTower standing)
    {
        // The template is shared, so each standing tower is a copy of it.
        var tower = TowerTemplates.Get(standing.Id).Entity.CopyInert();
        tower.Transform.Position = standing.Position.AtHeight();
        Towers.Add(tower);
        // Manned and guarded are independent, so one tower can be in both lists. Either needs a
        // UnitTower on the entity.
        if (standing.IsManned)
            MannedTowers.Add(tower.Require<UnitTower>());
        if (standing.IsGuarded)
            GuardedUnits.Add(tower.Require<UnitTower>());
    }
}
