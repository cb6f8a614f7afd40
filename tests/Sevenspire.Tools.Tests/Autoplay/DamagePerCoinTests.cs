/*
 * Ranks the towers by damage for their price against one creep at a time and checks that each
 * tower comes first somewhere. Tower and creep templates are read directly, without loading a
 * level or running time.
 */
using Xunit.Abstractions;

namespace Sevenspire.Tests;

public sealed class DamagePerCoinTests(ITestOutputHelper output) : AppTest
{
    private static readonly (string Creep, string Tower)[] bestBuys =
    [
        ("walker", "Archer"), ("armoured", "Cannon"), ("splitter", "Fire"), ("runner", "Ice"), ("flyer", "Air"),
        ("striker", "Earth"), ("shielded", "Lightning"),
    ];

    /// <summary>Against a lone creep, so splash and pulses get no credit. The test prints the table.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_tower_is_the_best_buy_against_some_creep(int level)
    {
        GameContent.Install();
        DamageTable.LoadPrefab();
        var towers = Guidebook.Shared.Towers.Select(entry => TowerTemplates.Get(entry.Id)).ToList();
        // Sorted names must match exactly, so a new tower without a creep of its own, or one
        // listed twice, fails here first.
        Assert.Equal(towers.Select(tower => tower.unitName).Order(), bestBuys.Select(buy => buy.Tower).Order());

        output.WriteLine($"Damage a second for 100 coins: {string.Join(' ', towers.Select(tower => tower.unitName))}");
        foreach (var (creep, _) in bestBuys)
            output.WriteLine($"{creep}:{string.Concat(towers.Select(tower => $" {100 * PerCoin(tower, creep):f1}"))}");

        // Replaces each expected tower with the one that scores highest, so a failure shows which
        // tower took its place.
        Assert.Equal(bestBuys, bestBuys.Select(buy => (buy.Creep, towers.MaxBy(t => PerCoin(t, buy.Creep))!.unitName)));

        // Divides by the coins for all levels up to this one: at level 3 the prices of levels 1, 2
        // and 3 together. Gems are not counted.
        float PerCoin(UnitTower tower, string creep) =>
            Firepower.Against(tower, new Weapon(tower, level).Stat, CreepTemplates.Get(creep))
            / Enumerable.Range(1, level).Sum(paid => new Weapon(tower, paid).Stat.costs[Resource.Coins]);
    }
}
