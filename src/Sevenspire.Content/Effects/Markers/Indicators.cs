namespace Sevenspire.Content;

/// <summary>What shows a range, an area, a build point or a route. Circles are 10 across at scale 1.</summary>
public static class Indicators
{
    private const float Radius = RangeIndicator.Radius;
    private const float Rim = 4.9f;

    /// <summary>Registers the markers that the rules load by path.</summary>
    public static void Install()
    {
        Assets.Register(AbilityManager.DefaultIndicatorPath, AbilityArea);
        Assets.Register(PathTD.MaterialPath, PathMaterial);
        Assets.Register(PathTD.MarkerPath, Waypoint);
        Assets.Register("GreenBar", () => new PaintedTexture(8, point => Tints.Life.Shaded(0.85f + 0.15f * point.Y)));
        Assets.Register("GreyBar", () => new PaintedTexture(8, _ => Tints.Char.Faded(0.85f)));
    }

    /// <summary>The reach of a tower that attacks all round.</summary>
    public static Entity Range() => Circle("RangeIndicator", Rgba.Hex(0xFFF3C4));

    /// <summary>The reach of a support tower.</summary>
    public static Entity Support() => Circle("SupportIndicator", Tints.Ice);

    /// <summary>The reach of a tower that attacks one way. It opens toward +z.</summary>
    public static Entity Cone(float degrees = 60) =>
        Sheer("ConeIndicator", Field(Tints.Flame, degrees) + Side(degrees / 2) + Side(-degrees / 2));

    /// <summary>Four brackets that pulse round one cell.</summary>
    public static Entity BuildPoint(float gridSize)
    {
        var bar = Solids.Bevelled(Tints.Flame, 0.36f, 0.07f, 0.11f, 0.02f).At(0.37f, 0, 0.5f);
        var brackets = bar.Mirrored().Around(4).Scaled(gridSize).At(0, Decals.Lift, 0).Glowing(0.7f);
        return new Entity("BuildPoint")
            .With(new MeshRenderer { Mesh = brackets.ToMesh(), CastsShadow = false })
            .Looping(0.9f, progress => Pose.Rest.Scaled(1.06f + 0.05f * Scalar.Sin(progress * 360)));
    }

    /// <summary>The rules tint the root green or red; its sights stay white.</summary>
    private static Entity AbilityArea()
    {
        var area = Sheer("AbilityIndicator", Field(Rgba.White.Faded(0.8f), 360));
        area.Require<Renderer>().OwnMaterial.Color = Rgba.Green;
        var tick = Solids.Face(Rgba.White, new(0, 0, 3.5f), new(-0.45f, 0, 4.5f), new(0.45f, 0, 4.5f));
        var sights = (Decals.Arc(4.65f, 4.95f, Rgba.White, 62) + tick.At(0, Decals.Lift, 0)).Around(4)
            + Decals.Arc(0.3f, 0.55f, Rgba.White);
        Sheer("Sights", sights).Under(area, Vec3.Up * 0.05f).Spinning(40).Layer = LayerManager.LayerOverlay();
        return area;
    }

    private static Material PathMaterial()
    {
        var material = Brushes.Band.Clone();
        material.Color = Tints.Flame.Faded(0.5f);
        return material;
    }

    private static Entity Waypoint() => new Entity("wpNode")
        .Showing(Decals.Arc(0, Tints.Spark, 0.26f, Tints.Flame.Faded(0)).ToMesh(), Brushes.Sheer);

    /// <summary>The rules show and hide only the root's renderer; the turning dashes follow it.</summary>
    private static Entity Circle(string name, Rgba color)
    {
        var circle = Sheer(name, Field(color, 360)).With(new OnMeshRendererControl());
        Sheer("Dashes", Decals.Arc(4.68f, 4.76f, color.Faded(0.8f), 6).Around(30)).Under(circle).Spinning(8);
        return circle;
    }

    /// <summary>A wash that deepens toward a bright rim, edged in shadow so that it shows on snow as well.</summary>
    private static Shape Field(Rgba color, float degrees) =>
        Decals.Arc(0, 3.4f, color.Faded(0.1f), degrees)
        + Decals.Arc(3.4f, color.Faded(0.1f), Rim, color.Faded(0.32f), degrees)
        + Decals.Arc(Rim, Radius, color, degrees)
        + Decals.Arc(Radius, Tints.Char.Faded(0.4f), Radius + 0.12f, Tints.Char.Faded(0), degrees);

    /// <summary>The straight edge of a wedge.</summary>
    private static Shape Side(float yaw) => Decals.Arc(0, Radius, Tints.Flame, degrees: 1.6f).Turned(0, yaw, 0);

    private static Entity Sheer(string name, Shape shape) => new Entity(name).Showing(shape.ToMesh(), Brushes.Sheer);
}
