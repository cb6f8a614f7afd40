/*
 * Checks how creeps attack towers and support each other: when they fire, stop, close in, choose a
 * target and share buffs. Armed attaches an attack to a creep template, and Place sends a copy
 * along +z from the origin, so a creep's z is the distance it has walked. The tests then step game
 * time and read tower health, creep position or the active buffs. Supporter builds on Armed for
 * the buff tests.
 */
namespace Sevenspire.Tests;

public sealed class CreepAttackTests : CombatTest
{
    [Fact]
    public void A_shooter_fires_as_it_walks_until_its_target_is_well_out_of_range()
    {
        var tower = Place(Tower(_TowerType.Block));
        var creep = Place(Armed(new() { shootObject = Shot(), damage = 5, cooldown = 1, stun = 0.5f }, speed: 1));
        StepSeconds(0.3f);
        Assert.True(tower.stunned);
        // Ten seconds in all. Seven shots a second apart, the first at the start, end at about z =
        // 6, and the rest of the walk brings none.
        StepSeconds(9.7f);
        Assert.Equal(100 - 7 * 5, tower.GetCurrentHP());
        // Ten units in ten seconds at speed 1: shooting never held it up.
        Assert.Equal(10, creep.Transform.Position.Z, 0.1f);
    }

    [Theory]
    [InlineData(_AttackMethod.Range, 3)]
    [InlineData(_AttackMethod.Melee, 3)]
    [InlineData(_AttackMethod.Melee, 0)]
    public void A_creep_that_stops_destroys_its_tower_and_walks_on(_AttackMethod method, float towerAt)
    {
        var tower = Place(Tower(_TowerType.Block), At(towerAt));
        var creep = Place(Armed(new()
        {
            attackMethod = method,
            attackMode = _AttackMode.StopNAttack,
            shootObject = Shot(),
            damage = 25,
            cooldown = 1,
        }, speed: 2));
        // Four blows of 25 bring down 100 health, which at one a second fits the limit.
        StepUntil(() => !tower.Exists(), limitSeconds: 5);
        Assert.InRange(creep.Transform.Position.Z, 0, 0.1f);
        StepSeconds(2);
        // Two seconds at speed 2 make 4 units; the range leaves room for a short delay in setting
        // off.
        Assert.InRange(creep.Transform.Position.Z, 3.5f, 4.2f);
    }

    [Fact]
    public void A_stunned_or_fallen_creep_neither_closes_in_nor_strikes()
    {
        var tower = Place(Tower(_TowerType.Block), At(4.5f));
        // The death clip of 5 seconds outlasts the 4 seconds watched, so the fallen creep is still
        // lying there to be checked.
        var template = Armed(
            new() { attackMethod = _AttackMethod.Melee, attackMode = _AttackMode.StopNAttack }, speed: 2);
        (template.animationDead, template.animationBody) = ([new Clip("Fall", 5)], new("Body", template.Transform));
        var (stunned, fallen) = (Place(template), Place(template));
        // Both creeps get a moment to start before they are put out of action.
        Step(2);
        stunned.ApplyStun(5);
        fallen.Kill();
        StepSeconds(4);
        Assert.All([stunned, fallen], creep => AssertNear(Vec3.Zero, creep.Transform.Position, 0.1f));
        Assert.Equal(100, tower.GetCurrentHP());
    }

    [Theory]
    [InlineData(_TargetingA.FrontalCone, 30, true)]
    [InlineData(_TargetingA.FrontalCone, 40, false)]
    [InlineData(_TargetingA.Obstacle, 0, true)]
    [InlineData(_TargetingA.Obstacle, 30, false)]
    [InlineData(_TargetingA.AllAround, 180, true)]
    public void A_creep_sees_only_the_towers_in_its_area(_TargetingA area, float bearing, bool isSeen)
    {
        // Turning the offset keeps the tower 4 units away, so the bearing from the creep's +z
        // heading is all that varies.
        Place(Tower(_TowerType.Block), Quat.Euler(0, bearing, 0) * At(0, 4));
        var creep = Place(Armed(new() { targetArea = area }));
        Step(3);
        Assert.Equal(isSeen, creep.Entity.Require<UnitCreepAttack>().GetTarget() != null);
    }

    [Fact]
    public void The_blow_lands_part_way_through_the_attack_clip_and_the_cooldown_includes_it()
    {
        var tower = Place(Tower(_TowerType.Block), At(1));
        var template = Armed(
            new() { shootObject = Shot(), animationAttack = new Clip("Swing", 1), aniAttackTimeOffset = 0.5f });
        template.animationBody = new Entity("Body", template.Transform);
        Place(template);
        // The first blow comes half a second in, not at the start of the clip, and the next a full
        // 2 seconds after it.
        foreach (var (hp, at) in new[] { (99, 0.5f), (98, 2.5f) })
        {
            StepUntil(() => tower.GetCurrentHP() == hp);
            Assert.Equal(at, Time.Now, 0.1f);
        }
    }

    [Fact]
    public void A_supporters_buff_heals_and_strengthens_only_those_near_it()
    {
        Place(Supporter(), unitID: 1);
        var passer = Place(Armed(new() { damage = 10 }, speed: 2), unitID: 2);
        // Down to 50 health, so that healing has room to show below the full 100.
        passer.ApplyDamage(50);
        StepSeconds(1);
        Assert.Equal(15, passer.Entity.Require<UnitCreepAttack>().damage);
        StepSeconds(4);
        Assert.Equal(10, passer.Entity.Require<UnitCreepAttack>().damage);
        // Healing 10 a second, 26 to 30 points mean that the buff lasted just under 3 seconds,
        // until the passer was 5 to 6 units away.
        Assert.InRange(passer.GetCurrentHP(), 76, 80);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_supporter_that_leaves_takes_back_its_own_buff_in_every_life(bool dies)
    {
        var (template, ward) = (Supporter(), Place(Creep(), unitID: 1));
        // With a pool for this template, the second round can reuse the creep of the first.
        ObjectPoolManager.New(template.Entity);
        // This supporter stays throughout; its buff must survive when the other one's is removed.
        Place(Supporter(), unitID: 2);
        foreach (var id in new[] { 3, 4 })
        {
            var supporter = Place(template, unitID: id);
            StepSeconds(0.5f);
            Assert.Equal([2, id], ward.activeBuffList.Select(buff => buff.buffID));
            (dies ? supporter.Kill : (Action)supporter.Score)();
            // No step lies between, so the buff must be gone as soon as Kill or Score returns.
            Assert.Equal([2], ward.activeBuffList.Select(buff => buff.buffID));
            // Gives the spent creep time to return to its pool before the next round.
            Step(2);
        }
    }

    private static UnitCreep Supporter() => Armed(new()
    {
        type = _AttackCreepType.Support,
        buff = { damageBuff = 0.5f, rangeBuff = 0, regenHP = 10 },
    });

    /// <summary>
    /// Overwrites the attack's cooldown tracking with the precise kind, as the tests check blows to
    /// a tenth of a second. The attack object itself goes onto the template, so pass a new one each
    /// time.
    /// </summary>
    private static UnitCreep Armed(UnitCreepAttack attack, float speed = 0)
    {
        attack.cdTracking = _CDTracking.Precise;
        return Creep(speed: speed).Entity.Add(attack).Entity.Require<UnitCreep>();
    }
}
