namespace Sevenspire.Content;

/// <summary>
/// A tower's look at one level. <c>Base</c> and <c>Turret</c> are inert trees with their origin at the tower's foot,
/// so that yaw alone aims. Each has a <see cref="ClipPlayer"/>; <c>Fire</c> is for the turret's.
/// </summary>
public sealed record TowerModel(
    Entity Base, Entity Turret, Transform? Barrel, Transform[] Muzzles, float Height,
    Clip Fire, Clip BaseBuild, Clip TurretBuild);
