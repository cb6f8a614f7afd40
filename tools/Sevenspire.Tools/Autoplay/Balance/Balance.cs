using System.Collections.Concurrent;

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

    /// <summary>Levels in campaign order, each as soon as it and those before it are measured.</summary>
    public async IAsyncEnumerable<LevelBalance> Measure(IReadOnlyList<LevelDefinition> levels)
    {
        var folder = Directory.CreateTempSubdirectory("balance").FullName;
        try
        {
            var options = new ParallelOptions { MaxDegreeOfParallelism = workers };
            var reached = new ConcurrentDictionary<int, HashSet<string>>();
            await Parallel.ForEachAsync(seeds, options,
                async (seed, _) => reached[seed] = await KeepProgress(seed, Copies(folder, seed)));
            // The earlier levels go first, so that their lines come early.
            var jobs = levels.SelectMany(level => seeds.Select(seed => (Scene: level.SceneName, Seed: seed)))
                .ToDictionary(job => job, _ => new TaskCompletionSource<SeedBalance>());
            var running = Parallel.ForEachAsync(jobs.Keys, options, async (job, _) =>
            {
                try
                {
                    jobs[job].SetResult(reached[job.Seed].Contains(job.Scene)
                        ? await OnSeed(job.Scene, job.Seed, Path.Combine(Copies(folder, job.Seed), job.Scene))
                        : new SeedBalance(job.Seed, float.NaN, null, null));
                }
                catch (Exception fault)
                {
                    jobs[job].SetException(fault);
                }
            });
            foreach (var level in levels)
            {
                yield return new LevelBalance(level.SceneName,
                    await Task.WhenAll(seeds.Select(seed => jobs[(level.SceneName, seed)].Task)));
            }
            await running;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string Copies(string folder, int seed) => Path.Combine(folder, $"seed{seed}");

    /// <summary>The levels that the campaign reached, each of which has its copy of the progress.</summary>
    private async Task<HashSet<string>> KeepProgress(int seed, string copies) =>
        [.. (await Trial.Run(["campaign", "--strategy", "good", "--seed", $"{seed}", "--keep-progress", copies]))
            .Select(result => result.Scene)];

    private async Task<SeedBalance> OnSeed(string scene, int seed, string progress)
    {
        var casual = await Once(scene, Strategy.Casual, seed, Weakest, progress);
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
        return new SeedBalance(seed, breaking, good, casual);
    }

    private async Task<TrialResult> Once(string scene, Strategy strategy, int seed, int strength, string progress)
    {
        List<string> arguments = [scene, "--strategy", strategy.ToString().ToLowerInvariant(), "--seed", $"{seed}",
            "--strength", Trial.Number(strength / 100f), "--progress", progress];
        if (towers != null)
            arguments.AddRange(["--towers", string.Join(',', towers)]);
        return (await Trial.Run(arguments)).Single();
    }
}
