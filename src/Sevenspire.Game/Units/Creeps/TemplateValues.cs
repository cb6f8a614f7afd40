/*
 * Copies a creep's fields on construction and writes them back on Restore. UnitCreep takes the
 * copy in OnCreate and restores it when its entity is deactivated, so a wave's overrides for the
 * next life land on template values.
 */
namespace Sevenspire.Game;

/// <summary>A creep's template values that waves, abilities and hits may change for the length of one life.</summary>
internal readonly struct TemplateValues(UnitCreep source)
{
    private readonly (float, float) health = (source.HPAttribute.fullHPDefault, source.HPAttribute.fullShieldDefault);
    private readonly (float, float) reduction = (source.dmgReducMod, source.dmgReducVal);
    private readonly (float, bool) movement = (source.moveSpeed, source.pathLooping);
    private readonly (int, int, int) stakes = (source.lifeCost, source.scoreCost, source.scoreValue);
    /// <summary>
    /// Holds references: Restore undoes a replaced array or list, as after SetValue, but not a
    /// change to its elements.
    /// </summary>
    private readonly (int[], List<int>, List<int>) reward = (source.value, source.valueMin, source.valueMax);
    private readonly int deathClip = source.designatedDeathAni;

    public void Restore(UnitCreep creep)
    {
        (creep.HPAttribute.fullHPDefault, creep.HPAttribute.fullShieldDefault) = health;
        (creep.dmgReducMod, creep.dmgReducVal) = reduction;
        (creep.moveSpeed, creep.pathLooping) = movement;
        (creep.lifeCost, creep.scoreCost, creep.scoreValue) = stakes;
        (creep.value, creep.valueMin, creep.valueMax) = reward;
        creep.designatedDeathAni = deathClip;
    }
}
