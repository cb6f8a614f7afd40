/*
 * Drives perk types from a table in which a row gives the perk's attributes, a way to measure its
 * effect, and the figures expected without and with it. The theory starts a level, measures
 * without buying, starts a second level, buys the perk and measures again. The helpers below the
 * tests do the measuring and change the level as they go, by building towers, clearing waves or
 * casting, so one level serves for one measurement. A separate test checks perks bought after
 * towers already stand.
 */
using static Sevenspire.Game._PerkType;

namespace Sevenspire.Tests;

/// <summary>Every type of perk, read from a file and bought in a running level, as the player sees it.</summary>
public sealed class PerkTypeTests : PowersTest
{
    private const string Share = """modTypeVal="1" """, RscShare = """modTypeRsc="1" """;
    private const string OnArcher = """towerID="2" """, OnAirStrike = """abilityGCount="1" a="20" """;

    /// <summary>
    /// Columns: type, extra attributes, values, resource amounts, measurement, then the result
    /// without and with the perk. Fractions are not treated alike: a general level bonus of 1.5
    /// adds 2 levels, while the specific one of 1.9 adds 1; 2.5 damage adds 2, and 40.5 coins add
    /// 40. For resource gains the value is the chance and the resource figure the amount, so a
    /// chance of 0 leaves the income at 60.
    /// </summary>
    private static readonly Row[] rows =
    [
        new(_PerkType.TowerUnlockNew, """towerID="9" """, [], [], () => BuildManager.GetTowerList().Length, 2, 3),
        new(TowerBuildLevelBonus, "", [1.5f], [], () => Build(Archer).GetLevel(), 1, 3),
        new(TowerBuffHP, Share, [0.5f], [], () => Build(Archer).GetFullHP(), 100, 150),
        new(TowerBuffAttack, "", [2.5f], [], DamageDealt, 10, 12),
        new(TowerBuffAttack, Share, [0.5f], [], DamageDealt, 10, 15),
        new(TowerBuffDef, Share, [0.25f], [], DamageTaken, 20, 15),
        new(TowerBuffDef, Share, [-0.25f], [], DamageTaken, 20, 20),
        new(TowerCritical, "", [1, 0.5f], [], DamageDealt, 10, 25),
        new(TowerCriticalChance, "", [1], [], DamageDealt, 10, 20),
        new(TowerCriticalDamage, "", [7], [], CriticalDamageDealt, 20, 27),
        new(TowerAllCostReduction, RscShare, [], [0.25f], () => BuildPrice() + UpgradePrice(), 200, 150),
        new(TowerBuildCostReduction, "", [], [30, 0, 99], () => BuildPrice() - UpgradePrice(), 0, -30),
        new(TowerUpgradeCostReduction, "", [], [30], () => BuildPrice() - UpgradePrice(), 0, 30),

        new(LifeIncreaseCap, Share, [0.25f], [], () => GameControl.GetPlayerLifeCap() + Life, 30, 40),
        new(LifeBonus, Share, [0.25f], [], () => Life, 10, 12),
        new(LifeBonusWaveCleared, "", [1, 5, 2], [], () => Gain(() => Life, ClearWave), 0, 2),
        new(LifeRegen, "", [2, 2.9f, 1], [], () => Gain(() => Life, () => StepSeconds(3.5f)), 0, 6),

        new(ResourceBonus, "", [], [40.5f], () => Coins, StartCoins, StartCoins + 40),
        new(ResourceGeneration, "", [1, 1.1f], [2.5f], () => Gain(() => Coins, () => StepSeconds(3.5f)), 0, 6),
        new(ResourceGain, RscShare, [1], [0.5f], () => WaveIncome() + MintIncome(), 80, 120),
        new(ResourceGain, RscShare, [0], [0.5f], WaveIncome, 60, 60),
        new(ResourceGainCreepKilled, "", [1], [4], WaveIncome, Bounty + Reward, Bounty + 4 + Reward),
        new(ResourceGainWaveCleared, RscShare, [1], [0.2f], WaveIncome, Bounty + Reward, Bounty + 60),
        new(ResourceGainResourceTower, "", [1], [5], () => WaveIncome() + MintIncome(), 80, 85),

        new(SpecificTowerLevelBonus, OnArcher, [1.9f], [], () => Build(Archer).GetLevel(), 1, 2),
        new(SpecificTowerBuffHP, OnArcher, [30], [], () => Build(Archer).GetFullHP(), 100, 130),
        new(SpecificTowerBuffAttack, OnArcher + Share, [0.3f], [], DamageDealt, 10, 13),
        new(SpecificTowerBuffAttack, """towerID="9" """, [5], [], DamageDealt, 10, 10),
        new(SpecificTowerBuffDef, OnArcher, [6], [], DamageTaken, 20, 14),
        new(SpecificTowerBuffRange, OnArcher, [3], [], () => CreepHP - Shot(distance: 7).GetCurrentHP(), 0, 10),
        new(SpecificTowerCritical, OnArcher + Share, [1, 0], [], DamageDealt, 10, 30),
        new(SpecificTowerCriticalChance, OnArcher, [1], [], DamageDealt, 10, 20),
        new(SpecificTowerCriticalDamage, OnArcher + Share, [0.5f], [], CriticalDamageDealt, 20, 25),
        new(SpecificTowerAllCostReduction, OnArcher, [], [10], () => BuildPrice() + UpgradePrice(), 200, 180),
        new(SpecificTowerBuildCostReduction, OnArcher + RscShare, [], [0.4f], BuildPrice, 100, 60),
        new(SpecificTowerUpgradeCostReduction, OnArcher + RscShare, [], [0.4f], UpgradePrice, 100, 60),
        new(SpecificTowerStun, OnArcher, [1, 5], [], () => Shot().IsStunned() ? 1 : 0, 0, 1),
        new(SpecificTowerSlow, OnArcher, [5, 0.4f], [], () => Shot().GetSlowModifier(), 1, 0.6f),

        new(EnergyRegenRate, "", [3], [], () => Gain(Energy, () => StepSeconds(2)), 0, 6),
        new(EnergyIncreaseCap, RscShare, [0.2f], [], AbilityManager.GetMaximumEnergy, 100, 120),
        new(EnergyCostReduction, RscShare, [-0.2f], [], () => Gain(Energy, () => Cast()), -20, -16),
        new(EnergyGainCreepKilled, RscShare, [0.1f, 1], [], () => Gain(Energy, PlaceCreep(Vec3.Zero).Kill), 0, 10),
        new(EnergyGainWaveCleared, "", [70, 1], [], () => Gain(Energy, ClearWave), 0, 50),

        new(AbilityUnlockNew, """abilityID="12" """, [], [], () => AbilityManager.GetActiveAbilityList().Count, 1, 2),
        new(AbilityUnlockNew, """abilityID="12" abilitySID="20" enableASID="1" """, [], [],
            () => AbilityManager.GetActiveAbilityList().Single().ID, AirStrikeID, TornadoID),
        new(AbilityCost, OnAirStrike, [15], [], () => Gain(Energy, () => Cast()), -20, -5),
        new(AbililyCooldown, OnAirStrike + Share, [0.25f], [], SecondsUntilReady, 2, 0.5f),
    ];

