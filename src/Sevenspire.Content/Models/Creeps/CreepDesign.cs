namespace Sevenspire.Content;

/// <summary>
/// A creep's six pieces, in the places where they stand. Limbs and their pivots are modelled on the right (+x), and
/// the left ones are their reflections.
/// </summary>
internal sealed record CreepDesign
{
    public required Shape Torso { get; init; }

    public required Vec3 Neck { get; init; }

    /// <summary>Modelled about <see cref="Neck"/>.</summary>
    public required Shape Head { get; init; }

    public required Vec3 Hip { get; init; }

    public required Shape Leg { get; init; }

    public required Vec3 Shoulder { get; init; }

    /// <summary>An arm or a wing, modelled about <see cref="Shoulder"/>, as is what the hands hold.</summary>
    public required Shape Arm { get; init; }

    public Shape InRightHand { get; init; } = Shape.Empty;

    public Shape InLeftHand { get; init; } = Shape.Empty;

    public required float Height { get; init; }

    /// <summary>Enlarges the whole figure, its height and its stride.</summary>
    public float Size { get; init; } = 1;

    public Gait Gait { get; init; } = Gait.March;
}
