using static Sevenspire.Content.Layers;

namespace Sevenspire.Content;

/// <summary>A red mark on the ground, a salvo of rockets from the sky, and blasts all over the area.</summary>
internal static class AirStrikeLook
{
    private const int Rockets = 5;

    /// <summary>Out of the camera's sight, where the rockets wait for their turn.</summary>
    private const float LaunchHeight = 24;

    public static Entity Build(Entity root, AbilityArea area)
    {
        var red = Tints.Ember.Faded(0.85f);
        var mark = Decals.Arc(0.9f, 1, red, 70).Around(4) + Decals.Arc(0.45f, 0.53f, red) + Decals.Arc(0, 0.14f, red)
            + Decals.Arc(0, 0.9f, red.Faded(0.2f));
        root.Upright().Swelling(1.2f).Child("Mark")
            .Showing(mark.Scaled(area.Radius, 1, area.Radius).ToMesh(), Brushes.Sheer).Spinning(120);

        var rocket = Rocket().ToMesh();
        return root.With(new AirStrike
        {
            missile = [.. Enumerable.Range(0, Rockets).Select(Launcher)],
            speed = 42,
            hitEffect = WeaponEffects.Explosion("airStrikeBlast", area.Radius * 0.6f,
                Scattered(area.Radius * 0.85f), Skirt(Tints.Soot, 6, 1, area.Radius, 1.1f),
                Sparks(Tints.Flame, 10, area.Radius * 1.3f),
                Plume(Tints.Soot, 1, area.Radius * 0.6f).Streaming(4, 0.6f)),
        });

        Transform Launcher(int i) =>
            root.Child("Rocket", new Vec3(-13 + 6 * (i * 2 % Rockets), 3 * (i % 2), LaunchHeight))
                .With(new MeshRenderer { Mesh = rocket, CastsShadow = false })
                .Trailing(Tints.Smoke, 0.9f, 0.35f)
                .Transform;
    }

    /// <summary>Every rocket lands near the middle, so its blast throws fire over the rest of the area.</summary>
    private static ParticleSystem Scattered(float radius) => Burst(Brushes.Billow, 3, new()
    {
        Shape = ParticleShape.Fountain,
        Radius = radius,
        Offset = new Vec3(0, 1, -0.8f),
        Lifetime = (0.3f, 0.5f),
        Speed = (1, 4),
        Size = (2, 3),
        Growth = 0.2f,
        FadeIn = 0.1f,
        Spin = (-200, 200),
        EndColor = BurntOut,
    }).Streaming(12, 0.2f);

    /// <summary>Its tail is near the origin, so that it ends its flight buried.</summary>
    private static Shape Rocket()
    {
        var fin = Solids.Slab(Tints.Ember, 0.06f, new(0, 0), new(0, 0.7f), new(0.6f, -0.15f));
        var upright = Solids.Lathe(Tints.Smoke, 6, (0.2f, 0), (0.32f, 0.5f), (0.32f, 1.1f))
            + Solids.Cone(Tints.Ember, 0.32f, 0.65f, 6).At(0, 1.1f, 0) + fin.Around(4);
        return upright.Glowing(0.3f).At(0, 0.8f, 0).Turned(90, 0, 0);
    }
}
