/*
 * Holds constant factors for the damage, hit points, shields and speed of towers and creeps;
 * multiplying by 1 changes nothing.
 */
namespace Sevenspire.Game;

/// <summary>Factors on every unit of a side.</summary>
public static class GlobalStatsModifier
{
    public const float TowerToCreepDmg = 1;
    public const float CreepToTowerDmg = 1;
    public const float TowerHP = 1;
    public const float CreepHP = 1;
    public const float TowerShield = 1;
    public const float CreepShield = 1;
    public const float CreepMoveSpd = 1;
}
