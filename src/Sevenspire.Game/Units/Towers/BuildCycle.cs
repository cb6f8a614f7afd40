namespace Sevenspire.Game;

/// <summary>A tower's life from bought to removed: its level, its builds, its experience and its value.</summary>
internal sealed class BuildCycle
{
    private int[]? pricePending;

    /// <summary>What the upgrades that the player bought cost, per resource.</summary>
    private int[] upgradesBought = [];

    /// <summary>0 until the tower is in play.</summary>
    public int Level { get; private set; }

    /// <summary>False while the tower is being built, upgraded or removed.</summary>
    public bool IsBuilt { get; private set; }

    public bool IsRemoved { get; private set; }

    public float Duration { get; private set; }

    public float Remaining { get; private set; }

    public int Experience { get; private set; }

    /// <summary>Puts the tower into play at a level, which its first build may raise.</summary>
    public void Enter(int level) => Level = level;

    /// <summary>Starts a build or an upgrade.</summary>
    /// <param name="price">The list price that the player paid, which the tower is then worth besides.</param>
    public void Begin(float duration, int[]? price)
    {
        IsBuilt = false;
        Duration = Remaining = duration;
        pricePending = price;
    }

    public void Advance(float seconds) => Remaining -= seconds;

    public void Finish() => IsBuilt = true;

    /// <summary>An upgrade is done; one that was bought adds its price to the tower's value.</summary>
    public void Rise()
    {
        if (pricePending is { } price)
        {
            if (upgradesBought.Length < price.Length)
                Array.Resize(ref upgradesBought, price.Length);
            for (var i = 0; i < price.Length; i++)
                upgradesBought[i] += price[i];
        }
        pricePending = null;
        Level++;
    }

    /// <summary>The tower stops work for good, as it is sold.</summary>
    public void Halt() => IsBuilt = false;

    /// <summary>False when the tower was out of play already.</summary>
    public bool Remove()
    {
        if (IsRemoved)
            return false;
        (IsRemoved, IsBuilt) = (true, false);
        return true;
    }

    /// <summary>Counts a hit, and tells whether experience has now paid for an upgrade of that price.</summary>
    public bool Learn(int price)
    {
        if (++Experience < price || !IsBuilt)
            return false;
        Experience -= price;
        return true;
    }

    /// <summary>The list prices of the tower and of the upgrades that were bought, whichever resource paid.</summary>
    public int[] Value(int[] baseCosts) =>
        [.. baseCosts.Select((cost, i) => cost + upgradesBought.ElementAtOrDefault(i))];
}
