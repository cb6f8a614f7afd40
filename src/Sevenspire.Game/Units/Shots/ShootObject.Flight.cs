namespace Sevenspire.Game;

// Projectiles and missiles, which leave at an angle and curve in on the target.
public sealed partial class ShootObject
{
    private const float LandingDistance = 0.25f;
    private const float SteepestProjectile = 42;
    private const float SteepestMissile = 40;
    private const float LeastMissileClimb = 5;
    private const float MissileYawSpread = 30;
    private const float MissileRollSpread = 10;
    private const float BoostFactor = 3;
    private const float BoostSeconds = 0.25f;

    public float speed = 10;

    /// <summary>The launch elevation in degrees, which is reached at <see cref="maxShootRange"/>.</summary>
    public float maxShootAngle = 20;
    public float maxShootRange = 10;

    public bool missileInitialBoost = true;

    /// <summary>The elevation for a distance: it grows evenly up to the full angle at the full range.</summary>
    internal static float Elevation(float distance, float fullRange, float fullAngle) =>
        distance < fullRange ? distance / fullRange * fullAngle : fullAngle;

    private IEnumerator<Wait> FlightRoutine()
    {
        var (start, isMissile) = (Transform.Position, type == _ShootObjectType.Missile);
        var elevation = Elevation(Vec3.Distance(start, targetPos), maxShootRange, maxShootAngle);
        var launch = Transform.Rotation = Quat.Look(targetPos - start) * (isMissile
            ? MissileVeer(elevation)
            : Quat.Euler(-Math.Clamp(elevation, -SteepestProjectile, SteepestProjectile), 0, 0));
        var launchPitch = launch.Angles.X;
        Cues.Show(shootEffect, start, launch);

        for (var age = 0f; !hit; age += Time.Delta)
        {
            var way = TrackTarget() - Transform.Position;
            var left = way.Length();
            if (left < LandingDistance)
            {
                Hit();
                yield break;
            }
            var progress = 1 - Scalar.Ratio(left, Vec3.Distance(start, targetPos));
            var step = speed * Time.Delta * (isMissile ? Boost(age) : 1);
            // A shot that would overshoot flies straight, or at great speed it could circle its target for ever.
            var facing = Transform.Rotation = step >= left ? Quat.Look(way)
                : isMissile ? Blend.Linear(launch, Quat.Look(way), progress)
                : Arc(way, launchPitch, progress);
            Transform.Position += facing * Vec3.Forward * MathF.Min(step, left);
            yield return Wait.Frame;
        }
    }

    private static Quat Arc(Vec3 way, float launchPitch, float progress)
    {
        var straightPitch = MathF.Atan2(-way.Y, way.XZ.Length()) * Scalar.ToDegrees;
        return Quat.Euler(Blend.Angle(launchPitch, straightPitch, progress),
            MathF.Atan2(way.X, way.Z) * Scalar.ToDegrees, 0);
    }

    private Quat MissileVeer(float elevation) => Quat.Euler(
        Math.Clamp(Dice.Rules.Range(-maxShootAngle, -LeastMissileClimb) - elevation, -SteepestMissile, SteepestMissile),
        Dice.Rules.Range(-MissileYawSpread, MissileYawSpread),
        Dice.Rules.Range(-MissileRollSpread, MissileRollSpread));

    private float Boost(float age) => missileInitialBoost ? Blend.Linear(BoostFactor, 1, age / BoostSeconds) : 1;
}
