/*
 * Places towers and creeps, lets time run and reads hit points, shields and recorded hits to check
 * how towers deal damage. Stats are changed on a template before Place, because the placed tower
 * works from what the template holds by then. The tests lean on the helpers' defaults, which show
 * in the expected numbers: a hit of 10, a cooldown of 1 second, a range of 5 and creeps with 100
 * hit points. A cooldown of 100 limits a tower to one shot where a second would blur the result.
 */
namespace Sevenspire.Tests;

public sealed class TowerAttackTests : CombatTest
{
    /// <summary>
    /// Within 5.5 seconds a clip size of 0 never reloads and gives shots at 0, 1, 2, 3, 4 and 5. A
    /// clip of 2 gives 0 and 1, then 4 and 5 after the 3-second reload; a clip of 1 gives 0 and 3.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(2, 4)]
    [InlineData(1, 2)]
    public void A_turret_fires_at_its_cooldown_and_stops_to_reload(int clipSize, int shots)
    {
        var stat = Stat();
        (stat.clipSize, stat.reloadDuration) = (clipSize, 3);
        var hits = WatchHits();
        Place(Creep(), At(3));
        Place(Tower(stat: stat));
        StepSeconds(5.5f);
        Assert.Equal(Enumerable.Repeat(10f, shots), hits);
    }

