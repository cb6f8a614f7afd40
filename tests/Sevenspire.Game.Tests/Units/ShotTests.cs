/*
 * Fires shots at creeps and checks their flight, the damage they do and when they leave the scene.
 * The Fire helper spawns a shot from its pool and launches it at a creep; the beam test lets a
 * placed tower fire instead, and the first-person and pulse tests spawn their own shot object.
 * Motion and hits come only with the steps a test asks for, so templates and the
 * calculateDmgBeforeHit switch are set first, then units are placed, then time runs.
 */
namespace Sevenspire.Tests;

public sealed class ShotTests : CombatTest
{
    [Theory]
    [InlineData(_ShootObjectType.Projectile, 0, 10)]
    [InlineData(_ShootObjectType.Missile, 0, 10)]
    [InlineData(_ShootObjectType.Projectile, 9, 10)]
    [InlineData(_ShootObjectType.Missile, 9, 10)]
    [InlineData(_ShootObjectType.Projectile, 9, 900)]
    [InlineData(_ShootObjectType.Missile, 9, 900)]
    public void A_shot_catches_a_moving_target_from_any_distance_and_goes_back_to_its_pool(
        _ShootObjectType type, float distance, float speed)
    {
        var creep = Place(Creep(speed: 3), At(distance));
        var shot = Fire(new ShootObject { type = type, speed = speed, maxShootAngle = 40 }, creep);
        StepUntil(() => !shot.Entity.IsActive, limitSeconds: 2);
        // A single hit of 10 on 100 hit points; a shot that struck twice would leave 80.
        Assert.Equal(90, creep.GetCurrentHP());
        AssertSound(shot.Transform);
    }

    /// <summary>
    /// The angle grows with distance until it reaches the full one: at 5 a full angle of 20 gives
    /// 10, and at 15 it gives all 20. The last row asks for 80 and still gets only 42.
    /// </summary>
    [Theory]
    [InlineData(5, 20, 10)]
    [InlineData(15, 20, 20)]
    [InlineData(15, 80, 42)]
    public void A_projectile_leaves_higher_the_farther_it_goes(float distance, float fullAngle, float expected)
    {
        var shot = Fire(new ShootObject { maxShootAngle = fullAngle }, Place(Creep(), At(distance)));
        // An upward pitch is a negative turn about X and reads back wrapped, so 10 degrees up is
        // 350.
        Assert.Equal(360 - expected, shot.Transform.Rotation.Angles.X, 0.01f);
    }

    [Theory]
    [InlineData(0.35f, true, false, 3)]
    [InlineData(0.3f, true, false, 3)]
    [InlineData(0.05f, true, false, 1)]
    [InlineData(9, true, false, 5)]
    [InlineData(0.35f, false, false, 1)]
    [InlineData(0.35f, true, true, 1)]
    public void A_beam_shares_one_hit_among_its_ticks(float seconds, bool ticks, bool settledWhenFired, int count)
    {
        Control.calculateDmgBeforeHit = settledWhenFired;
        var (template, hits) = (Tower(), WatchHits());
        // One burn of 1, which only the last tick brings.
        template.baseStat.dot = new Dot { duration = 0.5f, modifier1 = 1, stackable = true };
        template.shootObject = Carrying(
            new ShootObject { type = _ShootObjectType.Beam, duration = seconds, continousDamage = ticks });
        var creep = Place(Creep(), At(3));
        Place(template);
        // Stays below the tower's cooldown of 1 second, so just one beam is fired and counted.
        StepSeconds(0.9f);
        // The extra hit is the burn's. With 0.35 seconds of ticking the beam itself makes 3 hits,
        // so 4 are recorded.
        Assert.Equal(count + 1, hits.Count);
        // The ticks split one hit of 10 and the burn takes 1, which leaves 89 whatever the count;
        // the tolerance covers thirds that don't add up exactly.
        Assert.Equal(89, creep.GetCurrentHP(), 0.001f);
        Assert.Empty(Scene.FindAll<ShootObject>());
    }

