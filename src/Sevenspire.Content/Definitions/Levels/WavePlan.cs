namespace Sevenspire.Content;

/// <summary>How a level's waves come: listed one by one, or from a generator.</summary>
public sealed class WavePlan
{
    public WavePlan(DataNode node, LevelMap map)
    {
        List<string> routes = [.. map.Routes.Select(route => route.Name)];
        Mode = node["mode"].Choice<_SpawnMode>();
        AreLooping = node.Says("looping");
        if (node.Optional("generator") is { } generator)
        {
            Generator = new WaveGenerator(generator, routes);
            return;
        }
        var strength = WaveDefinition.Strength(node);
        var growth = node.Optional("growth")?.Float(0, 10) ?? 0;
        var items = node["list"].Items;
        List = [.. items.Select((wave, i) => new WaveDefinition(wave, strength * (1 + growth * i), routes))];
        if (List.Count == 0)
            throw node["list"].Fault("must have a wave");
    }

    public _SpawnMode Mode { get; }

    /// <summary>Whether a creep that reaches the goal starts its route over.</summary>
    public bool AreLooping { get; }

    /// <summary>Empty when there is a generator.</summary>
    public IReadOnlyList<WaveDefinition> List { get; } = [];

    public WaveGenerator? Generator { get; }

    /// <summary>A fresh wave runner for the routes of a scene.</summary>
    public SpawnManager MakeRunner(IReadOnlyDictionary<string, PathTD> routes, PathTD defaultRoute)
    {
        var runner = Generator?.MakeRunner(routes) ?? new SpawnManager();
        runner.waves = [.. List.Select(wave => wave.Make(routes))];
        (runner.spawnMode, runner.pathLooing, runner.defaultPath) = (Mode, AreLooping, defaultRoute);
        return runner;
    }
}
