namespace Sevenspire.Game;

/// <summary>What an ability does to its area. Each member tells what the effect's values are, in order.</summary>
public enum _AbilityEffects
{
    /// <summary>Damage.</summary>
    AOEDamage,

    /// <summary>Duration, slow factor.</summary>
    AOESlow,

    /// <summary>Duration.</summary>
    AOEStun,

    /// <summary>Duration, interval, damage per tick; it clings to the creeps that it catches.</summary>
    AOEDotUnit,

    /// <summary>Duration, interval, damage per tick; it lingers on the ground.</summary>
    AOEDotArea,

    /// <summary>Amount, duration.</summary>
    AOEArmorReduction,

    /// <summary>Duration, then the towers' damage, cooldown, range and regeneration buffs.</summary>
    AOEBoost,

    /// <summary>Hit points given to towers.</summary>
    AOERepair,

    /// <summary>Seconds for which towers take no damage.</summary>
    AOEShield,
}

public sealed class AbilityEffect
{
    public _AbilityEffects type;
    public float[] value = [0];
    public int valueCount = 1;
    public bool enableModTypeVal = true;
    public _ModifierType modType;

    /// <summary>Changes the type, and with it the number of values.</summary>
    public void SetType(_AbilityEffects newType)
    {
        type = newType;
        (valueCount, enableModTypeVal) = type switch
        {
            _AbilityEffects.AOEDamage => (1, true),
            _AbilityEffects.AOEStun or _AbilityEffects.AOERepair or _AbilityEffects.AOEShield => (1, false),
            _AbilityEffects.AOESlow or _AbilityEffects.AOEArmorReduction => (2, false),
            _AbilityEffects.AOEDotUnit or _AbilityEffects.AOEDotArea => (3, false),
            _AbilityEffects.AOEBoost => (5, false),
            _ => (valueCount, enableModTypeVal),
        };
        MatchValueToCount();
    }

    public void MatchValueToCount() => Array.Resize(ref value, valueCount);

    public AbilityEffect Clone()
    {
        var copy = (AbilityEffect)MemberwiseClone();
        copy.value = [.. value];
        return copy;
    }
}
