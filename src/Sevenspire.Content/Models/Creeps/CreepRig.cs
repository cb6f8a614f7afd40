/*
 * Turns a design into a tree of joints whose names the clips use to find what they move. Shapes
 * and pivots share the body's coordinates and are enlarged together by the design's size. The head
 * and arms hang from the torso and follow it, while the legs hang beside it from the figure.
 */
namespace Sevenspire.Content;

/// <summary>The skeleton that every creep shares, so that one set of clips moves them all.</summary>
internal static class CreepRig
{
    public const string Figure = "Figure";
    public const string Torso = "Torso";
    public const string Head = "Head";
    public const string RightArm = "RightArm";
    public const string LeftArm = "LeftArm";
    public const string RightLeg = "RightLeg";
    public const string LeftLeg = "LeftLeg";
    public const string Muzzle = "Muzzle";

    private static readonly Vec3 mouthFromNeck = new(0, 0.2f, 0.45f);

    public static Joint Of(CreepDesign design)
    {
        var (size, neck, shoulder, hip) = (design.Size, design.Neck, design.Shoulder, design.Hip);
        Joint Right(string name, Shape shape, Vec3 pivot, params Joint[] children) =>
            new(name, shape.Scaled(size), pivot * size, children);
        // Reflects shape and pivot together, then leaves the size to Right, so it is applied once:
        // a hip at x = 0.2 goes to -0.2.
        Joint Left(string name, Shape shape, Vec3 pivot) =>
            Right(name, shape.Scaled(-1, 1, 1), pivot with { X = -pivot.X });

        // The torso pivots at hip height on the middle line, so it leans from the hips.
        return Joint.Bare("Body", default, Joint.Bare(Figure, default,
            Right(Torso, design.Torso, hip with { X = 0 },
                Right(Head, design.Head.At(neck), neck, Joint.Bare(Muzzle, (neck + mouthFromNeck) * size)),
                Right(RightArm, (design.Arm + design.InRightHand).At(shoulder), shoulder),
                Left(LeftArm, (design.Arm + design.InLeftHand).At(shoulder), shoulder)),
            Right(RightLeg, design.Leg, hip),
            Left(LeftLeg, design.Leg, hip)));
    }
}
