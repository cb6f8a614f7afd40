namespace Sevenspire.Game;

public enum _AttackCreepType { Attack, Support }

public enum _AttackMethod { Range, Melee }

/// <summary>How soon a creep that cannot attack tries again: after a random pause, or in the next frame.</summary>
public enum _CDTracking { Easy, Precise }

/// <summary>Makes the creep beside it attack towers, or buff the creeps around it.</summary>
public sealed partial class UnitCreepAttack : Component
{
    private const int ShotsPerCreep = 2;

    public _AttackCreepType type;
    public _AttackMethod attackMethod;
    public _CDTracking cdTracking;
    public TurretMount mount = new();
    public Entity? shootObject;

    /// <summary>How far an attacker looks for targets, and a supporter's buff reaches.</summary>
    public float range = 5;
    public float cooldown = 2;
    public float damage = 1;
    public int damageType;

    /// <summary>The seconds for which each hit stuns.</summary>
    public float stun;

    public BuffStat buff = new();

    /// <summary>The creep attacks only while this is above 0; attacking does not use it up.</summary>
    public int currentClip = 1;

    /// <summary>What a <see cref="Reload"/> puts in the clip, and the seconds that it takes.</summary>
    public int clipSize = -1;
    public float reloadDuration = 4;

    public AudioClip? attackSound;
    public Clip? animationIdle;
    public Clip? animationAttack;

    /// <summary>The seconds from the start of the attack clip to the attack.</summary>
    public float aniAttackTimeOffset = 0.1f;

    [NotCopied] private readonly Aura aura = new();
    [NotCopied] private UnitCreep? unit;
    [NotCopied] private (float Damage, float Range, float Cooldown)? unbuffed;

    /// <summary>A shot has landed, or a beam has ticked with one of <paramref name="div"/> shares.</summary>
    public void HitTarget(Unit? tgt, int div = 0)
    {
        if (tgt is { Entity.IsActive: true })
            ApplyEffect(tgt, Math.Max(1, div));
    }

    public IEnumerator<Wait> Reload()
    {
        yield return Wait.Seconds(reloadDuration);
        currentClip = clipSize;
    }

    internal void ApplyBuffs(BuffFactors factors)
    {
        var own = unbuffed ??= (damage, range, cooldown);
        (damage, range) = (own.Damage * factors.Damage, own.Range * factors.Range);
        cooldown = own.Cooldown * factors.Cooldown;
    }

    /// <summary>Lets go of the target and takes back every buff given.</summary>
    internal void StandDown()
    {
        (target, targetInLOS) = (null, false);
        aura.Withdraw();
    }

    protected override void OnCreate()
    {
        unit = Entity.Get<UnitCreep>();
        if (unit == null)
            return;
        if (animationAttack != null)
            unit.SetAttackAnimation(animationAttack);
        if (animationIdle != null)
            unit.SetIdleAnimation(animationIdle);
        Cues.Stock(shootObject, ShotsPerCreep);
        if (mount.turretObject != null || mount.shootPoint.Length == 0)
            mount.UpdateShootPointNBarrelObj(Transform);
        mount.MatchArcOf(shootObject);
    }

    protected override void OnEnable()
    {
        if (unit != null)
            Run(StartWork(unit));
    }

    protected override void OnDisable()
    {
        StandDown();
        (damage, range, cooldown) = unbuffed ?? (damage, range, cooldown);
    }

    private IEnumerator<Wait> StartWork(UnitCreep creep)
    {
        // The pool activates a creep where its last life ended, before it has its new place and ID.
        yield return Wait.Frame;
        Run(ScanForTarget(creep));
        Run(type == _AttackCreepType.Support ? SupportRoutine(creep) : AttackRoutine(creep));
    }

    private IEnumerator<Wait> SupportRoutine(UnitCreep creep)
    {
        buff.buffID = creep.unitID;
        while (true)
        {
            if (creep.CanAct)
                aura.Spread(buff, Transform.Position, range, LayerMasks.Creeps);
            yield return creep.CanAct ? Wait.Seconds(Aura.Interval) : Wait.Frame;
        }
    }

    private IEnumerator<Wait> AttackRoutine(UnitCreep creep)
    {
        while (true)
        {
            if (!target.Exists() || !creep.CanAct || !targetInLOS || currentClip <= 0)
            {
                yield return cdTracking == _CDTracking.Precise
                    ? Wait.Frame
                    : Wait.Seconds(Dice.Rules.Range(0, cooldown));
                continue;
            }
            var lastSeen = target.AimPoint;
            var delay = creep.PlayAttack() ? aniAttackTimeOffset : 0;
            if (delay > 0)
                yield return Wait.Seconds(delay);
            if (creep.IsTargetable)
                Attack(lastSeen);
            yield return Wait.Seconds(cooldown - delay);
        }
    }

    private void Attack(Vec3 lastSeen)
    {
        if (attackMethod == _AttackMethod.Range)
        {
            foreach (var muzzle in mount.shootPoint)
            {
                var shot = Cues.Show(shootObject, muzzle.Position, muzzle.Rotation)?.Get<ShootObject>();
                if (target.Exists())
                    shot?.Shoot(target, this, muzzle);
                else
                    shot?.Shoot(lastSeen, this, muzzle);
            }
        }
        else if (target.Exists())
            ApplyEffect(target, mount.shootPoint.Length);
        AudioManager.PlaySound(attackSound, Transform.Position);
    }

    private void ApplyEffect(Unit victim, int shares)
    {
        if (damage > 0)
            victim.ApplyDamage(damage / shares, damageType);
        if (stun > 0)
            victim.ApplyStun(stun);
    }
}
