/*
 * Builds one prop about its own axis: a low round base, an outer and an inner ring of ramparts,
 * six coloured spires and a taller one in the middle, above which Dress flies a flag.
 */
using static Sevenspire.Content.PropKit;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>The citadel that the game is named for: six spires in a ring round a seventh.</summary>
internal static class Citadel
{
    private const float RingRadius = 2.55f;
    private const float GreatSpireHeight = 6.3f;

    public static Prop Build()
    {
        int[] roofs = [0xe8553c, 0x4fb4e8, 0x58b558, 0x9a62d8, 0x35b3b0, 0xee9a30];
        // The spire's second argument follows its angle: about 2.32 at 30 and 330 degrees, 3.1 at
        // 90 and 270, 3.88 at 150 and 210.
        var spires = Several(6, i => KeepBuilding
            .Spire(0.56f, 3.1f - Scalar.Cos(i * 60 + 30) * 0.9f, Rgba.Hex(roofs[i]))
            .At(Spoke(i * 60 + 30, RingRadius)));
        // 0.87 is close to the cosine of 30 degrees, so the outer ramparts stand about 2.22 out,
        // on the straight lines between neighbouring spires.
        var citadel = Shape.Join(
            Lathe(Rgba.Hex(0xb5afa6), 12, (3.5f, 0), (3.35f, 0.18f)),
            KeepBuilding.Rampart(2.2f, 1.25f, 0.42f).At(0, 0, RingRadius * 0.87f).Around(6),
            Pane(Hues.Ink, 0.8f, 0.75f, 0.3f).At(0, 0.15f, 2.53f),
            KeepBuilding.Rampart(1.25f, 2.7f, 0.9f).At(0, 0, 0.68f).Around(6),
            spires,
            KeepBuilding.Spire(0.75f, GreatSpireHeight - 0.9f));
        return new Prop(citadel, 2.5f)
        {
            Dress = anchor => KeepBuilding.Fly(anchor, new(0, GreatSpireHeight + 0.8f, 0), 0.8f),
        };
    }
}