    /// <summary>
    /// Passes a row's index rather than the row, which holds a delegate. The index also tells apart
    /// rows that test the same type, and the type makes the case readable in a test report.
    /// </summary>
    public static TheoryData<int, _PerkType> Cases => Enumerable.Range(0, rows.Length)
        .Aggregate(new TheoryData<int, _PerkType>(), (cases, i) =>
        {
            cases.Add(i, rows[i].Type);
            return cases;
        });

    /// <summary>
    /// A new enum member without a row makes this fail, so the table has to grow with the enum.
    /// </summary>
    [Fact]
    public void The_table_covers_every_type() =>
        Assert.Empty(Enum.GetValues<_PerkType>().Except(rows.Select(row => row.Type)));

    [Theory]
    [MemberData(nameof(Cases))]
    public void Buying_the_perk_changes_what_the_player_sees(int index, _PerkType type)
    {
        var row = rows[index];
        // The cost of 20 leaves 30 of the 50 energy after a cast, so a second one is held back by
        // the cooldown alone. The tornado is not equipped and becomes active only through an
        // unlocking perk.
        AbilityList.Add(new Ability { ID = AirStrikeID, energy = 20, cdDuration = 2 });
        AbilityList.Add(new Ability { ID = TornadoID });
        StartLevel(PerkXml(type, row.Attributes, row.Value, row.Rsc));
        Assert.Equal(row.Without, row.Measure(), 0.02f);

        // Wave objects keep state such as spawned, and the first measurement may have used them
        // up, so the second level gets fresh ones.
        Waves = [WaveOf(1), WaveOf(1)];
        StartLevel(PerkXml(type, row.Attributes, row.Value, row.Rsc));
        Assert.True(PerkManager.Unlock(0));
        Assert.Equal(row.With, row.Measure(), 0.02f);
    }

