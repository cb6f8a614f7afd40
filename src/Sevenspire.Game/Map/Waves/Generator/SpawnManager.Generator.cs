/*
 * Builds a wave from its index in an order that matters: rewards, sub-waves with their kinds and
 * routes, unit counts, hit points, then the interval. PrepareGeneratedWaves makes a finite level's
 * waves ahead through GenerateWave, while SpawnWaveInfinite makes one as it starts. The helpers
 * fill the same SubWave array in place, and counts come before hit points, which are divided by
 * them.
 */
namespace Sevenspire.Game;

// A generated wave depends only on its index, the settings and the dice.
public sealed partial class SpawnManager
{
    // The unit budget is dealt out to the sub-waves in portions between these two shares of it.
    private const float SmallestPortion = 0.2f;
    private const float LargestPortion = 0.3f;

    public Wave GenerateWave(int waveNum) => GenerateWave(waveNum, GameControl.GetResourceCount());

    public Wave GenerateWave(int waveNum, int rscCount)
    {
        var wave = new Wave { waveID = waveNum, resourceGain = new int[rscCount] };
        for (var i = 0; i < rscCount; i++)
        {
            var expected = rscGain.ElementAtOrDefault(i) + waveNum * rscInc.ElementAtOrDefault(i);
            wave.resourceGain[i] = (int)(expected + Deviation(rscDev.ElementAtOrDefault(i)));
        }
        // Score and units reach their base at index 1, so with the default settings index 0 has 10
        // - 3 = 7 units before the spread.
        wave.scoreGain = (int)((scoreValue + scoreValueInc * (waveNum - 1)) * (1 + Deviation(scoreValueDev)));
        var budget = (int)((1 + Deviation(countDevMod)) * (int)(unitCount + (waveNum - 1) * countIncrement));
        wave.subWaves = DrawSubWaves(waveNum);
        DealOut(budget + wave.subWaves.Length, wave.subWaves);
        TopUpHitPoints(startHPSum + (int)(waveNum * HPIncrement), wave.subWaves);
        wave.waveInterval = DrawWaveInterval(wave);
        return wave;
    }

    /// <summary>The kinds of creep that may appear in that wave.</summary>
    public List<UnitParameter> GenerateCreepListForWave(int waveNum) =>
        [.. creepParameter.Where(kind => kind.enabled && kind.minWave <= waveNum)];

    /// <summary>Indices into the routes: different ones while there are enough, otherwise all in turn.</summary>
    public List<int> PathAssignment(int count)
    {
        // With 2 routes and a count of 3 this gives 0, 1, 0. An empty list gives zeros, which
        // DrawSubWaves turns into a null path, and SpawnSubwave then takes the default route.
        if (allPath.Count < count)
            return [.. Enumerable.Range(0, count).Select(i => i % Math.Max(1, allPath.Count))];
        var drawn = new List<int>();
        while (drawn.Count < count)
        {
            if (Dice.Rules.Int(0, allPath.Count) is var index && !drawn.Contains(index))
                drawn.Add(index);
        }
        return drawn;
    }

    private static float Deviation(float spread) => Dice.Rules.Range(-spread, spread);

    private static void DealOut(int budget, SubWave[] groups)
    {
        for (var (dealt, turn) = (0, 0); dealt < budget && groups.Length > 0; turn++)
        {
            var wanted = (int)Dice.Rules.Range(budget * SmallestPortion, budget * LargestPortion);
            // At least 1, so that each turn makes progress, and no more than is left. A budget of
            // 10 in portions of 2 gives two groups 6 and 4.
            var portion = Math.Clamp(wanted, 1, budget - dealt);
            groups[turn % groups.Length].count += portion;
            dealt += portion;
        }
    }

    /// <summary>Shares what the wave lacks of its target among all but the last sub-wave.</summary>
    private static void TopUpHitPoints(float target, SubWave[] groups)
    {
        var lack = target - groups.Aggregate(0f, (sum, group) => sum + group.count * TemplateHP(group));
        if (lack <= 0)
            return;
        var shared = 0f;
        foreach (var group in groups.SkipLast(1))
        {
            var share = Dice.Rules.Range(0, 1 - shared);
            shared += share;
            // A higher drawn override stands. A lack of 60, a share of 0.5 and 10 creeps add 3 to
            // each creep's template hit points.
            group.overrideHP = MathF.Max(group.overrideHP, TemplateHP(group) + lack * share / group.count);
        }

        static float TemplateHP(SubWave group) => group.GetUnitComponent()?.GetFullHP() ?? 0;
    }

    private SubWave[] DrawSubWaves(int waveNum)
    {
        var bound = (int)MathF.Min(subWaveCount + waveNum * subWaveCountInc, maxSubWaveCount);
        var routes = PathAssignment(Dice.Rules.Int(1, bound));
        var kinds = GenerateCreepListForWave(waveNum);
        // Without a fitting kind the array is empty, so Pick is not reached and DealOut deals
        // nothing.
        var groups = new SubWave[kinds.Count == 0 ? 0 : routes.Count];
        for (var i = 0; i < groups.Length; i++)
        {
            groups[i] = Dice.Rules.Pick(kinds).DrawSubWave(waveNum, isDelayed: i == 0);
            groups[i].path = allPath.ElementAtOrDefault(routes[i]);
            groups[i].SetUnitComponent();
        }
        return groups;
    }

    private float DrawWaveInterval(Wave wave) => wave.CalculateSpawnDuration() + waveCD + Deviation(waveCDDev);
}
