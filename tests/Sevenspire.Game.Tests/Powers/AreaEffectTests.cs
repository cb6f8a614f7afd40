/*
 * Casts abilities at the middle of the map and measures what their effects do to creeps and towers
 * near it and farther off. Equip puts one ability with a range of 3 and a launch delay of 0.5 s
 * into the list and starts the level; units are placed only after that, then Cast launches it and
 * StepSeconds moves time past the delay. The expected figures follow from that delay plus the
 * durations in the effect's value array. The last test spawns an air strike straight from the
 * object pool, without an ability.
 */
using static Sevenspire.Game._AbilityEffects;

namespace Sevenspire.Tests;

public sealed class AreaEffectTests : PowersTest
{
    /// <summary>
    /// With the range of 3 set by Equip, a cast at the origin reaches the first point and misses
    /// the second.
    /// </summary>
    private static readonly Vec3 inside = new(2, 0, 0), outside = new(6, 0, 0);

    /// <summary>
    /// The unit effect of 2 s, one tick per 0.5 s and 7 damage gives 4 × 7 = 28. The area effect
    /// depends on the ability's name: "Any" does nothing, "Tornado" gives 3 × 20 = 60, "Fire
    /// Ability" gives 5 × 10 = 50, and "Quicksand" kills outright although its damage is 0.
    /// </summary>
    [Theory]
    [InlineData("Any", AOEDamage, _ModifierType.value, new[] { 40f }, 40)]
    [InlineData("Any", AOEDamage, _ModifierType.percentage, new[] { 0.25f }, CreepHP / 4)]
    [InlineData("Any", AOEDotUnit, _ModifierType.value, new[] { 2, 0.5f, 7 }, 28)]
    [InlineData("Any", AOEDotArea, _ModifierType.value, new[] { 3f, 1, 20 }, 0)]
    [InlineData("Tornado", AOEDotArea, _ModifierType.value, new[] { 3f, 1, 20 }, 60)]
    [InlineData("Fire Ability", AOEDotArea, _ModifierType.value, new[] { 2, 0.4f, 10 }, 50)]
    [InlineData("Quicksand", AOEDotArea, _ModifierType.value, new[] { 1f, 1, 0 }, CreepHP)]
    public void Damage_falls_after_the_delay_on_walkers_and_flyers_in_the_area(
        string name, _AbilityEffects type, _ModifierType mode, float[] values, float damage)
    {
        Equip(name, new AbilityEffect { type = type, modType = mode, value = values });
        UnitCreep[] creeps = [PlaceCreep(inside), PlaceCreep(Vec3.Up * 2, flying: true), PlaceCreep(outside)];

        Cast();
        // Still 0.1 s short of the launch delay, so no creep may have lost health yet.
        StepSeconds(0.4f);
        Assert.All(creeps, creep => Assert.Equal(CreepHP, creep.GetCurrentHP()));
        StepSeconds(5);

        Assert.Equal([damage, damage, 0], creeps.Select(creep => CreepHP - creep.GetCurrentHP()));
    }

    [Fact]
    public void Casting_quicksand_does_not_turn_a_running_tornado_into_instant_kills()
    {
        // Added before Equip, because Equip starts the level. Quicksand therefore has index 0 and
        // the tornado index 1, and its energy of 0 keeps it affordable after the first cast.
        AbilityList.Add(new Ability { ID = AirStrikeID, name = "Quicksand", energy = 0 });
        Equip("Tornado", Effect(AOEDotArea, 3, 1, 20));
        var creep = PlaceCreep(inside);

        Cast(1);
        Assert.Equal(AbilityStatus.Ready, Cast(0));
        StepSeconds(5);

        // Three ticks of 20 from the tornado, the same as when it runs alone; a kill here would
        // mean that the second cast changed how the first one acts.
        Assert.Equal(CreepHP - 60, creep.GetCurrentHP());
    }

    [Fact]
    public void A_slow_area_catches_creeps_that_enter_while_it_lasts()
    {
        Equip("Blizzard", Effect(AOESlow, 2, 0.6f));

        Cast();
        // The slow starts at 0.5 s and has a duration of 2 s. A creep entering at 1.7 s is caught,
        // while one entering at about 2.2 s is not, so newcomers stop being caught before the full
        // duration has passed. A slow of 0.6 leaves a speed modifier of 0.4.
        StepSeconds(1.7f);
        var inTime = PlaceCreep(inside);
        StepSeconds(0.5f);
        var tooLate = PlaceCreep(inside);
        StepSeconds(1);

        Assert.Equal(0.4f, inTime.GetSlowModifier(), 0.01f);
        Assert.Equal(1, tooLate.GetSlowModifier());
    }

    [Fact]
    public void Stun_and_armour_changes_hold_for_their_time()
    {
        Equip("Curse", Effect(AOEStun, 1), Effect(AOEArmorReduction, 4, 2));
        var (caught, spared) = (PlaceCreep(inside), PlaceCreep(outside));
        Cast();

        // Both effects start at 0.5 s. The stun ends at 1.5 s and the loss of 4 armour at 2.5 s,
        // so the checks at 1, 2 and 3 s see both, only the armour loss, and neither.
        foreach (var expected in new[] { (true, 14f), (false, 14f), (false, 10f) })
        {
            StepSeconds(1);
            Assert.Equal(expected, (caught.IsStunned(), caught.CalculateDamage(10, 0)));
            Assert.Equal((false, 10), (spared.IsStunned(), spared.CalculateDamage(10, 0)));
        }
    }

