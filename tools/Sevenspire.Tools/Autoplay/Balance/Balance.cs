namespace Sevenspire.Tools;

/// <summary>
/// Finds how much stronger the creeps of each level could be before the good player loses, and how a casual player
/// fares as they are. Each level starts from the progress that the good player's campaign on the same seed brought to
/// it, and every game runs in a process of its own, a few side by side.
/// </summary>
internal sealed class Balance(IReadOnlyList<int> seeds, string[]? towers, int workers)
{
    /// <summary>The strengths tried, in hundredths: from 1.00 up in steps of 0.05, to at most 3.00.</summary>
    private const int Weakest = 100, Step = 5, Strongest = 300;

    private readonly SemaphoreSlim hands = new(workers);

    /// <summary>Levels in campaign order, each as soon as it and those before it are measured.</summary>
    public async IAsyncEnumerable<LevelBalance> Measure(IReadOnlyList<LevelDefinition> levels)
    {
        var folder = Directory.CreateTempSubdirectory("balance").FullName;
        try
        {
            var campaigns = await Task.WhenAll(seeds.Select(seed => KeepProgress(seed, Copies(folder, seed))));
            var reached = seeds.Zip(campaigns).ToDictionary(pair => pair.First, pair => pair.Second);
            var measures = levels.Select(level => Task.WhenAll(seeds.Select(seed =>
                    reached[seed].Contains(level.SceneName)
                        ? OnSeed(level.SceneName, seed, Path.Combine(Copies(folder, seed), level.SceneName))
                        : Task.FromResult(new SeedBalance(seed, float.NaN, null, null)))))
                .ToList();
            foreach (var (level, measure) in levels.Zip(measures))
                yield return new LevelBalance(level.SceneName, await measure);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string Copies(string folder, int seed) => Path.Combine(folder, $"seed{seed}");

    /// <summary>The levels that the campaign reached, each of which has its copy of the progress.</summary>
    private async Task<HashSet<string>> KeepProgress(int seed, string copies) =>
        [.. (await Play(["campaign", "--strategy", "good", "--seed", $"{seed}", "--keep-progress", copies]))
            .Select(result => result.Scene)];

    private async Task<SeedBalance> OnSeed(string scene, int seed, string progress)
    {
        var casual = Once(scene, Strategy.Casual, seed, Weakest, progress);
        var (good, breaking) = ((TrialResult?)null, float.PositiveInfinity);
        for (var strength = Weakest; strength <= Strongest; strength += Step)
        {
            var result = await Once(scene, Strategy.Good, seed, strength, progress);
            good ??= result;
            if (!result.IsWon)
            {
                breaking = strength / 100f;
                break;
            }
        }
        return new SeedBalance(seed, breaking, good, await casual);
    }

    private async Task<TrialResult> Once(string scene, Strategy strategy, int seed, int strength, string progress)
    {
        List<string> arguments = [scene, "--strategy", strategy.ToString().ToLowerInvariant(), "--seed", $"{seed}",
            "--strength", Trial.Number(strength / 100f), "--progress", progress];
        if (towers != null)
            arguments.AddRange(["--towers", string.Join(',', towers)]);
        return (await Play(arguments)).Single();
    }

    private async Task<List<TrialResult>> Play(IEnumerable<string> arguments)
    {
        await hands.WaitAsync();
        try
        {
            return await Trial.Run(arguments);
        }
        finally
        {
            hands.Release();
        }
    }
}
