namespace Sevenspire.Tools;

/// <summary>Chooses the towers to take into a level: the set that best answers the creeps that are expected.</summary>
internal static class Loadout
{
    /// <summary>The length of road that a tower is reckoned to cover, for each unit of its range.</summary>
    private const float RoadPerRange = 2.5f;

    /// <summary>
    /// The hit points that a whole group of creeps is reckoned to hold over a level: heavy creeps come in thinner
    /// columns than goblins, so a tower that strikes one at a time spreads its shots over fewer of them.
    /// </summary>
    private const float GroupHitPoints = 1600;

    public static IEnumerable<UnitTower> Choose(LevelDefinition level, int slots, IReadOnlyList<Foe> foes)
    {
        Weapon[] offered = [.. level.Guide.OfferedTowers.Select(id => new Weapon(TowerTemplates.Get(id), 1))];
        return Sets(offered, slots).MaxBy(set => Worth(set, foes, level.Rules.Coins))!.Select(weapon => weapon.Kind);
    }

    /// <summary>
    /// For each foe, the share of it that the level's starting coins could fell if shared between the two best towers
    /// against it, helped by the set's best hold-up: the coins go to more than one tower, so a foe that only one
    /// tower answers is a weak spot. More than enough is worth little more, so a rare specialist does not crowd out a
    /// tower that is good against everything. A foe that costs several lives at the keep is a graver weak spot, by the
    /// square root of those lives, so that a boss does not drown out the crowds around it.
    /// </summary>
    private static float Worth(Weapon[] set, IReadOnlyList<Foe> foes, int budget) => foes.Sum(foe =>
    {
        var felled = budget * set.Select(weapon => HarmPerCoin(weapon, foe.Kind)).OrderDescending().Take(2).Average()
            * set.Max(weapon => weapon.DelayOf(foe.Kind)) / foe.Kind.GetTotalHPNShield();
        return foe.Share * MathF.Sqrt(foe.Kind.lifeCost) * MathF.Log(felled / (1 + felled));
    });

    private static float HarmPerCoin(Weapon weapon, UnitCreep creep) =>
        weapon.HarmInCrowd(creep, RoadPerRange * weapon.Stat.range / creep.moveSpeed, GroupSize(creep))
        / (weapon.Stat.costs[Resource.Coins] + Planner.PlotRent);

    private static float GroupSize(UnitCreep creep) =>
        MathF.Min(Weapon.GroupSize, GroupHitPoints / creep.GetTotalHPNShield());

    private static IEnumerable<Weapon[]> Sets(Weapon[] weapons, int size) => size == 0
        ? [[]]
        : weapons.SelectMany((first, i) =>
            Sets(weapons[(i + 1)..], size - 1).Select(rest => (Weapon[])[first, .. rest]));
}
