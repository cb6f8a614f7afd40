namespace Sevenspire.Game;

public enum _TurretAni { Full, YAxis, None }

public enum _RotationMode { FullTurret, SeparatedBarrel }

public enum _LOSMode { AimOnly, Realistic }

public enum _RotationType { OneByOne, None }

/// <summary>The weapon of a tower or creep: its turning parts, its muzzles, and how it is aimed.</summary>
public sealed class TurretMount
{
    public Transform? turretObject;
    public Transform? barrelObject;
    public Transform[] shootPoint = [];
    public _TurretAni animateTurret;
    public _RotationMode turretRotationModel;

    /// <summary>Whether a turret that only yaws also turns its barrel pivot to the current muzzle.</summary>
    public _RotationType turretRotationType = _RotationType.None;

    public _LOSMode losMode;

    /// <summary>The degrees by which the aim may be off when the weapon fires.</summary>
    public float aimTolerance = 15;

    public float turretRotateSpeed = 15;

    /// <summary>The elevation, which is reached at <see cref="turretMaxRange"/>.</summary>
    public float turretMaxAngle;
    public float turretMaxRange;

    /// <summary>The barrel's pitch at rest.</summary>
    public float turretDefaultElevatedAngle;

    public bool CanTurn => animateTurret != _TurretAni.None && turretObject != null;

    /// <summary>Takes the muzzles and the barrel from the turret's model; the owner is the last resort.</summary>
    public void UpdateShootPointNBarrelObj(Transform owner, Entity? model = null)
    {
        var parts = (model ?? turretObject?.Entity)?.Get<TurretObject>();
        barrelObject = parts?.barrelPivotPoint;
        shootPoint = parts == null ? [turretObject ?? owner] : parts.shootPoint.Length > 0 ? parts.shootPoint : [owner];
    }

    /// <summary>Makes the barrel rise with distance as the arc of a projectile does.</summary>
    public void MatchArcOf(Entity? shotTemplate)
    {
        if (shotTemplate?.Get<ShootObject>() is { type: _ShootObjectType.Projectile } shot)
            (turretMaxAngle, turretMaxRange) = (shot.maxShootAngle, shot.maxShootRange);
    }

    /// <summary>Turns for one frame, and tells whether the weapon now bears on the target.</summary>
    /// <param name="target">What to aim at.</param>
    /// <param name="muzzle">What a turret that only yaws sights along; the turret itself when null.</param>
    public bool Aim(Unit target, Transform? muzzle = null)
    {
        if (!CanTurn)
            return true;
        var (turret, point) = (turretObject!, target.AimPoint);
        var origin = turret.Position;
        var elevation = ShootObject.Elevation(Vec3.Distance(origin, point), turretMaxRange, turretMaxAngle);
        var isAimed = animateTurret == _TurretAni.YAxis ? Swivel(turret, muzzle ?? turret, point)
            : turretRotationModel == _RotationMode.SeparatedBarrel ? SwivelAndPitch(turret, point, elevation)
            : Turn(turret, Quat.Look(point - origin) * Quat.Euler(-elevation, 0, 0));
        return isAimed && (losMode == _LOSMode.AimOnly
            || !Physics.Linecast(origin, point, out var hit) || hit.Transform == target.Transform);
    }

    /// <summary>Turns for one frame toward the owner's heading.</summary>
    public void Rest(Transform owner)
    {
        if (!CanTurn)
            return;
        Turn(turretObject!, Quat.Euler(0, owner.Rotation.Angles.Y, 0));
        if (animateTurret == _TurretAni.Full && turretRotationModel == _RotationMode.SeparatedBarrel
            && barrelObject is { } barrel)
            Turn(barrel, Quat.Euler(turretDefaultElevatedAngle, barrel.Rotation.Angles.Y, 0));
    }

    /// <summary>The level rotation that faces from one point toward another.</summary>
    internal static Quat Heading(Vec3 from, Vec3 to) => Quat.Look((to - from) with { Y = 0 });

    private bool Swivel(Transform turret, Transform muzzle, Vec3 point)
    {
        var isAimed = Turn(turret, Heading(muzzle.Position, point));
        return turretRotationType == _RotationType.OneByOne && barrelObject != null
            ? Turn(barrelObject, muzzle.Rotation)
            : isAimed;
    }

    private bool SwivelAndPitch(Transform turret, Vec3 point, float elevation)
    {
        var isAimed = Turn(turret, Heading(turret.Position, point));
        if (barrelObject is not { } barrel)
            return isAimed;
        var pitch = Quat.Look(point - barrel.Position).Angles.X;
        return Turn(barrel, turret.Rotation * Quat.Euler(pitch - elevation, 0, 0)) && isAimed;
    }

    private bool Turn(Transform part, Quat wanted)
    {
        var turned = part.Rotation = Blend.Spherical(part.Rotation, wanted, turretRotateSpeed * Time.Delta);
        return Quat.Angle(turned, wanted) < aimTolerance;
    }
}
