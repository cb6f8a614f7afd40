namespace Sevenspire.Game;

/// <summary>Keeps a supporter's buff on exactly the units that are near it.</summary>
internal sealed class Aura
{
    /// <summary>The seconds from one look around to the next.</summary>
    public const float Interval = 0.2f;

    private readonly UnitSearch search = new();
    private readonly List<Unit> holders = [];
    private int buffID;

    public void Spread(BuffStat buff, Vec3 center, float radius, int mask)
    {
        var near = search.Within(center, radius, mask);
        foreach (var unit in holders)
        {
            if (!near.Contains(unit))
                unit.UnBuff(buffID);
        }
        buffID = buff.buffID;
        holders.Clear();
        holders.AddRange(near);
        foreach (var unit in holders)
            unit.Buff(buff);
    }

    public void Withdraw()
    {
        foreach (var unit in holders)
            unit.UnBuff(buffID);
        holders.Clear();
    }
}
