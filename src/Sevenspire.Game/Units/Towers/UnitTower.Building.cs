namespace Sevenspire.Game;

// Building, upgrading and selling; BuildCycle keeps where the tower stands.
public sealed partial class UnitTower
{
    private const string InProgress = "Building/Upgrading in progress";
    private const string FullyUpgraded = "Tower is fully upgraded";

    public Entity? buildingEffect;
    public Entity? buildingDoneEffect;
    public Entity? soldEffect;

    /// <summary>These three stand in for the level's common sounds.</summary>
    public AudioClip? buildingSound;
    public AudioClip? builtSound;
    public AudioClip? soldSound;

    /// <summary>An upgrade replaces the tower by <see cref="nextLevelTower"/>.</summary>
    public bool useNextTowerPrefab;
    public Entity? nextLevelTower;

    /// <summary>Hits count toward upgrades that start by themselves.</summary>
    public bool gainExp;

    [NotCopied] private readonly BuildCycle cycle = new();

    /// <summary>0 until the tower is in play.</summary>
    public int level => cycle.Level;

    /// <summary>False while the tower is being built, upgraded or removed.</summary>
    public bool built => cycle.IsBuilt;

    public bool IsBuilt() => built;

    public float GetCurrentBuildDuration() => cycle.Duration;

    public float GetRemainingBuildDuration() => cycle.Remaining;

    public int GetExperience() => cycle.Experience;

    /// <summary>Whether the player holds the next upgrade's price in one resource.</summary>
    public bool CanPayUpgrade(int resource) =>
        GetCost() is { } cost && GameControl.GetResourceVal(resource) >= cost[resource];

    /// <summary>Starts the next upgrade.</summary>
    /// <param name="upgradeID">The one resource that pays for it.</param>
    /// <returns>The empty text, or why there is no upgrade.</returns>
    public string Upgrade(int upgradeID = Resource.Coins)
    {
        if (useNextTowerPrefab)
            return UpgradeBuildNew();
        if (!built)
            return InProgress;
        if (GetCost() is not { } cost)
            return FullyUpgraded;
        if (!CanPayUpgrade(upgradeID))
            return Notices.TooDear;
        GameControl.SpendResource(upgradeID, cost[upgradeID]);
        StartUpgrade(upgradeStat[level - 1].costs);
        return "";
    }

    /// <summary>Pays in every resource and replaces the tower by one that takes over its number and place.</summary>
    public string UpgradeBuildNew()
    {
        Log.Debug($"upgradeBuildNew   {Entity.Name}");
        if (cycle.IsRemoved)
            return InProgress;
        if (nextLevelTower == null || GetCost() is not { } cost)
            return FullyUpgraded;
        if (!GameControl.HaveSufficientResource(cost))
            return Notices.TooDear;
        GameControl.SpendResource(cost);
        ReplaceBy(nextLevelTower);
        return "";
    }

    private void ReplaceBy(Entity nextTemplate)
    {
        var next = nextTemplate.Copy(Transform.Position, Transform.Rotation).Require<UnitTower>();
        (next.currentPlatform, next.occupiedPlatform) = (currentPlatform, occupiedPlatform);
        next.occupiedFootprint = occupiedFootprint;
        (currentPlatform, occupiedPlatform) = (null, null);
        next.InitTower(towerID);
        onTowerSelectedE?.Invoke(next);
        Destroy();
    }

    /// <summary>Removes the tower at once. Only the build currency is paid back.</summary>
    public void Sell()
    {
        if (cycle.IsRemoved)
            return;
        cycle.Halt();
        OverlayManager.Unbuilding(this);
        Cues.Show(soldEffect, Transform.Position);
        Announce(soldSound, AudioManager.PlayTowerSold);
        int[] refund = [.. GetTowerSellValue().Select((value, i) => i == Resource.Coins ? value : 0)];
        onGainResourceE?.Invoke(new GainResourcePos(Transform.Position, refund));
        Log.Debug($"Sell values ---{refund[Resource.Coins]}");
        GameControl.GainResource(Resource.Coins, refund[Resource.Coins]);
        Destroy();
    }

    /// <summary>With a level bonus from perks, the first build is the upgrade to that level.</summary>
    private void StartFirstBuild(bool showEffect)
    {
        var bonus = Math.Min(PerkManager.allTowerLevelBonus + PerkManager.GetTowerLevelBonus(prefabID),
            useNextTowerPrefab ? 0 : levelCap - 1);
        cycle.Enter(Math.Max(1, bonus));
        Run(Building(baseStat.buildDuration, isUpgrade: bonus > 0, showEffect, price: null));
        PlayBuildAnimations();
    }

    private IEnumerator<Wait> Building(float duration, bool isUpgrade, bool showEffect, int[]? price)
    {
        cycle.Begin(duration, price);
        onBuildStartedE?.Invoke(this);
        Cues.Show(showEffect ? buildingEffect : null, Transform.Position, Transform.Rotation);
        Announce(buildingSound, AudioManager.PlayTowerBuilding);
        OverlayManager.Building(this);
        while (cycle.Remaining > 0)
        {
            yield return Wait.Frame;
            cycle.Advance(Time.Delta);
        }
        if (cycle.IsRemoved)
            yield break;
        Cues.Show(showEffect ? buildingDoneEffect : null, Transform.Position, Transform.Rotation);
        Announce(builtSound, AudioManager.PlayTowerBuilt);
        cycle.Finish();
        if (isUpgrade)
            UpgradeStat();
        onBuildCompleteE?.Invoke(this);
    }

    private void Announce(AudioClip? ownSound, Action commonSound)
    {
        if (ownSound == null)
            commonSound();
        AudioManager.PlaySound(ownSound, Transform.Position);
    }

    /// <summary>An upgrade that experience has earned costs nothing.</summary>
    private void GainExperience()
    {
        if (!gainExp || GetCost() is not [var cost, ..] || !cycle.Learn(cost))
            return;
        if (!useNextTowerPrefab)
            StartUpgrade(price: null);
        else if (!cycle.IsRemoved && nextLevelTower != null)
            ReplaceBy(nextLevelTower);
    }

    /// <param name="price">The list price that the player paid, which the tower is then worth besides.</param>
    private void StartUpgrade(int[]? price) =>
        Run(Building(upgradeStat[level - 1].buildDuration, isUpgrade: true, showEffect: true, price));
}
