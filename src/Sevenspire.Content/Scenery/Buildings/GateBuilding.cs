using static Sevenspire.Content.PropKit;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>The cave that the creeps come from: a ring of stones round a portal at the origin, facing +z.</summary>
internal static class GateBuilding
{
    private const float Lean = -14;

    private static readonly Rgba sorcery = Rgba.Hex(0xc04df0);
    private static readonly Rgba archStone = Rgba.Hex(0x5d566e);

    public static Prop Of(LandStyle style)
    {
        var dice = new Dice(11);
        var rock = style.Palette.Cliff;
        var mound = Shape.Join(
            Lump(rock, 1.9f, dice).Scaled(1.15f, 1.25f, 0.85f).At(0, 0.7f, -2.35f),
            Lump(rock.Shaded(0.92f), 1.15f, dice).At(1.9f, 0.4f, -1.5f),
            Lump(rock.Shaded(0.96f), 1.25f, dice).At(-1.85f, 0.45f, -1.6f),
            Lump(rock, 0.55f, dice).At(2.4f, 0.15f, -0.4f),
            Lump(rock, 0.45f, dice).At(-2.45f, 0.1f, -0.3f)).Capped(style.Cover, 0.8f).Grounded(2);
        var arch = Several(7, i => Box(archStone.Shaded(0.92f + i % 2 * 0.2f), 0.8f, 0.58f, 1.1f, 1.25f)
            .At(0, 1.15f, -0.35f).Turned(0, 0, i * 36 - 108)).Rough(0.04f).At(0, 0.95f, 0);
        var tusk = Limb(Bone, 0.26f, 0, 5, new(1.7f, 0, 0.2f), new(2.15f, 1.1f, 0.5f), new(1.8f, 2.2f, 0.9f));
        var mouth = Shape.Join(arch, Portal().At(0, 0.95f, -0.15f),
            RelicProps.Skull(sorcery).Scaled(0.85f).Turned(14, 0, 0).At(0, 2.4f, -0.1f)).Turned(Lean, 0, 0);
        var stain = Blot(Rgba.Hex(0x6c4580), 1.35f, dice, 9).Scaled(1, 1, 0.7f).At(0, 0.015f, 0).Glowing(0.4f);
        return new Prop(Shape.Join(mound, mouth, tusk.Mirrored().Grounded(1.2f), stain), 0)
        {
            Dress = anchor => anchor.Effect("portal", new(0, 1, 0.1f)),
        };
    }

    private static Shape Portal() => Lathe(sorcery, 10, (1.3f, 0), (0.8f, 0.01f), (0, 0.02f))
        .Map(vertex => vertex with { Color = Blend.Linear(Rgba.Hex(0x1c0a33), sorcery, vertex.Position.LengthSquared() / 1.5f) })
        .Turned(90, 0, 0).Glowing();
}
