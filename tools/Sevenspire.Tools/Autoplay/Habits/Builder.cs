namespace Sevenspire.Tools;

/// <summary>Builds and upgrades what the planner rates highest, always for coins.</summary>
/// <param name="whims">When given, it picks at random among its three best buys, as a careless player would.</param>
internal sealed class Builder(
    LevelDefinition level, Battlefield battlefield, Expectation expectation, Wounds wounds, Dice? whims = null)
{
    private const int WhimsicalChoices = 3;

    /// <summary>How long a site is left alone after a tap on it came to nothing, as when creeps stand there.</summary>
    private const float RetryDelay = 4;

    // Towers hide what is behind them, so there are several places to try: from a cell's middle, and up a tower.
    private static readonly Vec2[] cellSpots = [new(0, 0), new(0, 0.85f), new(-0.9f, 0.9f), new(0.9f, 0.9f)];
    private static readonly float[] towerHeights = [1, 1.6f, 2.2f, 0.4f];

    private readonly Dictionary<Vec2, float> retryTimes = [];
    private List<Purchase> purchases = [];
    private List<(int ID, int Level, bool IsBuilt)> plannedTowers = [];
    private int? plannedWave;

    /// <summary>The arrow marks the one plot that a new player must build on before the waves will start.</summary>
    public static bool IsFirstBuildDue => ScreenDriver.IsShown("FirstPlot/Arrow");

    /// <summary>Makes the best purchase within the budget, and gives its price; 0 when it bought nothing.</summary>
    /// <param name="thrift">It saves up rather than buy what has less than this share of the best value.</param>
    public int Buy(int budget, float thrift)
    {
        if (Choose(budget, thrift) is not { } purchase)
            return 0;
        var isMade = purchase.Standing is { } tower ? Upgrade(tower) : Build(purchase.Post);
        if (!isMade)
            retryTimes[purchase.Post.Site] = Time.Now + RetryDelay;
        // A tap on the road closes a menu, and takes a selected tower's range off the ground.
        if (ScreenDriver.IsShown("BuildMenu/Panel") || GameControl.selectedTower != null)
            Hand.TapWorld(battlefield.RoadPoints.Select(point => point.AtHeight()));
        return isMade ? purchase.Price : 0;
    }

    /// <summary>The price of the best purchase, which it makes or saves up for; 0 when nothing is left to buy.</summary>
    public int NextPrice() => Choose(int.MaxValue, thrift: 0)?.Price ?? 0;

    /// <summary>The purchase that <see cref="Buy"/> would make; null when it would save up.</summary>
    public Purchase? Choose(int budget, float thrift)
    {
        Plan();
        var menaced = MenacedSites();
        var open = purchases
            .Where(purchase => retryTimes.GetValueOrDefault(purchase.Post.Site) <= Time.Now
                && (purchase.Standing != null || !menaced(purchase.Post.Site)))
            .Select(purchase => purchase.Standing is { } standing
                ? purchase with { Value = purchase.Value * wounds.Prospect(standing) }
                : purchase)
            .OrderByDescending(purchase => purchase.Value).ToList();
        var leastValue = thrift * open.FirstOrDefault()?.Value;
        var worthy = open.Where(next => next.Value >= leastValue && next.Price <= budget);
        if (whims == null)
            return worthy.FirstOrDefault();
        var best = worthy.Take(WhimsicalChoices).ToList();
        return best.Count == 0 ? null : whims.Pick(best);
    }

    /// <summary>
    /// A tower built beside a creep that stops to smash towers is smashed in its turn, and one that cannot touch the
    /// creep would hold it there for good; so empty plots within its reach, as far as it keeps a target, wait until it
    /// has moved on. Creeps that attack only what guards the player's life leave towers alone.
    /// </summary>
    private static Func<Vec2, bool> MenacedSites()
    {
        var smashers = Sight.Creeps
            .Select(creep => (creep.Position, Attack: creep.Kind.Entity.Get<UnitCreepAttack>()))
            .Where(seen => SmashesTowers(seen.Attack))
            .Select(seen => (seen.Position, Reach: seen.Attack!.range * UnitCreepAttack.KeepFactor))
            .ToList();
        return site => smashers.Any(smasher => Vec2.Distance(site, smasher.Position) <= smasher.Reach);
    }

    private static bool SmashesTowers(UnitCreepAttack? attack) => attack is
    {
        type: _AttackCreepType.Attack,
        attackMode: _AttackMode.StopNAttack,
        attackStrategicPointOnly: false,
    };

    private static bool Upgrade(UnitTower tower)
    {
        var foot = tower.Transform.Position;
        return Hand.TapWorld(towerHeights.Select(height => foot + Vec3.Up * height), tower)
            && Hand.Tap("TowerPanel/UpgradeCoins");
    }

    private static bool Build(Post post) =>
        Hand.TapWorld(cellSpots.Select(spot => (post.Site + spot).AtHeight()))
        && Hand.Tap($"BuildMenu/ButtonTower{Array.IndexOf(BuildManager.GetTowerList(), post.Weapon.Kind) + 1}")
        && Hand.Tap("BuildMenu/OkButton")
        && !ScreenDriver.IsShown("BuildMenu/Panel");

    /// <summary>A plan holds until the next wave, or until a tower changes.</summary>
    private void Plan()
    {
        var towers = Sight.Towers.ConvertAll(tower => (tower.towerID, tower.level, tower.IsBuilt()));
        if (Sight.Wave == plannedWave && towers.SequenceEqual(plannedTowers))
            return;
        (plannedWave, plannedTowers) = (Sight.Wave, towers);
        purchases = new Planner(battlefield, expectation.Foes).Purchases();
        if (level.Map.FirstPlot is { } first && IsFirstBuildDue)
            purchases.RemoveAll(purchase => purchase.Post.Site != first);
    }
}
