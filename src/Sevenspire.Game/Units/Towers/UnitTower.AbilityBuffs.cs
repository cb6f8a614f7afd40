namespace Sevenspire.Game;

// The timed buffs that abilities give to towers.
public sealed partial class UnitTower
{
    /// <summary>A buff whose numbers are flat amounts.</summary>
    public void AbilityBuffVal(BuffStat boost, float duration) => Run(AbilityBuffRoutine(false, boost, duration));

    /// <summary>A buff whose numbers are shares of the tower's own.</summary>
    public void AbilityBuffMod(BuffStat boost, float duration) => Run(AbilityBuffRoutine(true, boost, duration));

    private IEnumerator<Wait> AbilityBuffRoutine(bool isShare, BuffStat boost, float duration)
    {
        var kind = numbers.Boosts.Of(isShare);
        kind.Add(boost);
        numbers.RefigureBoosts();
        for (var left = duration; left > 0; left -= Time.Delta)
        {
            var perSecond = isShare ? boost.regenHP * GetFullHP() : boost.regenHP;
            GainHP(perSecond * MathF.Min(left, Time.Delta));
            yield return Wait.Frame;
        }
        kind.Remove(boost);
        numbers.RefigureBoosts();
    }
}
