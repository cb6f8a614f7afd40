namespace Sevenspire.Game;

public enum _ShootObjectType { Projectile, Missile, Beam, Effect, FPS }

/// <summary>A pooled shot. It serves one flight at a time: it is fired, lands, and goes back to its pool.</summary>
public sealed partial class ShootObject : Component
{
    private const float FallbackSize = 0.3f;

    public _ShootObjectType type;
    public AudioClip? hitAudio;
    public Entity? shootEffect;
    public Entity? hitEffect;

    /// <summary>The hit effect on a target of at least <see cref="sizeThForHitEffectX"/>.</summary>
    public Entity? hitEffectX;
    public float sizeThForHitEffectX = 1.5f;

    /// <summary>The flight has ended.</summary>
    [NotCopied] public bool hit = true;

    [NotCopied] private Unit? target;
    [NotCopied] private int targetLife;
    [NotCopied] private Vec3 targetPos;
    [NotCopied] private UnitTower? srcTower;
    [NotCopied] private UnitCreepAttack? srcCreep;
    [NotCopied] private Transform? shootPoint;
    [NotCopied] private AttackInfo? attackInfo;
    [NotCopied] private float trailDuration;
    [NotCopied] private MeshRenderer[] body = [];

    /// <summary>A plain ball, for a turret that was given no shot.</summary>
    internal static Entity Fallback { get; } = MakeFallback();

    /// <summary>The target, unless it has left the scene, even if it has since come back from its pool.</summary>
    private Unit? PresentTarget =>
        target is { Entity.IsActive: true } && target.Entity.Life == targetLife ? target : null;

    /// <summary>Fires a tower's shot, which may carry damage that is already settled.</summary>
    public void Shoot(Unit? tgt, UnitTower src, Transform? sp = null, AttackInfo? settled = null) =>
        Launch(tgt, src, null, sp, settled);

    public void Shoot(Unit? tgt, UnitCreepAttack src, Transform? sp = null) => Launch(tgt, null, src, sp);

    /// <summary>Fires at where a vanished target was. Only a first-person or effect shot flies without one.</summary>
    public void Shoot(Vec3 tgtPos, UnitCreepAttack src, Transform? sp = null)
    {
        targetPos = tgtPos;
        Launch(null, null, src, sp);
    }

    /// <summary>Fires a shot that nobody follows up: it does only what <see cref="SetAttackInfo"/> gives it.</summary>
    public void Shoot(Unit tgt) => Launch(tgt, null, null, null);

    public AttackInfo? GetAttackInfo() => attackInfo;

    /// <summary>Gives this flight settled damage, which the target counts on until the flight ends.</summary>
    public void SetAttackInfo(AttackInfo? attInfo)
    {
        if (attackInfo != null)
            target?.RemoveIncShootObject(this);
        attackInfo = attInfo;
        if (attackInfo != null)
            PresentTarget?.AddIncShootObject(this);
    }

    /// <summary>Lands the shot where it is.</summary>
    public void Hit()
    {
        var (victim, settled, position) = (PresentTarget, attackInfo, Transform.Position);
        Finish();
        ShowImpact(victim, victim?.AimPoint ?? position);
        if (settled != null && victim != null && GameControl.CalculateDmgBeforeHit())
            ApplyEffect(settled, victim);
        if (victim is UnitCreep creep && srcTower != null)
            creep.DamageFromTower(srcTower);
        Deliver(victim, effect: true, div: 0);
        (srcTower, srcCreep) = (null, null);
    }

    protected override void OnCreate()
    {
        trailDuration = Entity.GetBelow<TrailRenderer>()?.Duration ?? 0;
        body = [.. Entity.AllBelow<MeshRenderer>()];
        bolt = Entity.GetBelow<LightningBolt>();
        if (type == _ShootObjectType.Effect)
            MeasureParticles();
        Cues.Stock(shootEffect, 1);
        Cues.Stock(hitEffect, 1);
        Cues.Stock(hitEffectX, 1);
    }

