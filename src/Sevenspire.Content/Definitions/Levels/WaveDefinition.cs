/*
 * Checks one wave's fields in the constructor, fills in defaults for absent ones and keeps plain
 * values and names. Make later builds a new Wave from them for the paths of a scene. Creep
 * templates are also looked up only then, so a definition can be read without a scene.
 */
namespace Sevenspire.Content;

/// <summary>One listed wave: groups of creeps that set out together, and what beating them brings.</summary>
public sealed class WaveDefinition
{
    private readonly List<CreepGroup> groups;
    private readonly int reward;
    private readonly int score;
    private readonly float pause;

    internal WaveDefinition(DataNode node, float strength, IReadOnlyList<string> routes)
    {
        // The incoming factor already holds the level's strength and growth, and each group
        // multiplies in its own. Level strength 2 with growth 0.5 gives the third wave 2 * (1 +
        // 0.5 * 2) = 4; a wave strength of 1.5 makes it 6, and a group strength of 0.5 brings it
        // to 3.
        strength *= Strength(node);
        groups = [.. node["groups"].Items.Select(group => new CreepGroup(group, strength, routes))];
        reward = node.Optional("reward")?.Int(min: 0) ?? 0;
        score = node.Optional("score")?.Int(min: 0) ?? 100;
        pause = node.Optional("pause")?.Float(0, 600) ?? 15;
        IsBoss = node.Says("boss");
    }

    public bool IsBoss { get; }

    /// <summary>The factor on hit points and shields that a level, a wave or a group may set; they multiply.</summary>
    internal static float Strength(DataNode node) => node.Optional("strength")?.Float(0.01f, 1000) ?? 1;

    internal Wave Make(IReadOnlyDictionary<string, PathTD> routes)
    {
        var wave = new Wave
        {
            subWaves = [.. groups.Select(group => group.Make(routes))],
            resourceGain = [reward, 0],
            scoreGain = score,
            bossWave = IsBoss,
        };
        // The wave works out its own spawn duration, so its groups must be set before this call.
        wave.waveInterval = wave.CalculateSpawnDuration() + pause;
        return wave;
    }

    private sealed class CreepGroup(DataNode node, float waveStrength, IReadOnlyList<string> routeNames)
    {
        private readonly string creep = node["creep"].CreepName();
        private readonly int count = node.Optional("count")?.Int(1, 1000) ?? 1;
        private readonly float every = node.Optional("every")?.Float(0, 600) ?? 1;
        private readonly float after = node.Optional("after")?.Float(0, 600) ?? 0;
        private readonly string? route = node.Optional("route")?.OneOf(routeNames);
        private readonly float strength = waveStrength * Strength(node);
        /// <summary>
        /// -1 lies outside the range a file may give, so it marks an absent field, as in the two
        /// costs below.
        /// </summary>
        private readonly float speed = node.Optional("speed")?.Float(0.1f, 50) ?? -1;
        private readonly int lifeCost = node.Optional("lifeCost")?.Int(min: 0) ?? -1;
        private readonly int scoreCost = node.Optional("scoreCost")?.Int(min: 0) ?? -1;

        /// <summary>
        /// Without a route the path is null; a named route must be a key of the dictionary, or the
        /// lookup throws.
        /// </summary>
        public SubWave Make(IReadOnlyDictionary<string, PathTD> routes)
        {
            var template = CreepTemplates.Get(creep);
            return new SubWave
            {
                unit = template.Entity,
                count = count,
                interval = every,
                delay = after,
                path = route == null ? null : routes[route],
                overrideHP = template.GetFullHP() * strength,
                overrideShield = template.GetFullShield() * strength,
                overrideMoveSpd = speed,
                overrideLifeCost = lifeCost,
                overrideScoreCost = scoreCost,
            };
        }
    }
}