    [Fact]
    public void Perks_reach_towers_that_already_stand()
    {
        StartLevel(
            PerkXml(TowerBuffHP, "", [20]), PerkXml(SpecificTowerBuffHP, OnArcher + Share, [0.1f]),
            PerkXml(SpecificTowerBuffAttack, OnArcher, [5]), PerkXml(SpecificTowerBuffDef, OnArcher, [2]),
            PerkXml(SpecificTowerCritical, OnArcher, [0.1f, 0]), PerkXml(SpecificTowerCriticalChance, OnArcher, [0.2f]),
            PerkXml(SpecificTowerCriticalDamage, OnArcher, [4]), PerkXml(SpecificTowerStun, OnArcher, [0.5f, 2]),
            PerkXml(SpecificTowerSlow, OnArcher, [3, 0.25f]));
        // The second tower has another prefab ID, so only the general health perk may reach it.
        var (archer, other) = (Build(Archer), Build(Spare, Vec3.Right * 5));

        for (var i = 0; i < PerkManager.GetTotalPerkCount(); i++)
            PerkManager.Unlock(i);

        // Health is 100 + 20 + 10 = 130: the 10% is taken from the base of 100, not from 120. The
        // chances add up, 0.1 + 0.2 = 0.3, and 2 defence turns 10 damage into 8.
        Assert.Equal([130, 15, 8, 0.3f, 2, 0.25f], Stats(archer), (a, b) => MathF.Abs(a - b) < 0.001f);
        Assert.True(archer.GetCriticalBonus() >= 4);
        Assert.Equal([120, 10, 10, 0, 0, 0], Stats(other));

        static float[] Stats(UnitTower tower) =>
        [
            tower.GetFullHP(), tower.GetDamageMax(), tower.CalculateDamage(10, 0), tower.GetCriticalChance(),
            tower.GetStun().duration, tower.GetSlow().slowFactor,
        ];
    }

    private static float Energy() => AbilityManager.GetCurrentEnergy();

    /// <summary>
    /// Returns the change in a reading caused by an action, negative for a loss; callers that want
    /// a price or damage as a positive number negate it.
    /// </summary>
    private static float Gain(Func<float> read, Action act)
    {
        var before = read();
        act();
        return read() - before;
    }

    /// <summary>A creep after the one shot that an archer has time for.</summary>
    private static UnitCreep Shot(float distance = 3)
    {
        var creep = PlaceCreep(Vec3.Right * distance);
        // The tower stands at the origin with range 5 and a cooldown of 100, so a creep at
        // distance 3 takes exactly one shot in these 3 seconds, and one at 7 takes none unless a
        // perk extends the range.
        Build(Archer);
        StepSeconds(3);
        return creep;
    }

    private static float DamageDealt() => CreepHP - Shot().GetCurrentHP();

    private static float CriticalDamageDealt()
    {
        // Forces a critical hit. The template's modifier of 1 adds the base damage once more, so
        // 10 becomes 20 before any perk.
        PerkManager.allTowerCriticalChance = 1;
        return DamageDealt();
    }

    private static float DamageTaken()
    {
        var tower = Build(Archer);
        return -Gain(tower.GetCurrentHP, () => tower.ApplyDamage(20));
    }

    private static float BuildPrice() => BuildManager.GetTower(Archer)!.GetCost()![0];

    private static float UpgradePrice()
    {
        // Build takes no coins, so the whole loss measured here is the price of the upgrade.
        var tower = Build(Archer);
        return -Gain(() => Coins, () => tower.Upgrade());
    }

    private static float WaveIncome() => Gain(() => Coins, ClearWave);

    private static float MintIncome() => Gain(() => Coins, () =>
    {
        // The build itself happens inside the measured action, and the long tower cooldown leaves
        // room for only one income of 20.
        Build(Mint);
        Step(2);
    });

    private static float SecondsUntilReady()
    {
        Cast();
        // Selecting is refused while the ability cools down, so it can be polled; the first Ready
        // marks the end, and the game time that passed is the result.
        return Gain(() => Time.Now, () => StepUntil(() => AbilityManager.SelectAbility(0) == AbilityStatus.Ready));
    }

    private sealed record Row(
        _PerkType Type, string Attributes, float[] Value, float[] Rsc, Func<float> Measure, float Without, float With);
}
