/*
 * Turns the ability file into an entity that carries the ability list and the energy resource, and
 * registers that reader under the list's asset path. Abilities then loads the list by the same
 * path and clones each record. Read checks what concerns the list as a whole, such as repeated
 * IDs, while ReadAbility and ReadEffect check single values.
 */
namespace Sevenspire.Content;

/// <summary>Reads <c>content/abilities.yaml</c>.</summary>
public static class AbilityFile
{
    private const string FileName = "abilities.yaml";
    /// <summary>
    /// The lower bound for the interval of an effect that deals damage over time, which keeps zero
    /// out.
    /// </summary>
    private const float ShortestInterval = 0.05f;

    /// <summary>The file's names for the values of each type of effect, in their order.</summary>
    private static readonly Dictionary<_AbilityEffects, string[]> valueNames = new()
    {
        [_AbilityEffects.AOEDamage] = ["damage"],
        [_AbilityEffects.AOESlow] = ["seconds", "factor"],
        [_AbilityEffects.AOEStun] = ["seconds"],
        [_AbilityEffects.AOEDotUnit] = ["seconds", "interval", "damage"],
        [_AbilityEffects.AOEDotArea] = ["seconds", "interval", "damage"],
        [_AbilityEffects.AOEArmorReduction] = ["amount", "seconds"],
        [_AbilityEffects.AOEBoost] = ["seconds", "damage", "cooldown", "range", "regen"],
        [_AbilityEffects.AOERepair] = ["hitPoints"],
        [_AbilityEffects.AOEShield] = ["seconds"],
    };

    /// <summary>Fresh records, which a level's perks are free to change.</summary>
    public static List<Ability> Abilities() =>
        Assets.Load<Entity>(AbilityListPrefab.AssetPath)!.Require<AbilityListPrefab>().abilityList
            .ConvertAll(ability => ability.Clone());

    /// <summary>
    /// Abilities depends on this registration, since it loads by the same path and takes the result
    /// to be present.
    /// </summary>
    public static void Install() =>
        Assets.Register(AbilityListPrefab.AssetPath, () => Read(ContentFolder.Yaml(FileName)));

    public static Entity Read(DataNode file)
    {
        var icon = file["energy"]["icon"].SpriteName();
        var list = new AbilityListPrefab
        {
            resource = new Resource { name = file["energy"]["name"].Text, iconName = icon, icon = Sprites.Get(icon) },
        };
        foreach (var node in file["abilities"].Items)
        {
            var ability = ReadAbility(node);
            // Runs before the ability is added, as it would otherwise match its own ID.
            if (list.abilityList.Exists(other => other.ID == ability.ID))
                throw node["id"].Fault("is the ID of another ability");
            list.abilityList.Add(ability);
            // Runs after the ability is added, so a tower repeated within one ability is caught as
            // well as one shared by two. Towers 3 and 5 followed by 5 make three entries but two
            // distinct ones. Earlier passes found no repeat, so the fault lies with this node.
            var towers = list.abilityList.SelectMany(other => other.broughtBy).ToList();
            if (towers.Distinct().Count() < towers.Count)
                throw node["broughtBy"].Fault("names a tower that already brings an ability");
        }
        // Must follow the last read of the file, because a field not read by now is refused.
        file.RefuseUnread();
        return new Entity("AbilityList").With(list);
    }

    private static Ability ReadAbility(DataNode node)
    {
        var icon = node["icon"].SpriteName();
        var ability = new Ability
        {
            ID = node["id"].Int(0),
            name = node["name"].Text,
            broughtBy = [.. node.List("broughtBy").Select(tower => tower.TowerId())],
            desp = node["description"].Text,
            iconName = icon,
            icon = Sprites.Get(icon),
            iconUnavailableName = icon + Sprites.Off,
            iconUnavailable = Sprites.Get(icon + Sprites.Off),
            energy = node["energy"].Float(0),
            costs = [.. node.List("costs").Select(cost => cost.Int(0))],
            cdDuration = node["cooldown"].Float(0),
            aoeRange = node["radius"].Float(0.5f, 20),
            launchDelay = node.Amount("delay"),
            effects = [.. node["effects"].Items.Select(ReadEffect)],
        };
        // The look lasts as long as the longest effect. Effects without seconds are skipped, so 3,
        // none and 5 give 5, and if none has seconds the result is 0.
        var seconds = node["effects"].Items.Max(effect => effect.Optional("seconds")?.Float()) ?? 0;
        var look = node["look"].OneOf(AbilityLooks.Names);
        ability.visualEffect = AbilityLooks.Build(look, new AbilityArea(ability.aoeRange, seconds));
        return ability;
    }

    private static AbilityEffect ReadEffect(DataNode node)
    {
        // The type must be set before the values are read, because it picks their names. Values
        // are stored by position in the order of valueNames, so damage over time with seconds 4,
        // interval 0.5 and damage 10 becomes [4, 0.5, 10]. A type without an entry there makes the
        // lookup throw.
        var effect = new AbilityEffect { modType = node.Choice("mode", _ModifierType.value) };
        effect.SetType(node["type"].Choice<_AbilityEffects>());
        effect.value = Array.ConvertAll(valueNames[effect.type], name => name switch
        {
            "amount" => node[name].Float(),
            "factor" => node[name].Float(0, 1),
            "interval" => node[name].Float(ShortestInterval),
            _ => node[name].Float(0),
        });
        return effect;
    }
}
