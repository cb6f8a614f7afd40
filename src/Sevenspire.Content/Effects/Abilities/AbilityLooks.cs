namespace Sevenspire.Content;

/// <summary>The area that an ability acts on, and for how many seconds.</summary>
public readonly record struct AbilityArea(float Radius, float Seconds);

/// <summary>What abilities look and sound like, each made to fit its area.</summary>
public static class AbilityLooks
{
    private static readonly Dictionary<string, Func<Entity, AbilityArea, Entity>> looks = new()
    {
        ["airStrike"] = (root, area) => AirStrikeLook.Build(root.Sounding("airStrike"), area),
        ["firestorm"] = (root, area) => FirestormLook.Build(root.Sounding("firestorm"), area),
        ["blizzard"] = (root, area) => BlizzardLook.Build(root.Sounding("blizzard"), area),
        ["tornado"] = (root, area) => TornadoLook.Build(root.Sounding("tornado"), area),
        ["quicksand"] = (root, area) => QuicksandLook.Build(root.Sounding("quicksand"), area),
        ["lightning"] = (root, _) => Thunderbolt.Build(root),
        ["boost"] = (root, area) => BlessingLooks.Boost(root.Sounding("blessing"), area),
        ["repair"] = (root, area) => BlessingLooks.Repair(root.Sounding("blessing"), area),
        ["shield"] = (root, area) => BlessingLooks.Shield(root.Sounding("blessing"), area),
    };

    public static IReadOnlyCollection<string> Names => looks.Keys;

    public static Entity Build(string name, AbilityArea area) => looks[name](new Entity(name), area);

    /// <summary>A look is spawned tipped onto its back; this adds a child that stands upright again.</summary>
    internal static Entity Upright(this Entity root, string name = "Upright") =>
        new(name, root.Transform) { Transform = { LocalRotation = Quat.Euler(90, 0, 0) } };

    /// <summary>The sound also lets the rules remove the effect when the ability's time is up.</summary>
    private static Entity Sounding(this Entity root, string sound) =>
        root.With(new AbilityAudio { abilityAudio = Sounds.Get(sound) });
}
