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

    /// <summary>The steps of the last flight, which the next one takes over unless they are still under way.</summary>
    [NotCopied] private Flight? flight;
    [NotCopied] private Routine flying;

    /// <summary>The elevation for a distance: it grows evenly up to the full angle at the full range.</summary>
    internal static float Elevation(float distance, float fullRange, float fullAngle) =>
        distance < fullRange ? distance / fullRange * fullAngle : fullAngle;

    private void Fly()
    {
        if (flight == null || flying.IsRunning)
            flight = new Flight(this);
        flying = Run(flight.Restart());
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

    /// <summary>A flight from launch to landing, one step a frame; made once and flown again and again.</summary>
    private sealed class Flight(ShootObject shot) : ReusableSteps
    {
        private Vec3 start;
        private bool isMissile;
        private Quat launch;
        private float launchPitch;
        private float age;

        protected override bool Step(int number)
        {
            if (number == 0)
                TakeOff();
            else
                age += Time.Delta;
            return !shot.hit && Advance();
        }

        private void TakeOff()
        {
            var t = shot.Transform;
            (start, isMissile, age) = (t.Position, shot.type == _ShootObjectType.Missile, 0);
            var elevation = Elevation(Vec3.Distance(start, shot.targetPos), shot.maxShootRange, shot.maxShootAngle);
            launch = t.Rotation = Quat.Look(shot.targetPos - start) * (isMissile
                ? shot.MissileVeer(elevation)
                : Quat.Euler(-Math.Clamp(elevation, -SteepestProjectile, SteepestProjectile), 0, 0));
            launchPitch = launch.Angles.X;
            Cues.Show(shot.shootEffect, start, launch);
        }

        // False once the shot has landed.
        private bool Advance()
        {
            var t = shot.Transform;
            var way = shot.TrackTarget() - t.Position;
            var left = way.Length();
            if (left < LandingDistance)
            {
                shot.Hit();
                return false;
            }
            var progress = 1 - Scalar.Ratio(left, Vec3.Distance(start, shot.targetPos));
            var step = shot.speed * Time.Delta * (isMissile ? shot.Boost(age) : 1);
            // A shot that would overshoot flies straight, or at great speed it could circle its target for ever.
            var facing = t.Rotation = step >= left ? Quat.Look(way)
                : isMissile ? Blend.Linear(launch, Quat.Look(way), progress)
                : Arc(way, launchPitch, progress);
            t.Position += facing * Vec3.Forward * MathF.Min(step, left);
            return true;
        }
    }
}
