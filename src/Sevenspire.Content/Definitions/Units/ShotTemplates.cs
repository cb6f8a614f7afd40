namespace Sevenspire.Content;

/// <summary>Makes the template of a shot or pulse from the <c>shot</c> field of a tower or creep.</summary>
internal static class ShotTemplates
{
    private const float SteepestArc = 45;

    /// <summary>A shot that reaches its full arc at <paramref name="range"/>.</summary>
    public static Entity Shot(DataNode data, float range)
    {
        var entity = ShotLooks.Build(data["look"].OneOf(ShotLooks.Names));
        var shot = entity.Add(new ShootObject
        {
            type = data.Choice("type", _ShootObjectType.Projectile),
            hitAudio = data.Sound("sound"),
            shootEffect = data.Effect("muzzle"),
            hitEffect = data.Effect("impact"),
        });
        shot.hitEffectX = data.Effect("bigImpact") ?? shot.hitEffect;
        if (shot.type == _ShootObjectType.Beam)
        {
            shot.lineRenderer = entity.Get<LineRenderer>() ?? throw data["look"].Fault("is not the look of a beam");
            (shot.duration, shot.continousDamage) = (data["seconds"].Float(UnitFields.Tiny), data.Says("ticks"));
        }
        else if (shot.type is _ShootObjectType.Projectile or _ShootObjectType.Missile)
        {
            shot.speed = data["speed"].Float(UnitFields.Tiny);
            (shot.maxShootAngle, shot.maxShootRange) = (data["arc"].Float(0, SteepestArc), range);
        }
        else
            throw data["type"].Fault("must be Projectile, Missile or Beam");
        return entity;
    }

    /// <summary>A pulse that spreads over <paramref name="reach"/> and returns to its pool by itself.</summary>
    /// <param name="data">Names the look.</param>
    /// <param name="reach">How far it spreads.</param>
    /// <param name="isAimed">It keeps the facing that it is given, where any other is turned skyward.</param>
    public static Entity Pulse(DataNode data, float reach, bool isAimed = false)
    {
        var entity = ShotLooks.Build(data["look"].OneOf(ShotLooks.Names), reach);
        var particles = entity.Get<ParticleSystem>() ?? throw data["look"].Fault("is not the look of a pulse");
        return entity.With(isAimed
            ? new SelfDeactivator { duration = particles.Duration + particles.StartLifetime }
            : new ShootObject { type = _ShootObjectType.Effect });
    }
}
