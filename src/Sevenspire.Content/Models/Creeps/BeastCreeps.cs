using static Sevenspire.Content.Anatomy;
using static Sevenspire.Content.Hues;
using static Sevenspire.Content.Ornaments;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>The quick ones: a crested lizard that runs on two legs, its pack leader, two bats and a vulture.</summary>
internal static class BeastCreeps
{
    public static CreepDesign Runner() => Skitter(Rgba.Hex(0xFF7F11), Rgba.Hex(0x6B35C9));

    /// <summary>The Skitter that leads a pack: a darker hide, a golden crest and a taller comb.</summary>
    public static CreepDesign Chief()
    {
        var design = Skitter(Rgba.Hex(0xB3261E), Gold);
        return design with { Torso = design.Torso + Spike(Gold, new(0, 0.9f, 0.12f), new(0, 1.3f, 0.02f), 0.15f, 3) };
    }

    private static CreepDesign Skitter(Rgba hide, Rgba crest)
    {
        var hip = new Vec3(0.19f, 0.52f, -0.04f);
        var body = Tube(hide, 6,
            (new(0, 0.82f, -0.95f), 0), (new(0, 0.6f, -0.48f), 0.14f), (new(0, 0.6f, -0.08f), 0.29f),
            (new(0, 0.72f, 0.2f), 0.21f), (new(0, 0.95f, 0.3f), 0.14f));
        var head = Shape.Join(
            Ball(hide, 0.29f),
            Box(hide, 0.34f, 0.36f, 0.18f, 0.7f).Turned(88, 0, 0).At(0, -0.02f, 0.16f),
            Box(Ivory, 0.28f, 0.32f, 0.08f, 0.7f).Turned(112, 0, 0).At(0, -0.14f, 0.14f),
            Eye(0.115f, crest).OnBall(0.265f, 26, 48).Mirrored(),
            Spike(crest, new(0, 0.2f, 0.02f), new(0, 0.52f, -0.22f), 0.12f, 3),
            Spike(crest, new(0, 0.12f, -0.14f), new(0, 0.26f, -0.52f), 0.12f, 3));
        return new CreepDesign
        {
            Size = 1.1f,
            Height = 1.4f,
            Torso = body.Painted((_, normal, color) => normal.Y < -0.3f ? Ivory : color)
                + Spike(crest, new(0, 0.8f, -0.1f), new(0, 1.08f, -0.26f), 0.13f, 3)
                + Spike(crest, new(0, 0.68f, -0.42f), new(0, 0.95f, -0.58f), 0.11f, 3),
            Neck = new(0, 0.92f, 0.28f),
            Head = head.At(0, 0.14f, 0.06f),
            Hip = hip,
            Leg = Leg(hide, crest, hip, 0.095f) + Egg(hide, 0.13f, 0.2f, 0.17f, 5, 3).At(0.22f, 0.46f, -0.04f),
            Shoulder = new(0.17f, 0.7f, 0.22f),
            Arm = Rod(hide, default, new(0.08f, -0.1f, 0.22f), 0.07f, 0.04f, 3),
            Gait = Gait.Sprint,
        };
    }

    public static CreepDesign Flyer() => Bat(Rgba.Hex(0x8A4CF0), Rgba.Hex(0xE879F9), Eye(0.115f, Ink));

    /// <summary>A bat of the burning mountain: soot-black fur, wings that glow like coals, and ember eyes.</summary>
    public static CreepDesign CinderBat() => Bat(Rgba.Hex(0x3A3340), Ember, BurningEye(0.1f, Spark));

    private static CreepDesign Bat(Rgba fur, Rgba skin, Shape eye)
    {
        var head = Shape.Join(
            Ball(fur, 0.35f, 8),
            eye.OnBall(0.315f, 22, 28).Mirrored(),
            Maw(0.3f).Turned(0, 0, 180).OnBall(0.31f, -14),
            Spike(fur, new(0.17f, 0.18f, -0.04f), new(0.38f, 0.72f, -0.14f), 0.19f).WithBelly(skin).Mirrored());
        return Flier(1.2f,
            Egg(fur, 0.27f, 0.27f, 0.38f, 6).WithBelly(skin).At(0, 0.36f, -0.14f)
                + Spike(fur, new(0, 0.34f, -0.42f), new(0, 0.4f, -0.9f), 0.1f),
            new(0, 0.44f, 0.1f), head.At(0, 0.14f, 0.12f),
            new(0.14f, -0.04f, -0.2f), 0.08f, 0.18f, Wing(skin, fur).Scaled(1, 1, 1.2f));
    }

    /// <summary>A carrion bird of the badlands: brown wings, a pale breast, a white ruff and a bare red head.</summary>
    public static CreepDesign Vulture()
    {
        var (feathers, breast, bare) = (Rgba.Hex(0x5E3D2B), Rgba.Hex(0xC9A77C), Rgba.Hex(0xE0705A));
        var head = Shape.Join(
            Ball(bare, 0.22f, 7),
            Eye(0.08f, Ink).OnBall(0.2f, 24, 34).Mirrored(),
            Tube(Gold, 4, (new(0, 0.02f, 0.14f), 0.08f), (new(0, 0, 0.34f), 0.055f), (new(0, -0.12f, 0.42f), 0)));
        return Flier(0.9f,
            Egg(feathers, 0.28f, 0.3f, 0.44f, 6).WithBelly(breast).At(0, 0.36f, -0.14f)
                + Ball(Ivory, 0.22f, 7, 3).Scaled(1.2f, 0.6f, 1).At(0, 0.52f, 0.1f)
                + Spike(feathers, new(0, 0.34f, -0.46f), new(0, 0.3f, -0.95f), 0.17f),
            new(0, 0.56f, 0.14f), head.At(0, 0.12f, 0.1f),
            new(0.14f, -0.04f, -0.16f), 0.07f, 0.2f, Wing(feathers, Rgba.Hex(0x3B2519)).Scaled(1.3f, 1, 1.3f));
    }

    /// <summary>
    /// A creep that flies: gold legs tucked under the hip, ending at <paramref name="foot"/>, and a wing raised from
    /// a shoulder <paramref name="shoulder"/> out from the middle.
    /// </summary>
    private static CreepDesign Flier(
        float height, Shape torso, Vec3 neck, Shape head, Vec3 foot, float footRadius, float shoulder, Shape wing)
    {
        var hip = new Vec3(0.12f, 0.2f, -0.2f);
        return new CreepDesign
        {
            Height = height,
            Torso = torso,
            Neck = neck,
            Head = head,
            Hip = hip,
            Leg = Rod(Gold, hip, foot, 0.05f, footRadius, 3),
            Shoulder = new(shoulder, 0.48f, -0.12f),
            Arm = wing.Turned(14, 0, 14),
            Gait = Gait.Flight,
        };
    }
}
