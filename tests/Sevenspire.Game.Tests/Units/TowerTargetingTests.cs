/*
 * Checks which creep a tower chooses and when its turret may fire at it. Creeps and towers are
 * placed, a few steps let the tower look round, and the test then reads its target or the creeps'
 * hit points. The turret tests use the Turning helper, whose tower has to rotate before it can
 * shoot. Distances are set against the test tower's range of 5.
 */
namespace Sevenspire.Tests;

public sealed class TowerTargetingTests : CombatTest
{
    [Theory]
    [InlineData(_TargetPriority.Nearest, 0)]
    [InlineData(_TargetPriority.Weakest, 1)]
    [InlineData(_TargetPriority.Toughest, 2)]
    [InlineData(_TargetPriority.First, 3)]
    public void A_priority_picks_its_creep_and_the_first_of_equals(_TargetPriority priority, int expected)
    {
        // Each priority except First has two equal candidates, such as the 20 hit points at 2 and
        // at -1, and the one placed earlier must win.
        UnitCreep[] creeps =
        [
            Place(Creep(50), At(1)), Place(Creep(20), At(2)), Place(Creep(90), At(3)),
            Place(Creep(50, speed: 1), At(4)), Place(Creep(20), At(-1)), Place(Creep(90), At(-3)),
        ];
        // Lets the only creep with a speed gain some ground, which is what sets it apart for
        // First.
        StepSeconds(0.2f);
        var template = Tower();
        template.targetPriority = priority;
        var tower = Place(template);
        Step();
        Assert.Same(creeps[expected], tower.target);
    }

    [Theory]
    [InlineData(_TargetMode.Ground, true, false)]
    [InlineData(_TargetMode.Air, false, true)]
    [InlineData(_TargetMode.Hybrid, true, true)]
    public void A_tower_hits_only_what_its_mode_allows(_TargetMode mode, bool hitsWalker, bool hitsFlyer)
    {
        var (bat, template) = (Creep(), Tower(_TowerType.AOETower));
        (bat.flying, template.targetMode) = (true, mode);
        // Both stand on the same spot and the tower hits an area, so only the mode can decide who
        // is hurt.
        var (walker, flyer) = (Place(Creep(), At(1)), Place(bat, At(1)));
        Place(template);
        Step(2);
        Assert.Equal((hitsWalker, hitsFlyer), (walker.GetCurrentHP() < 100, flyer.GetCurrentHP() < 100));
    }

    [Fact]
    public void Neither_a_corpse_nor_a_creep_just_out_of_range_keeps_a_tower_from_firing()
    {
        var slowToFall = Creep();
        // The fall takes 5 seconds, so the body is still lying at 1, nearer than the living
        // creeps, while the towers choose.
        slowToFall.animationDead = [new Clip("Fall", 5)];
        slowToFall.animationBody = new Entity("Body", slowToFall.Transform);
        Place(slowToFall, At(1)).Kill();
        var (near, beyond) = (Place(Creep(50), At(3)), Place(Creep(90), At(5.1f)));
        var toughest = Tower();
        toughest.targetPriority = _TargetPriority.Toughest;
        Place(toughest);
        Place(Tower());
        StepSeconds(0.5f);
        // Both towers hit the creep at 3 once, 50 to 30. The tougher one at 5.1 must not hold the
        // second tower's attention.
        Assert.Equal((30, 90), (near.GetCurrentHP(), beyond.GetCurrentHP()));
    }

    [Fact]
    public void A_target_exactly_at_the_shown_range_is_held_but_not_fired_at()
    {
        var tower = Place(Tower());
        var creep = Place(Creep(), At(tower.GetRange()));
        StepSeconds(1);
        // Choosing a target includes the edge of the range, firing does not.
        Assert.Equal((creep, 100), (tower.target, creep.GetCurrentHP()));
    }