    [Theory]
    [InlineData(_ModifierType.value, 10.5f)]
    [InlineData(_ModifierType.percentage, 15)]
    public void Towers_in_the_area_are_boosted_repaired_and_shielded(_ModifierType mode, float boostedDamage)
    {
        // The first value is the duration and the second the damage boost: 10 + 0.5 = 10.5 as a
        // value, 10 × 1.5 = 15 as a percentage.
        var boost = Effect(AOEBoost, 2, 0.5f, 0, 0, 0);
        boost.modType = mode;
        Equip("Blessing", boost, Effect(AOERepair, 30), Effect(AOEShield, 2));
        UnitTower[] towers = [Build(Archer, inside), Build(Archer, outside)];
        Array.ForEach(towers, tower => tower.ApplyDamage(50));

        Cast();
        StepSeconds(1.5f);
        // This hit comes while the 2 s shield holds. The inner tower goes 100, 50, then 80 after
        // the repair and stays there; the outer one drops from 50 to 40.
        Array.ForEach(towers, tower => tower.ApplyDamage(10));

        Assert.Equal([boostedDamage, 10], towers.Select(tower => tower.GetDamageMax()));
        Assert.Equal(80, towers[0].GetCurrentHP(), 1.1f);
        Assert.Equal(40, towers[1].GetCurrentHP());
        StepSeconds(1.5f);
        Assert.Equal((10, false), (towers[0].GetDamageMax(), towers[0].immunity));
    }

    [Fact]
    public void Lightning_strikes_every_creep_at_once_for_each_of_its_effects()
    {
        var look = new Entity("Bolt");
        Equip("Lightning", look, Effect(AOEDamage, 40), Effect(AOEStun, 3));
        var (near, far) = (PlaceCreep(inside), PlaceCreep(outside * 3));

        Cast();
        // Lightning waits for no launch delay and ignores the range. The first value of both
        // effects is dealt as damage, even the stun's 3, hence 40 + 3 = 43.
        Assert.Equal([CreepHP - 43, CreepHP - 43], [near.GetCurrentHP(), far.GetCurrentHP()]);
        Assert.Contains(ObjectPoolManager.GetList(look), bolt => bolt.Transform.Position == new Vec3(18, 15, 0));
        StepSeconds(1.5f);

        // After the delay the stun reaches only the creep in range, the distant one is slowed
        // instead, and the 40 damage does not fall a second time.
        Assert.Equal((CreepHP - 43, true, false), (near.GetCurrentHP(), near.IsStunned(), far.IsStunned()));
        Assert.Equal(0.5f, far.GetSlowModifier(), 0.01f);
    }

    [Fact]
    public void A_look_with_a_sound_is_removed_from_scene_and_pool_when_its_effects_time_is_up()
    {
        var look = new Entity("Fire").Add<AbilityAudio>().Entity;
        Equip("Fire Ability", look, Effect(AOEDotArea, 2, 1, 1));

        Cast();
        StepSeconds(4.9f);
        Assert.NotNull(Scene.Find<AbilityAudio>());
        StepSeconds(0.2f);

        Assert.Null(Scene.Find<AbilityAudio>());
        // Refilled so that the second cast is sure to be affordable. A single, active pool entry
        // then shows that the expired look left the pool instead of lingering there beside the new
        // one.
        Abilities.energy = Abilities.energyMax;
        Cast();
        Assert.True(Assert.Single(ObjectPoolManager.GetList(look)).IsActive);
    }

    [Fact]
    public void Every_missile_of_a_pooled_air_strike_bursts_on_the_new_target()
    {
        StartLevel();
        var (look, burst, target) = (new Entity("Strike"), new Entity("Burst"), new Vec3(12, 0, -5));
        var missiles = Enumerable.Range(0, 3)
            .Select(i => new Entity("Missile", look.Transform) { Transform = { LocalPosition = new(i, 0, 20) } });
        look.Add(new AirStrike { missile = [.. missiles.Select(each => each.Transform)], hitEffect = burst });
        ObjectPoolManager.New(look);

        // The rotation turns the missiles' 20 units along local Z into height above the target.
        var strike = ObjectPoolManager.Spawn(look, target, Quat.Euler(-90, 0, 0)).Require<AirStrike>();
        StepUntil(() => strike.hit == 3);
        // The strike stays active for about half a second after its last hit, so it is checked at
        // 0.4 s and again at 0.6 s. Its missiles must then be back at their starting offsets,
        // ready for the next spawn.
        StepSeconds(0.4f);
        Assert.True(strike.Entity.IsActive);
        StepSeconds(0.2f);

        Assert.Equal(3, ObjectPoolManager.GetList(burst).Count(each => each.IsActive));
        Assert.All(ObjectPoolManager.GetList(burst), each => AssertNear(target, each.Transform.Position, 1));
        Assert.Equal((false, new Vec3(2, 0, 20)), (strike.Entity.IsActive, strike.missile[2].LocalPosition));
    }

    private void Equip(string name, params AbilityEffect[] effects) => Equip(name, null, effects);

    private void Equip(string name, Entity? look, params AbilityEffect[] effects)
    {
        AbilityList.Add(new Ability
        {
            ID = FireID,
            name = name,
            aoeRange = 3,
            launchDelay = 0.5f,
            effects = [.. effects],
            visualEffect = look,
        });
        StartLevel();
    }
}