    protected override void OnEnable()
    {
        ShowBody(true);
        if (type == _ShootObjectType.Effect)
            StartParticles();
    }

    protected override void OnDisable()
    {
        hit = true;
        SetAttackInfo(null);
        bolt?.End = null;
        lineRenderer?.Points.Clear();
        if (type == _ShootObjectType.Effect)
            StopParticles();
    }

    private static Entity MakeFallback()
    {
        var ball = new Entity("Shot") { Transform = { LocalScale = new Vec3(FallbackSize) } };
        ball.Add(new MeshRenderer { Mesh = Mesh.Ball });
        ball.Add<ShootObject>();
        return ball;
    }

    private void Launch(Unit? tgt, UnitTower? tower, UnitCreepAttack? creep, Transform? muzzle,
        AttackInfo? settled = null)
    {
        Arm(tgt, tower, creep, muzzle);
        SetAttackInfo(settled);
        bolt?.End = target?.GetTargetT();
        if (type == _ShootObjectType.Effect)
            Cues.Show(shootEffect, Transform.Position, Transform.Rotation);
        else if (type == _ShootObjectType.FPS)
            return;
        else if (target == null)
            Finish();
        else if (type == _ShootObjectType.Beam)
            Run(BeamRoutine());
        else
            Fly();
    }

    /// <summary>Forgets the last flight.</summary>
    private void Arm(Unit? tgt, UnitTower? tower, UnitCreepAttack? creep, Transform? muzzle)
    {
        SetAttackInfo(null);
        target = tgt.Exists() ? tgt : null;
        targetLife = target is { Entity.IsActive: true } ? target.Entity.Life : -1;
        targetPos = target?.AimPoint ?? targetPos;
        (srcTower, srcCreep, shootPoint, hit) = (tower, creep, muzzle, false);
    }

    /// <summary>Where the target is, or where it was last seen.</summary>
    private Vec3 TrackTarget() => targetPos = PresentTarget?.AimPoint ?? targetPos;

    private void ShowImpact(Unit? victim, Vec3 position)
    {
        AudioManager.PlaySound(hitAudio, Transform.Position);
        Cues.Show(victim?.size >= sizeThForHitEffectX ? hitEffectX : hitEffect, position);
    }

    /// <summary>Lets the source, if it still exists, roll and apply its hit.</summary>
    private void Deliver(Unit? victim, bool effect, int div)
    {
        if (srcTower.Exists())
            srcTower.HitTarget(Transform.Position, victim, effect, div);
        else if (srcCreep.Exists())
            srcCreep.HitTarget(victim, div);
    }

    /// <summary>Applies settled damage, which neither immunity nor armour changes any more.</summary>
    private void ApplyEffect(AttackInfo attInfo, Unit victim)
    {
        if (attInfo.instantKill)
        {
            victim.Kill();
            srcTower?.InstantKillCD();
            return;
        }
        victim.HPAttribute.ApplyShieldDamage(attInfo.dmgShield);
        Log.Debug("ApplyEffect");
        victim.HPAttribute.ApplyDamage(attInfo.dmgHP, shieldPierce: true, srcTower);
        if (attInfo.breakShield)
            victim.BreakShield();
        victim.Afflict(attInfo.stun, attInfo.slow, attInfo.dot, attInfo.damageType);
        victim.Damaged();
    }

    /// <summary>Ends the flight, landed or not. The shot goes back to its pool once its trail has faded.</summary>
    private void Finish()
    {
        hit = true;
        SetAttackInfo(null);
        ShowBody(false);
        Unspawn(trailDuration);
    }

    private void Unspawn(float delay) => ObjectPoolManager.UnspawnLater(this, delay);

    private void ShowBody(bool isShown)
    {
        foreach (var part in body)
            part.Enabled = isShown;
    }
}