    [Theory]
    [InlineData(_TargetingArea.DirectionalCone, 1.5f)]
    [InlineData(_TargetingArea.StraightLine, 0.3f)]
    public void A_directional_tower_watches_only_where_it_is_turned(_TargetingArea area, float sideways)
    {
        var (east, north) = (Place(Creep(), At(4, sideways)), Place(Creep(), At(sideways, 4)));
        // A decoy at 45 degrees, nearer than the other two, which would win if the direction were
        // ignored.
        Place(Creep(), At(1.5f, 1.5f));
        var tower = Place(Tower());
        Assert.True(tower.SetTargetingArea((int)area));
        Step(2);
        Assert.Same(east, tower.target);
        tower.SetTargetingDirection(90);
        Step(2);
        Assert.Same(north, tower.target);
        // A tower that watches a straight line refuses a choice of priority; the cone accepts it.
        Assert.Equal(area != _TargetingArea.StraightLine, tower.SetTargetPriority(3));
    }

    [Fact]
    public void The_player_can_choose_a_target_in_range()
    {
        var (near, chosen, far) = (Place(Creep(), At(1)), Place(Creep(), At(4)), Place(Creep(), At(9)));
        var tower = Place(Tower());
        Step();
        tower.CheckForTarget(PointerAt(far.Transform.Position));
        // A click on a creep out of range changes nothing.
        Assert.Same(near, tower.target);
        tower.CheckForTarget(PointerAt(chosen.Transform.Position));
        // Several steps show that the choice holds although another creep is nearer.
        Step(5);
        Assert.Same(chosen, tower.target);
    }

    /// <summary>
    /// The creep is at 4. With the full arc of 30 at 8 the pitch is half, 15 up, read as 345; with
    /// 0 it is the whole 30, read as 330. A separated barrel takes the pitch in place of the
    /// turret, and YAxis turning has none.
    /// </summary>
    [Theory]
    [InlineData(_TurretAni.Full, _RotationMode.FullTurret, 8, 345, 0)]
    [InlineData(_TurretAni.Full, _RotationMode.FullTurret, 0, 330, 0)]
    [InlineData(_TurretAni.Full, _RotationMode.SeparatedBarrel, 8, 0, 345)]
    [InlineData(_TurretAni.YAxis, _RotationMode.FullTurret, 8, 0, 0)]
    public void A_turret_fires_once_it_has_turned_and_risen(
        _TurretAni turning, _RotationMode parts, float fullArcAt, float turretPitch, float barrelPitch)
    {
        var template = Turning();
        (template.mount.animateTurret, template.mount.turretRotationModel) = (turning, parts);
        var shot = template.shootObject!.Require<ShootObject>();
        (shot.maxShootAngle, shot.maxShootRange) = (30, fullArcAt);
        var (creep, tower) = (Place(Creep(), At(4)), Place(template));
        // Too short for the turret to come round to the creep, so no shot may have left yet.
        StepSeconds(0.25f);
        Assert.Equal(100, creep.GetCurrentHP());
        StepSeconds(3);
        Assert.True(creep.GetCurrentHP() < 100);
        AssertNear(new Vec3(turretPitch, 90, 0), tower.mount.turretObject!.Rotation.Angles, 0.1f);
        // The barrel's own Y is set to 0 to keep it out of the comparison; only its pitch matters
        // here.
        AssertNear(new Vec3(barrelPitch, 0, 0), tower.mount.barrelObject!.LocalRotation.Angles with { Y = 0 }, 0.1f);
    }

    [Fact]
    public void A_realistic_turret_holds_fire_behind_a_wall()
    {
        var template = Turning();
        template.mount.losMode = _LOSMode.Realistic;
        // The sphere at 2 lies between the tower and the creep at 4.
        var (creep, wall) = (Place(Creep(), At(4)), Scene.Add(Carrying(new SphereCollider { Center = At(2) })));
        Place(template);
        StepSeconds(2);
        Assert.Equal(100, creep.GetCurrentHP());
        wall.Destroy();
        StepSeconds(0.5f);
        Assert.Equal(90, creep.GetCurrentHP());
    }

    private static UnitTower Turning()
    {
        var tower = Tower();
        var turret = new Entity("Turret", tower.Transform);
        var barrel = new Entity("Barrel", turret.Transform).Transform;
        // The barrel hangs under the turret and turns with it, and shots leave from it. The mount
        // is given no barrel below, yet the pitch test reads one on the placed tower, so it has to
        // come from this pivot.
        turret.Add(new TurretObject { barrelPivotPoint = barrel, shootPoint = [barrel] });
        tower.mount = new TurretMount { turretObject = turret.Transform, turretRotateSpeed = 4 };
        return tower;
    }
}
