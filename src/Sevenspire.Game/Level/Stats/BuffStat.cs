namespace Sevenspire.Game;

/// <summary>What a supporter gives a unit: three fractions, and hit points per second.</summary>
public sealed class BuffStat
{
    /// <summary>Who gave it, so that it can be taken back.</summary>
    public int buffID;

    public float damageBuff = 0.1f;
    public float cooldownBuff = 0.1f;
    public float rangeBuff = 0.1f;
    public float regenHP = 1;

    public BuffStat Clone() => (BuffStat)MemberwiseClone();
}
