namespace Sevenspire.Game;

/// <summary>The numbers and model parts of one level of a tower.</summary>
public sealed class TowerStat
{
    /// <summary>Per resource kind.</summary>
    public int[] costs = [0];

    public float damageMin = 5;
    public float damageMax = 5;
    public float cooldown = 1;

    /// <summary>Shots before a reload; 0 or less never reloads.</summary>
    public int clipSize = 5;

    public float reloadDuration = 1;
    public float range = 10;

    /// <summary>0 hits the target alone.</summary>
    public float aoeRadius;

    public Stun stun = new();
    public Critical crit = new();
    public Slow slow = new();
    public Dot dot = new();
    public BuffStat buff = new();
    public InstantKill instantKill = new();

    /// <summary>What a resource tower pays, per resource kind.</summary>
    public int[] incomes = [0];

    public bool damageShieldOnly;

    /// <summary>The chance that a hit removes the target's shield for good.</summary>
    public float shieldBreaker;

    /// <summary>The chance that a hit passes through the shield.</summary>
    public float shieldPiercing;

    public float buildDuration = 1;
    public string desp = "";

    public Transform? shootObject;
    public Transform? turretObject, baseObject;
    public Entity? baseSkinnedMeshObj, turretSkinnedMeshObj;
    public Entity? turretFireAnimationObj, baseFireAnimationObj;
    public Clip? turretFireAnimation, baseFireAnimation;
    public float fireAnimationSpeed = 1;

    /// <summary>A deep copy, except that the shot, its shield-only switch and the fire speed start anew.</summary>
    public TowerStat Clone()
    {
        var copy = (TowerStat)MemberwiseClone();
        (copy.costs, copy.incomes) = ([.. costs], [.. incomes]);
        (copy.stun, copy.crit, copy.slow) = (stun.Clone(), crit.Clone(), slow.Clone());
        (copy.dot, copy.buff, copy.instantKill) = (dot.Clone(), buff.Clone(), instantKill.Clone());
        (copy.damageShieldOnly, copy.shootObject, copy.fireAnimationSpeed) = (false, null, 1);
        return copy;
    }
}
