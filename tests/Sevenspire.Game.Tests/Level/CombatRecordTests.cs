/*
 * Pins the arithmetic of combat records: the damage table, dots and criticals are asked directly,
 * while tick counts come from a dot run on a placed creep.
 */
namespace Sevenspire.Tests;

public sealed class CombatRecordTests : CombatTest
{
    [Theory]
    [InlineData(1, 0, 0.5f)]
    [InlineData(-3, 1, 1.5f)]
    [InlineData(1, 1, 1)]
    [InlineData(2, 0, 1)]
    [InlineData(0, 5, 1)]
    public void What_the_damage_table_lacks_counts_once(int armour, int damage, float modifier)
    {
        // Each list is one armour's modifiers, indexed by damage. Armour -3 reads the first list,
        // so damage 1 gives 1.5, while armour 1 has no entry for damage 1 and gives 1.
        SetArmour([1, 1.5f], [0.5f]);
        Assert.Equal(modifier, DamageTable.GetModifier(armour, damage));
    }

    [Theory]
    [InlineData(_DotType.FlatRate, 0.5f, 3)]
    [InlineData(_DotType.Linear, 1.25f, 11.25f)]
    [InlineData(_DotType.Exponential, 1.125f, 17.375f)]
    [InlineData(_DotType.InverseLinear, 2.5f, 11.25f)]
    [InlineData(_DotType.InverseExponential, 5.5f, 17.375f)]
    public void Damage_over_time_follows_its_curve(_DotType type, float first, float total)
    {
        var dot = new Dot { dotType = type };
        Assert.Equal((first, total), (dot.SampleDamage(1), dot.GetTotalDamage()));
    }

    /// <summary>
    /// The count is duration over interval with halves going to even: 1.25 / 0.5 = 2.5 gives 2, and
    /// 1.75 / 0.5 = 3.5 gives 4. An interval of zero or less gives none, even where -3 / -1 would
    /// be 3.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 0.5f, 2)]
    [InlineData(1.75f, 0.5f, 4)]
    [InlineData(3, 0, 0)]
    [InlineData(-3, -1, 0)]
    public void Ticks_are_rounded_to_even_and_need_an_interval(float duration, float interval, int ticks)
    {
        var hits = WatchHits();
        Place(Creep()).ApplyDot(new Dot { duration = duration, interval = interval }, 0);
        StepSeconds(4);
        Assert.Equal(ticks, hits.Count);
    }

    [Fact]
    public void Copying_a_critical_leaves_its_perks_with_the_source()
    {
        var source = new Critical { chance = 0.2f };
        source.AddPerkChance(0.3f);
        var copy = source.Clone();
        Assert.Equal((0.3f, 0.2f, 0), (source.GetPerkChance(), copy.chance, copy.GetPerkChance()));
    }
}
