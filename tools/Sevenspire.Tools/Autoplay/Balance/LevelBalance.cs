namespace Sevenspire.Tools;

/// <summary>What one level came to on one seed; null results for a level that the campaign never reached.</summary>
/// <param name="Breaking">The least strength at which the good player lost; infinity when it never did.</param>
internal sealed record SeedBalance(int Seed, float Breaking, TrialResult? Good, TrialResult? Casual)
{
    public bool IsReached => Good != null;
}

/// <summary>A level's balance over several seeds, as one JSON line prints it.</summary>
internal sealed record LevelBalance(string Scene, IReadOnlyList<SeedBalance> Seeds)
{
    public const string Never = "never", Unreached = "unreached";

    /// <summary>Over the seeds that reached the level: infinity when the middle never broke, NaN if none did.</summary>
    public float Median
    {
        get
        {
            var values = Seeds.Where(seed => seed.IsReached).Select(seed => seed.Breaking).Order().ToList();
            if (values.Count == 0)
                return float.NaN;
            var middle = values.Count / 2;
            return values.Count % 2 == 1 ? values[middle] : (values[middle - 1] + values[middle]) / 2;
        }
    }

    public object Printable() => new
    {
        scene = Scene,
        median = Strength(Median),
        breaking = Seeds.Select(seed => seed.IsReached ? Strength(seed.Breaking) : Unreached),
        good = Seeds.Select(seed => Outcome(seed.Good)),
        casual = Seeds.Select(seed => Outcome(seed.Casual)),
        seeds = Seeds.Select(seed => seed.Seed),
    };

    private static object? Strength(float value) =>
        float.IsNaN(value) ? null : float.IsPositiveInfinity(value) ? Never : Math.Round(value, 3);

    private static object? Outcome(TrialResult? result) => result == null
        ? null
        : new { outcome = result.Outcome, life = result.Life, stars = result.Stars, seconds = result.Seconds };
}
