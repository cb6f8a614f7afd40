/*
 * Keeps the energy pool that abilities draw on. The manager's frame step refills it through
 * RegenerateEnergy, casting drains it through PayEnergy, and cleared waves and dead units may add
 * to it by a dice roll. Perk modifiers are static and outlive a manager, while the pool and its
 * cap belong to the instance.
 */
namespace Sevenspire.Game;

public sealed partial class AbilityManager
{
    // Only perks change these, and they last for the run of the app.
    public static float energyCostModifier = 1, energyRateModifier = 1, energyCapModifier = 1;
    public static float energyCostValue, energyRateValue, energyCapValue;
    public static float energyGainWaveClearedChance, energyGainWaveClearedMod, energyGainWaveClearedVal;
    public static float energyGainCreepKilledChance, energyGainCreepKilledMod, energyGainCreepKilledVal;

    /// <summary>The name and icon under which energy is shown.</summary>
    public static Resource energyInfo = new();

    /// <summary>The cap before any perk.</summary>
    public float energyDefault;
    public float energyMax = 100;
    public float energy = 100;

    /// <summary>Regeneration per second.</summary>
    public float energyRate = 2;

    public static float GetCurrentEnergy() => Current?.energy ?? 0;

    public static float GetMaximumEnergy() => Current?.energyMax ?? 0;

    public static Texture? GetEnergyIcon() => energyInfo.icon;

    public static string GetEnergyName() => energyInfo.name;

    public static void UpdateEnergyCap()
    {
        // Worked out from the default, so repeated calls do not compound: 100 with a modifier of
        // 1.2 and a value of 10 gives 130 each time.
        if (Current is { } manager)
            manager.energyMax = manager.energyDefault * energyCapModifier + energyCapValue;
    }

    /// <summary>
    /// A percentage is a share of the default, not of the present cap: 0.2 on a default of 100 adds
    /// 20, even to a cap of 130.
    /// </summary>
    public void IncreaseEnergyCap(float val, _ModifierType mod) =>
        energyMax += mod == _ModifierType.percentage ? energyDefault * val : val;

    private static void ResetEnergy()
    {
        // Multipliers go back to 1 and added amounts to 0, the values that change nothing.
        energyCostModifier = energyRateModifier = energyCapModifier = 1;
        energyCostValue = energyRateValue = energyCapValue = 0;
        energyGainWaveClearedChance = energyGainWaveClearedMod = energyGainWaveClearedVal = 0;
        energyGainCreepKilledChance = energyGainCreepKilledMod = energyGainCreepKilledVal = 0;
        energyInfo = new();
    }

    private void RegenerateEnergy()
    {
        if (energy >= energyMax)
            return;
        // A rate of 2 with a modifier of 1.5 and a value of 1 gives 4 per second.
        GainEnergy(Time.Delta * (energyRate * energyRateModifier + energyRateValue));
        onUpdateEnergyE?.Invoke(energy);
    }

    private void PayEnergy(float cost)
    {
        // Leaves before the flat discount, which would otherwise turn a free ability into a gain.
        if (cost <= 0)
            return;
        energy -= cost * energyCostModifier - energyCostValue;
        onUpdateEnergyE?.Invoke(energy);
    }

    private void OnWaveCleared(int waveID) =>
        RollForEnergy(energyGainWaveClearedChance, energyGainWaveClearedMod, energyGainWaveClearedVal);

    private void OnUnitDeath(int waveID) =>
        RollForEnergy(energyGainCreepKilledChance, energyGainCreepKilledMod, energyGainCreepKilledVal);

    private void RollForEnergy(float chance, float shareOfCap, float flat)
    {
        // The share is taken of the current cap, perks included: 0.1 of 100 plus a flat 5 gives
        // 15.
        if (Dice.Rules.Chance(chance))
            GainEnergy(energyMax * shareOfCap + flat);
    }

    private void GainEnergy(float amount) => energy = MathF.Max(0, MathF.Min(energy + amount, energyMax));
}
