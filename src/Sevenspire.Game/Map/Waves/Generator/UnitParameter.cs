namespace Sevenspire.Game;

/// <summary>How one kind of creep takes part in generated waves.</summary>
public sealed class UnitParameter
{
    /// <summary>The creep template.</summary>
    public Entity? unit;
    public bool enabled = true;

    /// <summary>The first wave index at which it may appear.</summary>
    public int minWave;
    public float minDelay = 1;
    public float maxDelay = 1;
    public float minInterval = 1;
    public float maxInterval = 1;

    // Each quantity has a floor, a value in the first wave, a growth per wave and a random spread.
    public float minSpd = 1.5f;
    public float startSpd = 1;
    public float spdIncrement = 0.05f;
    public float spdDeviation = 2;

    public float minHP = 10;
    public float startHP = 10;
    public float HPIncrement = 1;
    public float HPDeviation = 3;

    /// <summary>At 0 or below, the creep keeps the shield of its template.</summary>
    public float minShd = -1;
    public float startShd = 8;
    public float shdIncrement = 1;
    public float shdDeviation = 3;

    public UnitParameter Clone() => (UnitParameter)MemberwiseClone();

    /// <summary>Draws a sub-wave of one such creep, as strong as suits that wave.</summary>
    internal SubWave DrawSubWave(int waveNum, bool isDelayed)
    {
        return new SubWave
        {
            unit = unit,
            overrideHP = Grown(minHP, startHP, HPIncrement, HPDeviation),
            overrideMoveSpd = Grown(minSpd, startSpd, spdIncrement, spdDeviation),
            overrideShield = minShd > 0 ? Grown(minShd, startShd, shdIncrement, shdDeviation) : -1,
            interval = Dice.Rules.Range(minInterval, maxInterval),
            delay = isDelayed ? Dice.Rules.Range(minDelay, maxDelay) : 0,
        };

        float Grown(float floor, float start, float growth, float spread) =>
            MathF.Max(floor, start + waveNum * growth + Dice.Rules.Range(-spread, spread));
    }
}
