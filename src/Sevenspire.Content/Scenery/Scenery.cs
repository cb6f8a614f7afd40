namespace Sevenspire.Content;

/// <summary>A level's inert scenery, its light, and the keeps' unlit fires in the order they break out.</summary>
public sealed record Landscape(Entity Root, Atmosphere Atmosphere, IReadOnlyList<Entity> KeepFires);

/// <summary>Makes the diorama that a level is played in; the same plan always gives the same one.</summary>
public static class Scenery
{
    private const float ColliderCell = 2;

    public static Atmosphere AtmosphereOf(SceneryPlan plan) =>
        plan.IsEvening ? LandStyle.Of(plan.Land).Evening : LandStyle.Of(plan.Land).Day;

    public static Landscape Build(SceneryPlan plan) => Begin(plan)();

    /// <summary>Sets another thread to work; the call that it returns waits and finishes the landscape.</summary>
    public static Func<Landscape> Begin(SceneryPlan plan)
    {
        var model = Task.Run(() => Model(plan));
        return () => WithCollider(model.GetAwaiter().GetResult());
    }

    /// <summary>The look alone. It touches nothing of the running game, so any thread may ask for it.</summary>
    internal static (Landscape Landscape, LevelTerrain Terrain) Model(SceneryPlan plan)
    {
        var style = LandStyle.Of(plan.Land);
        var layout = new PlayLayout(plan);
        var terrain = new LevelTerrain(layout, style);
        var diorama = new Diorama("Scenery");

        var fires = new List<Entity>();
        foreach (var keep in layout.Keeps)
            fires.AddRange(KeepBuilding.Raise(diorama, keep, style));
        foreach (var gate in layout.Gates)
            diorama.Place(GateBuilding.Of(style), gate.Position.AtHeight(), gate.Yaw);
        Paving.Lay(diorama, layout, style);
        Bridges.Span(diorama, layout.Roads, terrain, style.Palette);
        new LevelPlanter(diorama, layout, terrain, style).Plant();
        new GroundMesher(terrain, diorama).Build();

        var root = diorama.Finish(style.Palette.Liquid);
        root.Effect($"weather{plan.Land}", Vec3.Zero);
        return (new Landscape(root, AtmosphereOf(plan), fires), terrain);
    }

    private static Landscape WithCollider((Landscape, LevelTerrain) model)
    {
        var (landscape, terrain) = model;
        var ground = landscape.Root.Child("Terrain");
        ground.Layer = LayerManager.LayerTerrain();
        ground.Add(new TerrainCollider
        {
            Field = new HeightField(terrain.Min, terrain.Max, ColliderCell, terrain.HeightAt),
        });
        return landscape;
    }
}