    [Fact]
    public void A_shot_does_not_follow_its_target_into_its_next_life()
    {
        var template = Creep();
        // Gives the template a pool, so that the killed creep can be handed out again by the next
        // Place.
        ObjectPoolManager.New(template.Entity);
        var creep = Place(template, At(9));
        var shot = Fire(new ShootObject(), creep);
        creep.Kill();
        Step(2);
        // The test depends on this being the same object: the shot still refers to a creep that
        // now lives at the opposite side.
        Assert.Same(creep, Place(template, At(-9)));
        StepUntil(() => shot.hit);
        // The shot finishes where the creep died, and the reborn creep keeps its full 100.
        AssertNear(At(9), shot.Transform.Position, 0.25f);
        Assert.Equal(100, creep.GetCurrentHP());
    }

    [Fact]
    public void A_shot_that_hits_the_ground_no_longer_counts_against_its_target()
    {
        Control.calculateDmgBeforeHit = true;
        // A sphere on the terrain layer at 4 stands in the way of a flat shot to a creep at 9.
        Scene.Add(Carrying(new SphereCollider { Center = At(4) })).Layer = LayerManager.LayerTerrain();
        var creep = Place(Creep(10), At(9));
        var shot = Fire(new ShootObject { maxShootAngle = 0 }, creep);
        shot.Entity.Add(new SphereCollider { IsTrigger = true });
        // Promises 10 damage to a creep with 10 hit points, so it counts as good as dead while the
        // shot is in flight.
        shot.SetAttackInfo(new AttackInfo { dmgHP = 10 });
        Assert.True(creep.PotentialKilled());
        StepSeconds(2);
        // Once the shot is lost in the ground the promise must be withdrawn, or towers would go on
        // ignoring a creep that still has all its 10 hit points.
        Assert.Equal((false, 10), (creep.PotentialKilled(), creep.GetCurrentHP()));
    }

    [Theory]
    [InlineData(1.4f, "Small")]
    [InlineData(1.5f, "Large")]
    public void A_large_target_gets_the_large_hit_effect(float size, string shown)
    {
        var creep = Place(Creep(), At(1));
        creep.size = size;
        Fire(new ShootObject { hitEffect = new Entity("Small"), hitEffectX = new Entity("Large") }, creep);
        StepSeconds(0.5f);
        // The creep carries an ObjectID as well, so it is filtered out and the effect must be the
        // only one left.
        Assert.Equal(shown, Assert.Single(Scene.FindAll<ObjectID>(), id => id.Entity != creep.Entity).Entity.Name);
    }

    /// <summary>
    /// In the first row the creep stands straight ahead and loses the 7 passed to Shoot, after
    /// about half a second. In the second it stands 3 to the side, and the shot ends untouched
    /// after 2 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 93, 0.5f)]
    [InlineData(3, 100, 2)]
    public void A_first_person_shot_hits_what_it_touches_or_gives_up(float aside, float hp, float seconds)
    {
        var creep = Place(Creep(), At(aside, 5.5f));
        var template = Carrying(
            new ShootObject { type = _ShootObjectType.FPS, FPSMode = true }, new SphereCollider { IsTrigger = true });
        var shot = ObjectPoolManager.Spawn(template).Require<ShootObject>();
        Step();
        shot.Shoot(7, 0);
        // The hit flag is set when the shot gives up too, so this wait ends in both rows.
        StepUntil(() => shot.hit);
        Assert.Equal(hp, creep.GetCurrentHP());
        Assert.Equal(seconds, Time.Now, 0.1f);
    }

    [Theory]
    [InlineData(_ParticleKind.ParticleSystem)]
    [InlineData(_ParticleKind.ParticleEmitter)]
    public void A_pulse_goes_back_to_its_pool_when_its_particles_are_gone(_ParticleKind kind)
    {
        var style = new ParticleStyle { Lifetime = 1 };
        var pulse = ObjectPoolManager.Spawn(Carrying(
            kind == _ParticleKind.ParticleSystem
                ? new ParticleSystem { Style = style }
                : new ParticleEmitter { Style = style },
            new ShootObject { type = _ShootObjectType.Effect, pType = kind, oneShot = true }));
        StepUntil(() => !pulse.IsActive);
        // The particles live for 1 second, and the pulse must go back then, not earlier and not
        // much later.
        Assert.Equal(1, Time.Now, 0.05f);
    }

    /// <summary>Fires from the origin, for a tower that is too far away to join in.</summary>
    private static ShootObject Fire(ShootObject template, Unit target)
    {
        var shot = ObjectPoolManager.Spawn(Carrying(template)).Require<ShootObject>();
        shot.Shoot(target, Place(Tower(), At(500)));
        return shot;
    }
}
