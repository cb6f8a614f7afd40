namespace Sevenspire.Content;

/// <summary>The <c>powers</c> section of a level file: its energy, its perks and its scoring.</summary>
public sealed class LevelPowers
{
    private readonly float startEnergy = 50;
    private readonly float mostEnergy = 100;
    private readonly float energyRate = 1;
    private readonly List<Perk>? perkChoices;
    private readonly Entity score = new Entity("Score").With(new ScoreManager());

    /// <summary>A level without the section has the usual energy and scoring, and no perks.</summary>
    public LevelPowers(DataNode? node)
    {
        if (node?.Optional("energy") is { } energy)
        {
            mostEnergy = energy["max"].Float(1);
            startEnergy = energy["start"].Float(0, mostEnergy);
            energyRate = energy["rate"].Float(0);
        }
        if (node?.Optional("perks") is { } perks)
            perkChoices = ReadChoices(perks);
        node?.Optional("score")?.Fill(score.Require<ScoreManager>());
    }

    public int OfferedPerkCount => perkChoices?.Count(perk => perk.enableInlvl) ?? 0;

    /// <summary>A fresh tree with the level's ability, score and, if it offers perks, perk managers.</summary>
    public Entity Build()
    {
        var root = new Entity("Powers");
        root.Add(new AbilityManager
        {
            allAbilityList = AbilityFile.Abilities(),
            energy = startEnergy,
            energyMax = mostEnergy,
            energyRate = energyRate,
        });
        if (perkChoices != null)
            root.Add(new PerkManager { allPerkList = [.. perkChoices] });
        score.CopyInert().Under(root);
        return root;
    }

    private static List<Perk> ReadChoices(DataNode node)
    {
        var known = PerkCatalogue.Ids();
        var (offered, unlocked) = (Ids(node["offered"].Items), Ids(node.List("unlocked")));
        return known?.ConvertAll(id =>
            new Perk { ID = id, enableInlvl = offered.Contains(id), unlocked = unlocked.Contains(id) }) ?? [];

        List<int> Ids(IEnumerable<DataNode> items) =>
        [
            .. items.Select(item => known?.Contains(item.Int()) == false
                ? throw item.Fault("is not the ID of a perk")
                : item.Int()),
        ];
    }
}
