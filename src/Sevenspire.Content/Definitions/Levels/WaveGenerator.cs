/*
 * Reads a level's generator settings once, as trends and creep kinds, and copies them into a new
 * SpawnManager each time MakeRunner is called. The constructor does the checking, so MakeRunner
 * only maps values onto the runner's fields. Creep kinds are stored beside their creep names
 * without an entity, which WithTemplate fills in for each runner. Routes are likewise kept as
 * names until a scene supplies its paths.
 */
namespace Sevenspire.Content;

/// <summary>The settings from which a level's waves are made up as it is played.</summary>
public sealed class WaveGenerator
{
    private const string Endless = "endless";

    private readonly List<(string Creep, UnitParameter Settings)> creeps;
    private readonly List<string> routes;
    private readonly Trend units;
    private readonly Trend groups;
    private readonly Trend hitPoints;
    private readonly Trend reward;
    private readonly Trend score;
    private readonly Trend pause;

    internal WaveGenerator(DataNode node, IReadOnlyList<string> routeNames)
    {
        // Null stands for endless and becomes the infinite spawn limit in MakeRunner, where the
        // finite count is then set to 0.
        WaveCount = node["waves"].Text == Endless ? null : node["waves"].Int(1, 1000);
        routes = [.. node.List("routes").Select(route => route.OneOf(routeNames))];
        creeps = [.. node["creeps"].Items.Select(item => (item["creep"].CreepName(), ReadCreep(item)))];
        // Waves count from 0 here, so at least one enabled kind must have minWave 0, which means
        // fromWave is 1 or absent.
        if (!creeps.Exists(entry => entry.Settings is { enabled: true, minWave: 0 }))
            throw node["creeps"].Fault("leaves the first wave without a kind of creep");
        units = Trend.Read(node["units"], "perWave", "spread");
        // The limit is read only for this trend, and is 4 when the file leaves it out.
        groups = Trend.Read(node["groups"], "perWave", "limit");
        hitPoints = Trend.Read(node["hitPoints"], "perWave");
        reward = Trend.Read(node["reward"], "perWave", "spread");
        score = Trend.Read(node["score"], "perWave", "spread");
        pause = Trend.Read(node["pause"], "spread");
    }

    /// <summary>Null when the waves never end.</summary>
    public int? WaveCount { get; }

    /// <summary>
    /// Casts to int drop the fraction, so a units start of 5.8 gives 5, and a score growth of 0.9
    /// per wave gives 0. Each route name must be a key of sceneRoutes, or the lookup throws.
    /// </summary>
    internal SpawnManager MakeRunner(IReadOnlyDictionary<string, PathTD> sceneRoutes) => new()
    {
        autoGenWave = true,
        spawnLimit = WaveCount == null ? _SpawnLimit.Infinite : _SpawnLimit.Finite,
        autoGenFiniteWaveCount = WaveCount ?? 0,
        allPath = [.. routes.Select(name => sceneRoutes[name])],
        creepParameter = [.. creeps.Select(entry => WithTemplate(entry.Settings, entry.Creep))],
        unitCount = (int)units.Start,
        countIncrement = units.PerWave,
        countDevMod = units.Spread,
        subWaveCount = groups.Start,
        subWaveCountInc = groups.PerWave,
        maxSubWaveCount = (int)groups.Limit,
        startHPSum = hitPoints.Start,
        HPIncrement = hitPoints.PerWave,
        rscGain = [reward.Start],
        rscInc = [reward.PerWave],
        rscDev = [reward.Spread],
        scoreValue = (int)score.Start,
        scoreValueInc = (int)score.PerWave,
        scoreValueDev = score.Spread,
        waveCD = pause.Start,
        waveCDDev = pause.Spread,
    };

    /// <summary>
    /// Works on a clone so that the stored settings stay as they were read and no two runners share
    /// a parameter object.
    /// </summary>
    private static UnitParameter WithTemplate(UnitParameter settings, string creep)
    {
        var copy = settings.Clone();
        copy.unit = CreepTemplates.Get(creep).Entity;
        return copy;
    }

    /// <summary>
    /// The file counts waves from 1 and the runner from 0, so fromWave 3 becomes minWave 2; an
    /// absent field stays null through the subtraction and ends as 0. The tuple assignments unpack
    /// a Trend by position, so its order of start, growth, spread and limit must match the four
    /// fields on the left.
    /// </summary>
    private static UnitParameter ReadCreep(DataNode node)
    {
        var kind = new UnitParameter
        {
            enabled = node.Optional("enabled")?.Flag ?? true,
            minWave = node.Optional("fromWave")?.Int(min: 1) - 1 ?? 0,
        };
        (kind.minDelay, kind.maxDelay) = node.Optional("after")?.Span() ?? (1, 1);
        (kind.minInterval, kind.maxInterval) = node.Optional("every")?.Span() ?? (1, 1);
        (kind.startHP, kind.HPIncrement, kind.HPDeviation, kind.minHP) = Stat(node["hitPoints"]);
        (kind.startSpd, kind.spdIncrement, kind.spdDeviation, kind.minSpd) = Stat(node["speed"]);
        // Without a shield field the four shield values keep the defaults of UnitParameter.
        if (node.Optional("shield") is { } shield)
            (kind.startShd, kind.shdIncrement, kind.shdDeviation, kind.minShd) = Stat(shield);
        return kind;
    }

    // Unless the file gives a floor, the spread may take a stat down to half its start.
    private static Trend Stat(DataNode node) => Trend.Read(node, "perWave", "spread") with
    {
        Limit = node.Optional("atLeast")?.Float(min: 0.01f) ?? node["start"].Float(min: 0.01f) / 2,
    };

    /// <summary>A number that grows from wave to wave, shaken by a random spread.</summary>
    private readonly record struct Trend(float Start, float PerWave, float Spread, float Limit)
    {
        private const float Largest = 100_000;

        /// <summary>Reads the start and those of the other parts that have a meaning here.</summary>
        public static Trend Read(DataNode node, params string[] parts)
        {
            // A part that the caller did not ask for is not read even if the file gives it, and
            // gets the same default as an absent one. Stat replaces the default limit with its own
            // floor.
            return new(node["start"].Float(0, Largest), Part("perWave") ?? 0, Part("spread") ?? 0, Part("limit") ?? 4);

            float? Part(string name) => parts.Contains(name) ? node.Optional(name)?.Float(0, Largest) : null;
        }
    }
}
