/*
 * Models the cave as one still prop, whose Dress callback adds a spinning swirl and the portal
 * effect to an anchor. Arch, portal disc and skull are tilted together by Lean; the swirl is a
 * separate part, so Dress applies the same tilt again. One seeded dice is handed to crags, lumps
 * and stain in turn, so adding or moving a draw can change the pieces after it.
 */
using static Sevenspire.Content.PropKit;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>The cave that the creeps come from: a ring of stones round a portal at the origin, facing +z.</summary>
internal static class GateBuilding
{
    private const float Lean = -20;

    private static readonly Rgba sorcery = Rgba.Hex(0xc04df0);
    private static readonly Rgba archStone = Rgba.Hex(0x7d7494);

    public static Prop Of(LandStyle style)
    {
        var dice = new Dice(11);
        var rock = style.Palette.Cliff;
        var mound = Shape.Join(
            Crag(1.9f, 3.5f).At(0, 0, -2.3f), Crag(1.25f, 2.5f).At(1.75f, 0, -1.5f),
            Crag(1.3f, 2.2f).At(-1.8f, 0, -1.5f),
            Lump(rock, 0.55f, dice).At(2.6f, 0.15f, -0.4f), Lump(rock, 0.5f, dice).At(-2.6f, 0.1f, -0.3f));
        var shards = Ornaments.Crystal(sorcery, 0.24f, 1.2f, 4).Turned(10, 0, -24).At(2.3f, 0.1f, -0.8f).Mirrored();
        // Seven blocks in steps of 36 degrees run from -108 to 108, which leaves the ring open at
        // the foot; shades alternate between 0.9 and 1.12.
        var arch = Several(7, i => Box(archStone.Shaded(0.9f + i % 2 * 0.22f), 0.84f, 0.52f, 0.8f, 1.28f)
            .At(0, 1.3f, -0.25f).Turned(0, 0, i * 36 - 108)).Rough(0.04f).At(0, 0.95f, 0);
        var tusk = Limb(Bone, 0.26f, 0, 5, new(1.8f, 0, 0.1f), new(2.3f, 0.9f, 0.2f), new(2.15f, 1.9f, 0.3f));
        var mouth = Shape.Join(arch, Portal().Scaled(1.12f).At(0, 0.95f, -0.1f),
            RelicProps.Skull(sorcery).Turned(8, 0, 0).At(0, 2.55f, -0.35f)).Turned(Lean, 0, 0);
        var stain = Blot(Rgba.Hex(0x6c4580), 1.35f, dice, 9).Scaled(1, 1, 0.7f).At(0, 0.015f, 0).Glowing(0.4f);
        var cave = mound.Capped(style.Cover, 0.8f).Grounded(2) + shards.Glowing(0.6f);
        return new Prop(Shape.Join(cave, mouth, tusk.Mirrored().Grounded(1.2f), stain), 0)
        {
            Dress = anchor =>
            {
                // Turning the offset by Lean keeps the hub in line with the tilted portal, and z =
                // -0.04 against the disc's -0.1 holds the swirl in front of it.
                var hub = anchor.Child("Hub", Quat.Euler(Lean, 0, 0) * new Vec3(0, 0.95f, -0.04f));
                hub.Transform.LocalRotation = Quat.Euler(90 + Lean, 0, 0);
                hub.Part("Swirl", Swirl().ToMesh()).Looping(IdleLoops.Spin(5));
                anchor.Effect("portal", new(0, 0.4f, -1.1f));
            },
        };

        Shape Crag(float radius, float height) =>
            Lathe(rock, 7, (radius, -0.2f), (radius * 0.85f, height * 0.5f), (radius * 0.5f, height * 0.92f),
                (0, height))
                .Rough(0.17f, dice.Int(0, 99)).Mottled(0.07f).Scaled(1, 1, 0.85f);
    }

    private static Shape Swirl()
    {
        const int steps = 6;
        return Several(steps, i => Face(Blend.Linear(Rgba.Hex(0x5a1c96), Rgba.Hex(0xf0b4ff), (float)i / steps),
            Along(i, 0), Along(i + 1, 0), Along(i + 1, 1), Along(i, 1))).Around(4).TwoSided().Glowing();

        // The two edges differ by 26 degrees times a sine that is 0 at steps 0 and 6 and 1 at step
        // 3, so each arm tapers to a point at both ends.
        static Vec3 Along(int step, int edge) =>
            Spoke(-step * 24 + edge * Scalar.Sin(step * 180f / steps) * 26, 0.12f + step * 0.2f);
    }

    /// <summary>
    /// The squared distance from the centre drives the blend: dark in the middle, and about 0.43 of
    /// the way to sorcery at the 0.8 ring.
    /// </summary>
    private static Shape Portal() => Lathe(sorcery, 10, (1.3f, 0), (0.8f, 0.01f), (0, 0.02f))
        .Map(vertex =>
            vertex with { Color = Blend.Linear(Rgba.Hex(0x1c0a33), sorcery, vertex.Position.LengthSquared() / 1.5f) })
        .Turned(90, 0, 0).Glowing();
}
