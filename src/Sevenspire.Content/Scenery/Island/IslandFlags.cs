using static Sevenspire.Content.PropKit;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>The flags of the world map: red while a level is still to win, then the citadel's blue and gold.</summary>
public static class IslandFlags
{
    public const float Height = 3.4f;

    private const int Folds = 5;
    private const float ClothLength = 1.9f;

    private static readonly Mesh[] poles = [MakePole(Oak, Rgba.Hex(0xb9b4ae)), MakePole(Bone, Hues.Gold)];
    private static readonly Mesh[] cloths =
        [MakeCloth(Rgba.Hex(0xf43e34), Bone), MakeCloth(Rgba.Hex(0x2f72e0), Hues.Gold)];

    /// <summary>Waves a child named "Cloth".</summary>
    public static Clip Wave { get; } = new("Wave", 2.2f, new Track("Cloth", time =>
        Pose.Rest.Turned(0, Scalar.Sin(time * 360) * 13, 0).Scaled(1 + Scalar.Sin(time * 720) * 0.04f, 1, 1)));

    /// <summary>Like the cloth, it has its origin at the pole's foot.</summary>
    public static Mesh Pole(bool won) => poles[won ? 1 : 0];

    public static Mesh Cloth(bool won) => cloths[won ? 1 : 0];

    /// <summary>A ring that pulses round the foot of the next flag to play.</summary>
    public static Entity Highlight()
    {
        var arc = Face(Rgba.Hex(0xffd21e), Spoke(0, 1.25f), Spoke(0, 1.65f), Spoke(15, 1.65f), Spoke(15, 1.25f));
        var dart = Face(Rgba.White, Spoke(0, 1.8f), Spoke(-9, 2.3f), Spoke(9, 2.3f));
        var root = new Entity("Highlight");
        root.Part("Ring", (arc.Around(24) + dart.Around(4)).Glowing().ToMesh(), new(0, 0.12f, 0))
            .Looping(2.4f, time => Pose.Rest.Turned(0, time * 90, 0).Scaled(1 + Scalar.Sin(time * 720) * 0.09f));
        return root;
    }

    private static Mesh MakePole(Rgba shaft, Rgba fittings) => Shape.Join(
        Lathe(Rgba.Hex(0xa39d98), 8, (0.85f, -0.1f), (0.75f, 0.2f)).Capped(Rgba.Hex(0xdcd7ca)),
        Lathe(fittings, 8, (0.42f, 0.2f), (0.25f, 0.5f)),
        Cylinder(shaft, 0.1f, Height - 0.2f, 6),
        Ball(fittings, 0.21f).At(0, Height - 0.15f, 0)).ToMesh();

    private static Mesh MakeCloth(Rgba field, Rgba device)
    {
        var emblem = Face(device, new(0, 0.42f, 0), new(0.32f, 0, 0), new(0, -0.42f, 0), new(-0.32f, 0, 0));
        var cloth = Several(Folds, fold => Band(fold, 0, 0.5f) + Band(fold, 0.5f, 1));
        return (cloth + emblem.At(At(2, 0.5f) with { Z = -0.16f })).TwoSided().Glowing(0.85f).ToMesh();

        Shape Band(int fold, float from, float to) => Face(field.Shaded(1 - fold % 2 * 0.08f),
            At(fold, from), At(fold, to), At(fold + 1, to), At(fold + 1, from));

        // The fly end is cut to a swallow's tail.
        static Vec3 At(int fold, float up) => new(
            ClothLength * fold / Folds - (fold == Folds ? 0.5f - MathF.Abs(up - 0.5f) : 0) * 0.8f,
            Height - 1.85f + up * 1.45f, Scalar.Sin(fold * 100) * 0.13f);
    }
}
