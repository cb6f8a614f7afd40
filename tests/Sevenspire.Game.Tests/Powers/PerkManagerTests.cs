/*
 * Checks when perks can be bought, what they cost, and what survives a change of level. Most tests
 * pass perk elements to StartLevel and then address PerkManager by a perk's position in the list.
 * PerkChoices holds the scene's own settings, which are matched to the file's perks by ID and must
 * be filled before the level starts. The last two tests need no level and work directly on a
 * tower's tally and on a perk.
 */
namespace Sevenspire.Tests;

public sealed class PerkManagerTests : PowersTest
{
    /// <summary>
    /// The space at the end lets further attributes be appended directly.
    /// </summary>
    private const string Costs300 = """costCount="1" c="300" """;

    private static IEnumerable<int> Statuses => PerkManager.GetAllPerks()!.Select(perk => perk.IsAvailable());

    [Fact]
    public void A_perk_waits_for_its_prerequisite_its_wave_and_its_points()
    {
        StartLevel("<p />", """<p prereqCount="1" a="0" waveMin="2" perkMin="2" />""", """<p repeat="1" />""");
        List<int> seen = [];
        // The status is read before each step runs, so it shows which condition is reported first:
        // prerequisite, then wave, then points. Unlocking perk 0 gives one point and the
        // repeatable perk 2 gives the second, which meets perkMin="2".
        Action[] steps = [() => PerkManager.Unlock(0), ClearWave, ClearWave, () => PerkManager.Unlock(2)];
        foreach (var step in steps)
        {
            seen.Add(PerkManager.GetPerk(1)!.IsAvailable());
            Assert.False(PerkManager.Unlock(1));
            step();
        }

        Assert.Equal([PerkStatus.NeedsPerk, PerkStatus.NeedsWave, PerkStatus.NeedsWave, PerkStatus.NeedsPoints], seen);
        Assert.True(PerkManager.Unlock(1));
    }

    [Fact]
    public void A_repeatable_perk_is_paid_for_each_time_until_the_coins_run_out()
    {
        StartLevel(PerkXml(_PerkType.LifeBonus, Costs300 + """name="Help" repeat="1" """, [1]));
        List<string> announced = [];
        PerkManager.onPerkUnlockedE += announced.Add;

        // ToList makes the four purchases happen exactly once; a lazy sequence would buy again
        // whenever it was enumerated. With 1000 coins at 300 each, three succeed and 100 coins
        // remain.
        Assert.Equal([true, true, true, false], Enumerable.Repeat(0, 4).Select(PerkManager.Unlock).ToList());

        Assert.Equal((100, StartLife + 3, 3), (Coins, Life, PerkManager.perkPoint));
        Assert.Equal(["Help", "Help", "Help"], announced);
        Assert.False(PerkManager.Unlock(-1) || PerkManager.Unlock(1));
    }

    [Fact]
    public void The_scenes_unlocked_perks_are_applied_free_if_it_offers_them()
    {
        PerkChoices.Add(new Perk { ID = 4, unlocked = true });
        PerkChoices.Add(new Perk { ID = 5, unlocked = true, enableInlvl = false });

        // The file lists ID 5 before ID 4, the reverse of the scene, so matching by position would
        // add 1 life instead of 3.
        StartLevel(
            PerkXml(_PerkType.LifeBonus, Costs300 + """ID="5" """, [1]),
            PerkXml(_PerkType.LifeBonus, Costs300 + """ID="4" """, [3]));

        Assert.Equal((StartCoins, StartLife + 3, 1), (Coins, Life, PerkManager.perkPoint));
        Assert.Equal(1, PerkManager.GetFirstAvailabelID());
        // The single cost in the file is padded with 0 for the level's second resource.
        Assert.Equal([300, 0], PerkManager.GetPerk(1)!.costs);
    }

    [Fact]
    public void Prerequisites_name_the_same_perks_after_the_unoffered_are_removed()
    {
        PerkChoices.Add(new Perk { ID = 7, enableInlvl = false, unlocked = true });
        StartLevel("""<p ID="7" />""", """<p name="Base" />""", """<p name="Bystander" />""",
            """<p prereqCount="1" a="1" />""", """<p prereqCount="1" a="0" />""");

        // Removal shifts the positions: Base becomes 0 and Bystander 1. The file's a="1" meant
        // Base, so buying Bystander, now at 1, must not satisfy it. The perk that needs the
        // removed ID 7 stays locked, even though the scene marks that one as unlocked.
        PerkManager.RemoveUnofferedPerks();
        Assert.True(PerkManager.Unlock(1));
        Assert.Equal([0, 0, PerkStatus.NeedsPerk, PerkStatus.NeedsPerk], Statuses);
        Assert.True(PerkManager.Unlock(0));

        Assert.Equal([0, 0, PerkStatus.Available, PerkStatus.NeedsPerk], Statuses);
        Assert.Equal("Base", PerkManager.GetPerk(2)!.Prerequisites.Single().name);
    }

    [Fact]
    public void Tallies_outlast_the_level_but_discounts_and_unlocks_do_not()
    {
        string[] perks =
        [
            PerkXml(_PerkType.TowerBuffAttack, "", [3]),
            PerkXml(_PerkType.SpecificTowerBuffHP, """towerID="2" """, [9]),
            PerkXml(_PerkType.EnergyRegenRate, "", [4]), PerkXml(_PerkType.TowerBuildCostReduction, "", [], [30]),
        ];
        StartLevel(perks);
        for (var i = 0; i < perks.Length; i++)
            PerkManager.Unlock(i);

        StartLevel(perks);

        // The tower gets 10 + 3 damage and 100 + 9 health from perks bought in the previous level,
        // while its price is back at 100 instead of 70.
        var tower = Build(Archer);
        Assert.Equal((13, 109, 4), (tower.GetDamageMax(), tower.GetFullHP(), AbilityManager.energyRateValue));
        Assert.Equal(100, BuildManager.GetTower(Archer)!.GetCost()![0]);
        Assert.Equal(0, PerkManager.perkPoint);
        Assert.DoesNotContain(PerkManager.GetAllPerks()!, perk => perk.unlocked);
    }

    [Fact]
    public void A_towers_tally_takes_the_length_of_the_last_addition()
    {
        var entry = new TowerValue(Archer) { val = [1] };

        // Adding [2, 5] to [1] gives [3, 5]. Adding [1] then shortens the tally to [4] and drops
        // the 5. A mode outside the enum's two used here leaves the sum as it is.
        Assert.Equal([3, 5], PerkManager.UpdateTowerValue(entry, [2, 5], _ModifierType.value));
        PerkManager.UpdateTowerValue(entry, [1], _ModifierType.value);
        PerkManager.UpdateTowerValue(entry, [8], (_ModifierType)2);

        Assert.Equal([4], entry.val);
        Assert.Equal([0], entry.mod);
    }

    [Fact]
    public void Changing_a_perks_type_resizes_its_values_and_forgets_what_the_type_does_not_use()
    {
        var perk = new Perk { value = [7], abilityGroup = [1], abilitySID = 3, enableAbilityS = true };
        var copy = perk.Clone();

        perk.SetType(_PerkType.SpecificTowerStun);

        // The stun type uses two values, so the 7 is kept and a 0 added. The copy's group still
        // has its entry, which shows that Clone does not share the list.
        Assert.Equal([7, 0], perk.value);
        Assert.Equal((true, -1, 0), (perk.enableTower, perk.abilitySID, perk.abilityGroup.Count));
        Assert.Equal((1, 1), (copy.value.Length, copy.abilityGroup.Count));
    }
}
