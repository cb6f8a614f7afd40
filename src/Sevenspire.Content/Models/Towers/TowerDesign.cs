namespace Sevenspire.Content;

/// <summary>What all towers of one model and level share. The front door faces -z, and the weapon +z.</summary>
/// <param name="Walls">All that stands still.</param>
/// <param name="Weapon">What turns and recoils; the joint named <see cref="Muzzle"/> hangs somewhere in it.</param>
/// <param name="Fire">The weapon's answer to a shot.</param>
internal sealed record TowerDesign(Shape Walls, Joint Weapon, Clip Fire, float Height)
{
    public const string Muzzle = "Muzzle";

    /// <summary>The name of the joint that pitches toward the target, in a weapon that has one.</summary>
    public const string Barrel = "Barrel";

    /// <summary>Pieces that move by themselves but do not turn with the weapon.</summary>
    public Joint[] Trimmings { get; init; } = [];

    /// <summary>Whether the weapon has a front, which is then turned to the player until there is a target.</summary>
    public bool Aims { get; init; }
}
