namespace Sevenspire.Tools;

/// <summary>Buys the perks that should repay their price before this battle ends.</summary>
internal static class PerkBuyer
{
    /// <summary>Coins now are worth more than coins later, so a perk must bring this many times its price.</summary>
    private const float LeastReturn = 1.4f;

    // What a wave is reckoned to pay for its creeps, and how much of all income a discount will apply to.
    private const float BountyPerWave = 150, DiscountedShare = 0.6f;

    /// <summary>With less life than this, each point of it is worth <see cref="LifeWorth"/> coins.</summary>
    private const int LowLife = 10;
    private const float LifeWorth = 80;

    /// <summary>False when it bought nothing.</summary>
    public static bool Buy(int budget)
    {
        var perks = PerkManager.GetAllPerks() ?? [];
        var place = perks.FindIndex(perk => !perk.unlocked && perk.IsAvailable() == PerkStatus.Available
            && perk.costs[Resource.Coins] <= budget && Worth(perk) >= LeastReturn * perk.costs[Resource.Coins]);
        if (place < 0 || !Hand.Tap("Hud/Perks"))
            return false;
        var isBought = Hand.Tap($"PerkMenu/ButtonAbility{place + 1}") && Hand.Tap("PerkMenu/Unlock");
        Hand.Tap("PerkMenu/Close");
        return isBought;
    }

    /// <summary>In coins.</summary>
    private static float Worth(Perk perk) => perk.type switch
    {
        _PerkType.TowerBuffAttack => perk.value[0] * Invested(_ => true),
        _PerkType.SpecificTowerBuffAttack => perk.value[0] * Invested(tower => tower.prefabID == perk.towerID),
        _PerkType.ResourceGainCreepKilled => perk.rsc[Resource.Coins] * BountyPerWave * WavesLeft(),
        _PerkType.ResourceGainWaveCleared => perk.rsc[Resource.Coins] * WavesLeft(),
        _PerkType.TowerBuildCostReduction or _PerkType.TowerUpgradeCostReduction =>
            perk.rsc[Resource.Coins] * DiscountedShare * BountyPerWave * WavesLeft(),
        _PerkType.LifeIncreaseCap when Sight.Life < LowLife => perk.value[0] * LifeWorth,
        _ => 0,
    };

    private static int WavesLeft() => Sight.WaveCount - Sight.Wave;

    private static int Invested(Func<UnitTower, bool> counts) =>
        Sight.Towers.Where(counts).Sum(tower => tower.GetTowerValue()[Resource.Coins]);
}
