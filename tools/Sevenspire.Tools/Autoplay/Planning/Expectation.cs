namespace Sevenspire.Tools;

/// <summary>A kind of creep, and its share of what the player expects to face.</summary>
internal readonly record struct Foe(UnitCreep Kind, float Share);

/// <summary>Which creeps the player expects: those that tips have warned of, and those seen in this battle.</summary>
internal sealed class Expectation
{
    private const float CommonWeight = 1, OldWarningWeight = 0.6f, WarningWeight = 1.5f;

    /// <summary>How much all that has been seen counts beside those weights.</summary>
    private const float SeenWeight = 3;

    private static readonly string[] commonCreeps = ["walker", "runner"];

    private readonly OrderedDictionary<UnitCreep, float> foretold = [];
    private readonly OrderedDictionary<UnitCreep, float> seen = [];

    public Expectation(LevelDefinition level)
    {
        foreach (var name in commonCreeps)
            foretold[CreepTemplates.Get(name)] = CommonWeight;
        foreach (var kind in Levels.Campaign.Take(level.Index).SelectMany(Warnings.Of).Where(kind => !kind.IsBoss))
            foretold[kind] = OldWarningWeight;
        foreach (var kind in Warnings.Of(level))
            foretold[kind] = WarningWeight;
        // What a creep leaves behind when it dies is as sure to come as the creep.
        foreach (var (kind, weight) in foretold.ToList())
        {
            if (kind.spawnUponDestroyed?.Get<UnitCreep>() is { } offspring)
                foretold[offspring] = MathF.Max(foretold.GetValueOrDefault(offspring), weight);
        }
    }

    public List<Foe> Foes
    {
        get
        {
            var allSeen = MathF.Max(1, seen.Values.Sum());
            var kinds = foretold.Keys.Union(seen.Keys).ToList();
            var total = kinds.Sum(Weight);
            return kinds.ConvertAll(kind => new Foe(kind, Weight(kind) / total));

            float Weight(UnitCreep kind) =>
                foretold.GetValueOrDefault(kind) + SeenWeight * seen.GetValueOrDefault(kind) / allSeen;
        }
    }

    /// <summary>Called at every glance, so that the creeps that last longest weigh most.</summary>
    public void Note(IEnumerable<SeenCreep> creeps)
    {
        foreach (var creep in creeps)
            seen[creep.Kind] = seen.GetValueOrDefault(creep.Kind) + creep.Heft;
    }

}
