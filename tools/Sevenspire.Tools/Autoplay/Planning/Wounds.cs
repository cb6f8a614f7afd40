namespace Sevenspire.Tools;

/// <summary>Which towers the player has lately seen lose hit points, by the bars over them.</summary>
internal sealed class Wounds
{
    /// <summary>How long a tower that lost hit points is taken to be still under attack.</summary>
    public const float Lately = 20;

    private readonly Dictionary<UnitTower, (float Health, float HurtAt)> seen = [];

    /// <summary>Called at every glance.</summary>
    public void Note(IEnumerable<UnitTower> towers)
    {
        foreach (var tower in towers)
        {
            var health = Health(tower);
            var hurtAt = !seen.TryGetValue(tower, out var last) ? float.NegativeInfinity
                : health < last.Health ? Time.Now
                : last.HurtAt;
            seen[tower] = (health, hurtAt);
        }
    }

    /// <summary>
    /// The share of an upgrade's worth that the tower is likely to live to give. An upgrade mends nothing, so a
    /// tower that is being battered may fall before it pays; one that the creeps have left alone keeps all of it.
    /// </summary>
    public float Prospect(UnitTower tower) =>
        seen.TryGetValue(tower, out var last) && Time.Now - last.HurtAt < Lately ? Health(tower) : 1;

    private static float Health(UnitTower tower) => tower.GetCurrentHP() / tower.GetFullHP();
}
