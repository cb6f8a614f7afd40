namespace Sevenspire.Game;

public sealed class Stun
{
    public float chance;
    public float duration;

    /// <summary>Rolls the dice.</summary>
    public bool IsApplicable() => duration > 0 && Dice.Rules.Chance(chance);

    public Stun Clone() => (Stun)MemberwiseClone();
}

public sealed class Slow
{
    public float duration = 3;

    /// <summary>The share of the speed that is taken away.</summary>
    public float slowFactor = 0.5f;

    private float timeEnd;

    /// <summary>The game time at which it ends, stamped by the unit that receives it.</summary>
    public float GetTimeEnd() => timeEnd;

    public void SetTimeEnd(float val) => timeEnd = val;

    public Slow Clone() => (Slow)MemberwiseClone();
}

public sealed class InstantKill
{
    public float chance;

    /// <summary>The share of its full hit points at or below which a unit can be killed outright.</summary>
    public float HPThreshold = 0.3f;

    public bool IsOn() => chance > 0 && HPThreshold > 0;

    /// <summary>Rolls the dice.</summary>
    public bool IsApplicable(float HP, float fullHP) => HP / fullHP <= HPThreshold && Dice.Rules.Chance(chance);

    public InstantKill Clone() => (InstantKill)MemberwiseClone();
}
