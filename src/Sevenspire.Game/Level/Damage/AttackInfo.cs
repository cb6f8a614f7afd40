namespace Sevenspire.Game;

/// <summary>The outcome of one shot, worked out when it is fired and carried until it lands.</summary>
public sealed class AttackInfo
{
    public int damageType;
    public float dmgHP;
    public float dmgShield;
    public bool critical;
    public bool instantKill;
    public bool breakShield;
    public Stun? stun;
    public Slow? slow;
    public Dot? dot;
}
