namespace Sevenspire.Content;

/// <summary>
/// The layers of particles that effects are made of. Each gives a burst; <see cref="Streaming"/> and
/// <see cref="Delayed"/> change when its particles come.
/// </summary>
internal static partial class Layers
{
    /// <summary>Toward the camera, far enough for a picture to stand clear of the unit that it is on.</summary>
    private static readonly Vec3 inFront = new(0, 0.9f, -0.75f);

    private static readonly Vec3 gravity = new(0, -16, 0);

    /// <summary>The tint with which a flame dies.</summary>
    public static Rgba BurntOut { get; } = new(1, 0.3f, 0.2f, 0.8f);

    /// <summary>A picture that pops up at the source and is gone.</summary>
    public static ParticleSystem Flash(Material brush, Rgba color, float size, float seconds = 0.16f) =>
        Burst(brush, 1, new()
        {
            Offset = inFront,
            Lifetime = seconds,
            Size = size * 0.6f,
            Growth = 1.7f,
            StartColor = color,
            EndColor = color.Faded(0.2f),
        });

    /// <summary>A stencil that races out to a radius; on the ground unless it is in the air.</summary>
    public static ParticleSystem Wave(
        Mesh stencil, Rgba color, float radius, float seconds = 0.4f, bool inAir = false, float spin = 0) =>
        Burst(Brushes.Sheer, 1, new()
        {
            Mesh = stencil,
            Facing = ParticleFacing.Up,
            Height = inAir ? null : Decals.Lift + 0.04f,
            Lifetime = seconds,
            Size = radius * 0.4f,
            Growth = 5,
            Spin = spin,
            StartColor = color,
            EndColor = color.Faded(0),
        });

    /// <summary>A sooty stain on the ground below the source.</summary>
    public static ParticleSystem Scorch(float radius, float seconds) => Mark(Brushes.Soft, null, radius, seconds);

    public static ParticleSystem Cracks(float radius, float seconds) =>
        Mark(Brushes.Sheer, Stencils.Cracks, radius, seconds);

    public static ParticleSystem Sparks(Rgba color, int count, float reach, float? height = null) =>
        Burst(Brushes.Streak, count, new()
        {
            Facing = ParticleFacing.Motion,
            Height = height,
            Lifetime = (0.22f, 0.38f),
            Speed = (reach * 4, reach * 7),
            Drag = 5,
            Size = (0.16f, 0.24f),
            Growth = 0.5f,
            StartColor = color,
            EndColor = color.Faded(0.5f),
        });

    /// <summary>A billowing ball of fire.</summary>
    public static ParticleSystem Fireball(int count, float radius) => Burst(Brushes.Billow, count, new()
    {
        Offset = inFront * radius,
        Radius = radius * 0.3f,
        Lifetime = (0.35f, 0.6f),
        Speed = (radius * 2, radius * 6),
        Drag = 7,
        Acceleration = Vec3.Up * 9,
        Size = (radius, radius * 1.6f),
        Growth = 0.2f,
        Spin = (-200, 200),
        EndColor = BurntOut,
    });

    /// <summary>Tongues of flame that climb from a disc, or from its rim.</summary>
    public static ParticleSystem Flames(float radius, float size, ParticleShape from = ParticleShape.Fountain) =>
        Burst(Brushes.Flame, 0, new()
        {
            Shape = from,
            Radius = radius,
            Offset = inFront * size * 0.35f,
            Lifetime = (0.45f, 0.7f),
            FadeIn = 0.15f,
            Acceleration = Vec3.Up * size * 5,
            Size = (size, size * 1.4f),
            Growth = 0.35f,
            Degrees = (-14, 14),
            Spin = (-30, 30),
            EndColor = BurntOut,
        });

    /// <summary>Puffs that burst outward and drift up.</summary>
    public static ParticleSystem Cloud(Rgba color, int count, float radius, float seconds = 0.6f) =>
        Burst(Material.Default, count, new()
        {
            Mesh = Bits.Puff,
            Radius = radius * 0.3f,
            Lifetime = (seconds * 0.6f, seconds),
            FadeIn = 0.08f,
            Speed = (radius * 2.5f, radius * 5),
            Drag = 6,
            Acceleration = Vec3.Up * 4,
            Spin = (-120, 120),
            Size = (radius * 0.45f, radius * 0.8f),
            StartColor = color,
            EndColor = color.Faded(0),
        });

    /// <summary>A column of puffs that leans with the wind.</summary>
    public static ParticleSystem Plume(Rgba color, float size, float radius = 0.1f, float above = 0) =>
        Burst(Material.Default, 0, new()
        {
            Mesh = Bits.Puff,
            Shape = ParticleShape.Fountain,
            Radius = radius,
            ConeAngle = 10,
            Offset = Vec3.Up * above,
            Lifetime = (1.3f, 2),
            Speed = (0.9f, 1.4f),
            Acceleration = new Vec3(0.6f, 0.2f, 0),
            FadeIn = 0.15f,
            Size = (size * 0.5f, size * 0.7f),
            Growth = 2,
            Spin = (-50, 50),
            StartColor = color,
            EndColor = color.Faded(0),
        });

    /// <summary>Puffs that roll outward along the ground from a circle.</summary>
    public static ParticleSystem Skirt(Rgba color, int count, float from, float to, float size) =>
        Burst(Material.Default, count, new()
        {
            Mesh = Bits.Puff,
            Shape = ParticleShape.Ring,
            Height = size * 0.3f,
            Radius = from,
            Lifetime = (0.4f, 0.65f),
            Speed = ((to - from) * 4, (to - from) * 5.5f),
            Drag = 5,
            Acceleration = Vec3.Up,
            Spin = (-150, 150),
            Size = (size * 0.7f, size * 1.2f),
            StartColor = color,
            EndColor = color.Faded(0),
        });

    /// <summary>Solid pieces that are thrown up from a disc and fall.</summary>
    public static ParticleSystem Debris(
        Mesh piece, Rgba color, int count, float size, float speed, float radius = 0.2f, float? height = null) =>
        Burst(Material.Default, count, new()
        {
            Mesh = piece,
            Shape = ParticleShape.Fountain,
            Height = height,
            Radius = radius,
            ConeAngle = 42,
            Lifetime = (speed * 0.1f, speed * 0.13f),
            Speed = (speed * 0.7f, speed),
            Acceleration = gravity,
            Size = (size * 0.7f, size * 1.3f),
            Spin = (-500, 500),
            StartColor = color,
            EndColor = color.Faded(0.1f),
        });

    /// <summary>Small upright pictures that float up from a disc.</summary>
    public static ParticleSystem Motes(
        Material brush, Rgba color, int count, float radius, float size, float degrees = 0, float? height = null) =>
        Burst(brush, count, new()
        {
            Shape = ParticleShape.Fountain,
            Height = height,
            Radius = radius,
            ConeAngle = 15,
            Lifetime = (0.6f, 1),
            Speed = (1.2f, 3.2f),
            Size = (size * 0.7f, size * 1.2f),
            Growth = 0.7f,
            Degrees = degrees,
            FadeIn = 0.15f,
            StartColor = color,
            EndColor = color.Faded(0),
        });

    private static ParticleSystem Mark(Material brush, Mesh? stencil, float radius, float seconds) =>
        Burst(brush, 1, new()
        {
            Mesh = stencil,
            Facing = ParticleFacing.Up,
            Height = Decals.Lift,
            Lifetime = seconds,
            Size = radius * 2,
            FadeIn = 0.05f,
            StartColor = Tints.Char.Faded(0.55f),
            EndColor = Tints.Char.Faded(0),
        });
}
