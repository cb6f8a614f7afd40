namespace Sevenspire.Content;

public enum Land { Forest, Barren, Snow, Marsh, Volcanic }

/// <summary>A rectangle of ground, or the ellipse inside it.</summary>
public readonly record struct Patch(Vec2 Center, Vec2 Size);

/// <summary>A doorway and the way it faces; its building stands behind it.</summary>
public readonly record struct Site(Vec2 Position, float Yaw)
{
    public static Site Facing(Vec2 position, Vec2 toward) =>
        new(position, Quat.Look((toward - position).AtHeight()).Angles.Y);
}

public sealed record River(IReadOnlyList<Vec2> Course, float Width);

/// <summary>What a level's scenery is made round. Points are x and z; the play area is centred on the origin.</summary>
public sealed record SceneryPlan
{
    public Land Land { get; init; }

    /// <summary>Chooses the second of the land's two lights and sets of landmarks.</summary>
    public bool IsEvening { get; init; }

    public int Seed { get; init; }

    public Vec2 HalfSize { get; init; } = new(18, 10);

    public IReadOnlyList<IReadOnlyList<Vec2>> Roads { get; init; } = [];

    public IReadOnlyList<Patch> Plots { get; init; } = [];

    public IReadOnlyList<Patch> Fields { get; init; } = [];

    public IReadOnlyList<Patch> Ponds { get; init; } = [];

    public IReadOnlyList<River> Rivers { get; init; } = [];

    public IReadOnlyList<Site> Gates { get; init; } = [];

    public IReadOnlyList<Site> Keeps { get; init; } = [];

    /// <summary>Spots that stay dry, level and in view, for pick-ups and switches.</summary>
    public IReadOnlyList<Vec2> Clearings { get; init; } = [];
}
