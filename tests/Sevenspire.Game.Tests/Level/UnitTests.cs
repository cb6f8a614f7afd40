/*
 * Covers what happens to a unit in play: hits on shield and armour, death, timed effects, healing
 * and the overlay bars. A test places a unit made from a template, applies effects to it, advances
 * time with Step or StepSeconds and reads the unit's state. Expected values rest on elapsed time,
 * so the order and length of the steps are part of each case. Several tests apply an effect twice,
 * because the rules for stacking, extending and replacing differ from one effect to another.
 */
namespace Sevenspire.Tests;

public sealed class UnitTests : CombatTest
{
    [Theory]
    [InlineData(30, false, 90, 0)]
    [InlineData(20, false, 100, 0)]
    [InlineData(12, false, 100, 8)]
    [InlineData(30, true, 70, 20)]
    public void The_shield_takes_a_hit_first_unless_it_is_pierced(float damage, bool pierces, float hp, float shield)
    {
        // The shield of 20 absorbs first: a hit of 30 passes on 10 and leaves 90 hit points, and a
        // hit of 12 leaves 8 of shield. A piercing 30 goes straight to the hit points and leaves
        // the shield whole.
        var creep = Place(Creep(shield: 20));
        creep.ApplyDamage(damage, 0, pierces);
        Assert.Equal((hp, shield), (creep.GetCurrentHP(), creep.GetCurrentShield()));
    }

    [Fact]
    public void Armour_and_defences_weigh_a_hit()
    {
        SetArmour([1, 1.5f]);
        var (tower, creep) = (Place(Tower(_TowerType.Block)), Place(Creep()));
        Step();
        (PerkManager.allTowerDefBuffModifier, PerkManager.allTowerDefBuffValue) = (0.2f, 2);
        (tower.dmgReducMod, tower.dmgReducVal) = (0.1f, 1);
        // Modifiers and flat values from perks and from the tower are summed, and the flat part
        // comes off last: 10 * 1.5 = 15, 15 * (1 - 0.3) = 10.5, 10.5 - 3 = 7.5.
        Assert.Equal(7.5f, tower.CalculateDamage(10, 1), 0.001f);

        // Two equal reductions do not add up: the hit is 10 * 1.5 * 0.75 = 11.25. The percentage
        // hit takes 20 of the full 100 hit points, also reduced to 15.
        creep.AbilityArmorReduc(-0.25f, _ModifierType.percentage, 1);
        creep.AbilityArmorReduc(-0.25f, _ModifierType.percentage, 1);
        creep.ApplyDamage(10, 1);
        creep.ApplyDamagePercentage(0.2f);
        Assert.Equal(100 - 11.25f - 15, creep.GetCurrentHP());
        // The reduction lasts one second, so a hit of 10 counts in full again, and the positive
        // percentage applied next does not change it.
        StepSeconds(1.1f);
        Assert.Equal(10, creep.CalculateDamage(10, 0));
        creep.AbilityArmorReduc(0.5f, _ModifierType.percentage, 1);
        Assert.Equal(10, creep.CalculateDamage(10, 0));
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(40, true)]
    public void A_killing_blow_ignores_immunity_but_not_a_strong_shield(float shield, bool dies)
    {
        var creep = Place(Creep(hp: 5, shield: shield));
        // Immunity swallows the hit of 1000 completely. Kill ignores the immunity but still has to
        // get through the shield: 40 plus 5 hit points is not enough to survive, 100 plus 5 is.
        creep.ShieldUp(5);
        creep.ApplyDamage(1000);
        Assert.Equal(5 + shield, creep.GetTotalHPNShield());
        creep.Kill();
        Assert.Equal(dies, creep.dead);
    }

    [Fact]
    public void A_unit_dies_once_and_its_first_frame_does_not_revive_it()
    {
        var deaths = 0;
        Unit.onDeadE += _ => deaths++;
        var template = Creep();
        template.animationDead = [new Clip("Fall", 1)];
        template.animationBody = new Entity("Body", template.Transform);
        var creep = Place(template);
        // No step is taken here between placing and killing, so the frames that follow run on a
        // unit that is already dead. The later hit must not raise a second death or pay a second
        // bounty.
        creep.Kill();
        Step(2);
        creep.ApplyDamage(1000);
        Assert.Equal((1, StartCoins + Bounty), (deaths, Coins));
    }

    [Fact]
    public void A_shield_recharges_at_its_rate_after_its_delay_however_often_the_unit_is_initialised()
    {
        var creep = Place(Creep(shield: 20));
        // An extra Init must not set a second recharge going, which would bring the shield back
        // too fast.
        creep.Init();
        creep.ApplyDamage(4);
        creep.ApplyDamage(6);
        // Nothing has returned 2.9 seconds after the hits took the shield from 20 to 10; by 7
        // seconds it has regained 2.
        StepSeconds(2.9f);
        Assert.Equal(10, creep.GetCurrentShield());
        StepSeconds(4.1f);
        Assert.Equal(12, creep.GetCurrentShield(), 0.02f);
    }

    [Fact]
    public void The_strongest_slow_wins_until_it_ends()
    {
        var creep = Place(Creep());
        creep.ApplySlow(new Slow { slowFactor = 0.3f, duration = 2 });
        creep.ApplySlow(new Slow { slowFactor = 0.6f, duration = 1 });
        StepSeconds(0.9f);
        // The samples fall at 0.9, 1.9 and 2.9 seconds. The slow of 0.6 gives 1 - 0.6 = 0.4 until
        // it ends, then the weaker one, whose time has been running all along, gives 0.7 until its
        // own two seconds are over.
        foreach (var expected in new[] { 0.4f, 0.7f, 1 })
        {
            Assert.Equal(expected, creep.slowModifier, 0.01f);
            StepSeconds(1);
        }
    }