    [Fact]
    public void A_stunned_tower_holds_fire()
    {
        var tower = Place(Tower());
        Step();
        tower.ApplyStun(2);
        // The creep comes after the stun, so the tower had nothing to shoot at before it.
        var creep = Place(Creep(), At(3));
        // Ends just short of the 2-second stun; the next half second takes it past the end and
        // allows one shot.
        StepSeconds(1.9f);
        Assert.Equal(100, creep.GetCurrentHP());
        StepSeconds(0.5f);
        Assert.Equal(90, creep.GetCurrentHP());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_splash_hits_each_creep_in_it_once_with_every_effect_on_either_route(bool settledWhenFired)
    {
        Control.calculateDmgBeforeHit = settledWhenFired;
        // Damage type 1 is doubled by this table, which makes armour visible in the total.
        SetArmour([1, 2]);
        var stat = Stat(cooldown: 100);
        (stat.aoeRadius, stat.stun, stat.slow) = (1, new() { chance = 1, duration = 5 }, new() { duration = 5 });
        (stat.dot, stat.crit) = (new() { duration = 1, modifier1 = 1 }, new() { chance = 1, dmgModifier = 0.5f });
        var template = Tower(stat: stat);
        template.damageType = 1;
        // The second creep is 0.8 from the first and inside the radius of 1; the spared one at 4.9
        // is 1.1 from the nearer of the two and outside it.
        UnitCreep[] caught = [Place(Creep(shield: 5), At(3)), Place(Creep(shield: 5), At(3.8f))];
        var spared = Place(Creep(), At(4.9f));
        Place(template);
        StepSeconds(2);
        Assert.All(caught, creep =>
        {
            // The start is 100 hit points and 5 shield. The hit is 10, times 1.5 for the critical,
            // times 2 for armour, so 30, and the burn takes 4 more.
            Assert.Equal((105 - 30 - 4, true), (creep.GetTotalHPNShield(), creep.stunned));
            Assert.Equal(0.5f, creep.slowModifier, 0.01f);
        });
        Assert.Equal(100, spared.GetCurrentHP());
    }

    /// <summary>
    /// A plain hit comes off the shield. A full pierce goes to the hit points and leaves the shield
    /// at 50, unless damageShieldOnly is set, which wins over it. A breaker empties the shield; the
    /// hit then reaches the hit points only when damage isn't settled at firing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false, 100, 40)]
    [InlineData(1, 0, false, false, 90, 50)]
    [InlineData(0, 1, false, false, 90, 0)]
    [InlineData(0, 1, false, true, 100, 0)]
    [InlineData(1, 0, true, false, 100, 40)]
    public void A_hit_pierces_breaks_or_drains_a_shield(
        float pierce, float breaks, bool shieldOnly, bool settledWhenFired, float hp, float shield)
    {
        Control.calculateDmgBeforeHit = settledWhenFired;
        var stat = Stat();
        (stat.shieldPiercing, stat.shieldBreaker, stat.damageShieldOnly) = (pierce, breaks, shieldOnly);
        var creep = Place(Creep(shield: 50), At(3));
        Place(Tower(stat: stat));
        StepSeconds(0.5f);
        Assert.Equal((hp, shield), (creep.GetCurrentHP(), creep.GetCurrentShield()));
    }

    [Fact]
    public void Chances_come_true_as_often_as_they_say()
    {
        var stat = Stat(damage: 1);
        (stat.shieldPiercing, stat.crit.chance, stat.crit.dmgBonus) = (0.25f, 1, 100);
        var template = Creep(hp: 1000, shield: 1000);
        // A single critical would add a bonus of 100 and spoil the exact total below.
        template.immuneToCrit = true;
        var (tower, creep) = (Place(Tower(stat: stat)), Place(template, At(30)));
        for (var i = 0; i < 1000; i++)
            tower.HitTarget(At(30), creep);
        // All 1000 hits must land for 1 each, wherever they go.
        Assert.Equal(1000, creep.GetTotalHPNShield());
        // A chance of 0.25 should send about 250 hits past the shield, leaving near 750; the band
        // of 50 either way allows for luck.
        Assert.InRange(creep.GetCurrentHP(), 700, 800);
    }

    [Theory]
    [InlineData(_TowerType.TurretTower, 1)]
    [InlineData(_TowerType.AOETower, 2)]
    public void An_instant_kill_takes_the_weak_and_only_a_turrets_cools_down(_TowerType type, int killed)
    {
        var stat = Stat(damage: 1);
        stat.instantKill.chance = 1;
        UnitCreep[] creeps = [Place(Creep(), At(1)), Place(Creep(), At(2)), Place(Creep(), At(3))];
        // Two creeps drop to 30 hit points and become weak enough; the third keeps 100 and must
        // survive.
        creeps[0].ApplyDamage(70);
        creeps[1].ApplyDamage(70);
        Place(Tower(type, stat));
        // Time for three turret shots, so a turret without a cooldown on its instant kill would
        // take both weak creeps.
        StepSeconds(2.5f);
        Assert.Equal(killed, creeps.Count(creep => creep.dead));
    }

    [Fact]
    public void A_cone_pulse_hits_only_what_is_in_its_cone()
    {
        var template = Tower(_TowerType.DirectionalAOETower);
        template.aoeConeAngle = 60;
        // A 60-degree cone reaches 30 to each side. The second creep lies about 27 degrees off the
        // axis, the third about 40, though it is within range.
        UnitCreep[] creeps = [Place(Creep(), At(2)), Place(Creep(), At(4, 2)), Place(Creep(), At(3, 2.5f))];
        Place(template);
        StepSeconds(1.5f);
        // Two pulses in 1.5 seconds take 10 each.
        Assert.Equal([80, 80, 100], creeps.Select(creep => creep.GetCurrentHP()));
    }

    [Fact]
    public void A_mine_waits_to_be_stepped_on_and_goes_off_once()
    {
        var gone = new List<UnitTower>();
        UnitTower.onDestroyE += gone.Add;
        var (mine, bystander) = (Place(Tower(_TowerType.Mine)), Place(Creep(), At(3)));
        var walker = Place(Creep(speed: 1), At(0, -3));
        // The walker starts 3 away at speed 1 and is still on its way, while the bystander alone,
        // in range, must not set the mine off.
        StepSeconds(1.5f);
        Assert.Equal(100, bystander.GetCurrentHP());
        StepSeconds(4);
        Assert.Equal((90, 90, false), (walker.GetCurrentHP(), bystander.GetCurrentHP(), mine.Entity.IsActive));
        Assert.Equal([mine], gone);
    }

    [Fact]
    public void With_settled_damage_towers_leave_a_doomed_creep_alone()
    {
        Control.calculateDmgBeforeHit = true;
        var template = Tower(stat: Stat(cooldown: 100));
        // At speed 2 the first shot needs about a second, so it is still in the air when the
        // second tower picks a target.
        template.shootObject = Shot(speed: 2);
        var (doomed, next) = (Place(Creep(10), At(2)), Place(Creep(), At(4)));
        Place(template);
        Step(3);
        Place(template);
        StepSeconds(3);
        // The second tower passes over the nearer creep, which already has its death on the way,
        // and hits the next one.
        Assert.Equal((true, 90), (doomed.dead, next.GetCurrentHP()));
    }

    [Fact]
    public void A_tower_that_learns_upgrades_itself_for_free()
    {
        var template = Tower();
        (template.gainExp, template.upgradeStat[0].costs) = (true, [3, 0]);
        Place(Creep(), At(3));
        var tower = Place(template);
        // Leaves 1 coin, less than the 3 the upgrade costs, so only a free upgrade can succeed.
        GameControl.SpendResource(Resource.Coins, StartCoins - 1);
        StepSeconds(1.5f);
        // Shots at 0 and 1 have given one point each; the third at 2 seconds reaches the cost of 3
        // and resets the experience.
        Assert.Equal((1, 2), (tower.level, tower.GetExperience()));
        StepSeconds(1);
        Assert.Equal((2, 0, 1), (tower.level, tower.GetExperience(), Coins));
        // The value remains that of the first level, since nothing was paid for the second.
        Assert.Equal([100, 4], tower.GetTowerValue());
    }
}
