using System.Collections.Concurrent;

namespace Sevenspire.Content;

/// <summary>
/// Everything that tells one land from another. Each list of flora holds kinds of props, and a kind that is listed
/// twice is twice as common.
/// </summary>
internal sealed record LandStyle
{
    // The levels' pictures are made on other threads.
    private static readonly ConcurrentDictionary<Land, LandStyle> made = [];

    public required LandPalette Palette { get; init; }

    public required Atmosphere Day { get; init; }

    public required Atmosphere Evening { get; init; }

    /// <summary>The moss or snow that gathers on stone.</summary>
    public Rgba? Cover { get; init; }

    public float TerraceHeight { get; init; } = 1.7f;

    /// <summary>How far round a level the water reaches: 0 is one near corner, 1 is most of the way.</summary>
    public float Wetness { get; init; }

    /// <summary>How much of the open ground is broken by pools, from 0 (none) to about 1.</summary>
    public float Pools { get; init; }

    /// <summary>How thickly the trees stand, from 0 to 1.</summary>
    public required float Woodland { get; init; }

    public required Prop[][] Trees { get; init; }

    public required Prop[][] Shrubs { get; init; }

    /// <summary>What is too low to hide anything; the first kind also lines the roads.</summary>
    public required Prop[][] Litter { get; init; }

    public required Prop[][] Waterside { get; init; }

    public required Prop[][] Afloat { get; init; }

    public Prop? Boat { get; init; }

    public required Prop[] Wayside { get; init; }

    /// <summary>In order of importance; those for which a level has no room are left out.</summary>
    public required Prop[] DayLandmarks { get; init; }

    public required Prop[] EveningLandmarks { get; init; }

    public static LandStyle Of(Land land) => made.GetOrAdd(land, static land => land switch
    {
        Land.Forest => ForestLand.Style(),
        Land.Barren => BarrenLand.Style(),
        Land.Snow => SnowLand.Style(),
        Land.Marsh => MarshLand.Style(),
        _ => VolcanicLand.Style(),
    });

    /// <summary>A light from its colours and the sun's height; the sun stands to the camera's left.</summary>
    public static Atmosphere Light(int sun, int sky, int haze, float elevation) => new()
    {
        SunDirection = Quat.Euler(elevation, 44, 0) * Vec3.Forward,
        SunColor = Rgba.Hex(sun),
        SkyColor = Rgba.Hex(sky),
        GroundColor = Blend.Linear(Rgba.Hex(sky), Rgba.Hex(sun), 0.4f).Shaded(0.8f),
        HazeColor = Rgba.Hex(haze),
    };
}
