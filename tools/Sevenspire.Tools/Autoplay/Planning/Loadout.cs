namespace Sevenspire.Tools;

/// <summary>Chooses the towers to take into a level: the set that best answers the creeps that are expected.</summary>
internal static class Loadout
{
    /// <summary>The length of road that a tower is reckoned to cover, for each unit of its range.</summary>
    private const float RoadPerRange = 2.5f;

    public static IEnumerable<UnitTower> Choose(LevelDefinition level, int slots, IReadOnlyList<Foe> foes)
    {
        Weapon[] offered = [.. level.Guide.OfferedTowers.Select(id => new Weapon(TowerTemplates.Get(id), 1))];
        return Sets(offered, slots).MaxBy(set => Worth(set, foes, level.Rules.Coins))!.Select(weapon => weapon.Kind);
    }

    /// <summary>
    /// For each foe, the share of it that the level's starting coins could fell if shared between the two best towers
    /// against it, helped by the set's best hold-up: the coins go to more than one tower, so a foe that only one
    /// tower answers is a weak spot. More than enough is worth little more, so a rare specialist does not crowd out a
    /// tower that is good against everything.
    /// </summary>
    private static float Worth(Weapon[] set, IReadOnlyList<Foe> foes, int budget) => foes.Sum(foe =>
    {
        var felled = budget * set.Select(weapon => HarmPerCoin(weapon, foe.Kind)).OrderDescending().Take(2).Average()
            * set.Max(weapon => weapon.DelayOf(foe.Kind)) / foe.Kind.GetTotalHPNShield();
        return foe.Share * MathF.Log(felled / (1 + felled));
    });

    private static float HarmPerCoin(Weapon weapon, UnitCreep creep) =>
        weapon.Harm(creep, RoadPerRange * weapon.Stat.range / creep.moveSpeed)
        / (weapon.Stat.costs[Resource.Coins] + Planner.PlotRent);

    private static IEnumerable<Weapon[]> Sets(Weapon[] weapons, int size) => size == 0
        ? [[]]
        : weapons.SelectMany((first, i) =>
            Sets(weapons[(i + 1)..], size - 1).Select(rest => (Weapon[])[first, .. rest]));
}