    [Fact]
    public void A_stun_is_only_ever_extended_while_an_immunity_is_replaced()
    {
        var creep = Place(Creep(speed: 2));
        // The stun of 2 seconds outlasts both shorter ones, whether they came before or after it,
        // but the later immunity of 1 second replaces the one of 5. At 1.9 seconds the unit is
        // therefore still stunned and no longer immune.
        creep.ApplyStun(0.5f);
        creep.ApplyStun(2);
        creep.ApplyStun(0.2f);
        creep.ShieldUp(5);
        creep.ShieldUp(1);
        StepSeconds(1.9f);
        Assert.Equal((true, false, Vec3.Zero), (creep.stunned, creep.immunity, creep.Transform.Position));
        StepSeconds(1.1f);
        // About one second of movement at speed 2 remains after the stun, hence roughly 2 units
        // along Z.
        Assert.InRange(creep.Transform.Position.Z, 1.8f, 2.1f);
    }

    [Theory]
    [InlineData(true, 12)]
    [InlineData(false, 8)]
    public void Damage_over_time_stacks_or_restarts_its_count(bool stacks, int ticks)
    {
        // One dot makes six ticks. Stacked, both run in full for 12; restarted, the two ticks made
        // before 0.7 seconds are followed by a fresh six, for 8.
        var (creep, hits) = (Place(Creep()), WatchHits());
        creep.ApplyDot(new Dot { stackable = stacks }, 0);
        StepSeconds(0.7f);
        creep.ApplyDot(new Dot { stackable = stacks }, 0);
        StepSeconds(5);
        Assert.Equal(Enumerable.Repeat(0.5f, ticks), hits);
    }

    [Fact]
    public void Stuns_slows_damage_over_time_and_healing_cost_nothing_once_a_unit_has_had_them()
    {
        // The large hit points keep the creeps alive through both passes, so the effects go on
        // being applied to living units.
        var creeps = new[] { Place(Creep(hp: 1e6f)), Place(Creep(hp: 1e6f)) };
        var (stun, slow) = (new Stun { duration = 0.3f }, new Slow { duration = 0.4f });
        var (restarting, stacking) = (new Dot { duration = 1 }, new Dot { duration = 1, stackable = true });
        var before = 0L;
        // The first pass may allocate while effects are used for the first time. The reading is
        // taken again at the start of the second pass, so that pass alone is measured.
        for (var pass = 0; pass < 2; pass++)
        {
            before = GC.GetAllocatedBytesForCurrentThread();
            for (var hit = 0; hit < 40; hit++)
            {
                foreach (var creep in creeps)
                {
                    creep.Afflict(stun, slow, restarting, 0);
                    creep.Afflict(null, null, stacking, 0);
                    creep.RestoreHP(1);
                }
                StepSeconds(0.2f);
            }
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        foreach (var creep in creeps)
        {
            // Guards against a measurement of nothing: the last stun of 0.3 and slow of 0.4
            // seconds must still hold after the final step of 0.2, and damage must have been done.
            Assert.True(creep.stunned && creep.GetCurrentHP() < creep.GetFullHP());
            Assert.Equal(0.5f, creep.slowModifier, 0.01f);
        }
    }

    [Fact]
    public void Healing_arrives_over_half_a_second()
    {
        var creep = Place(Creep());
        Step();
        creep.ApplyDamage(60);
        creep.RestoreHP(40);
        // Half of the 40 has arrived after a quarter of a second, 40 + 20 = 60, and the rest
        // brings it to 80, where it stays.
        StepSeconds(0.25f);
        Assert.Equal(60, creep.GetCurrentHP(), 2f);
        StepSeconds(1);
        Assert.Equal(80, creep.GetCurrentHP(), 0.01f);
    }

    [Fact]
    public void Bars_show_only_what_is_lost_shrink_to_the_left_and_survive_a_broken_shield()
    {
        var template = Creep(shield: 20);
        (template.HPAttribute.overlayHP, template.HPAttribute.overlayShield) = (Bar(), Bar());
        var creep = Place(template);
        // The bars are taken from the placed creep, since the template's own are not the ones
        // being driven.
        var (hp, shield) = (creep.HPAttribute.overlayHP!, creep.HPAttribute.overlayShield!);
        Assert.Equal((false, false), (IsShown(hp), IsShown(shield)));

        creep.ApplyDamage(5);
        // Any loss shows both bars, even though the hit points are untouched here. The shield bar
        // is 2 long when full, so 15 of 20 makes it 1.5.
        Assert.Equal((true, true, 1.5f), (IsShown(hp), IsShown(shield), shield.LocalScale.X));

        creep.BreakShield();
        creep.ApplyDamage(75);
        StepSeconds(5);
        Assert.Equal((true, false, 0), (IsShown(hp), IsShown(shield), creep.GetCurrentShield()));
        // With 25 of 100 hit points left the bar is 0.5 long, yet its left end must stay at -1,
        // where the full bar of length 2 began.
        AssertNear(At(-1), hp.ToWorld(At(-0.5f)));
        AssertNear(-Camera.Main!.Transform.Forward, hp.Up);
        AssertSound(creep.Transform);

        static bool IsShown(Transform bar) => bar.Entity.Require<MeshRenderer>().Enabled;

        Transform Bar() => new Entity("Bar", template.Transform) { Transform = { LocalScale = new Vec3(2, 1, 1) } }
            .Add<MeshRenderer>().Transform;
    }
}
