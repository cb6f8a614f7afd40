using System.Text.RegularExpressions;

namespace Sevenspire.Tools;

/// <summary>A creep as it looks: its kind, where it is and heads, and how full its bars are.</summary>
internal readonly record struct SeenCreep(UnitCreep Kind, Vec2 Position, Vec2 Velocity, float Health)
{
    /// <summary>A guess at its hit points: a wave's strength is not on show.</summary>
    public float Heft => Kind.GetTotalHPNShield() * Health;
}

/// <summary>What the automatic player reads off the screen. It never sees waves to come or the dice.</summary>
internal static partial class Sight
{
    public static int Coins => Number("Hud/Coins");

    public static int Life => Number("Hud/Life");

    public static int Energy => Number("Hud/Energy");

    public static int MostEnergy => Number("Hud/Energy", place: 1);

    public static int Wave => Number("Hud/Wave");

    public static int WaveCount => Number("Hud/Wave", place: 1);

    /// <summary>The sample that the build menu shows has no number, and is left out.</summary>
    public static List<UnitTower> Towers =>
        Scene.FindAll<UnitTower>().FindAll(tower => tower.towerID > 0 && !tower.dead);

    public static List<SeenCreep> Creeps =>
        [.. Scene.FindAll<UnitCreep>().Where(creep => creep.IsTargetable).Select(See)];

    public static IEnumerable<Vec3> CoinPickUps => Scene.FindAll<Collectable>()
        .Where(pickUp => pickUp.collectabletype == Collectable.collect.Coin)
        .Select(pickUp => pickUp.Transform.Position);

    private static SeenCreep See(UnitCreep creep) => new(
        CreepTemplates.Get(CreepTemplates.Names[creep.prefabID]),
        creep.Transform.Position.XZ,
        (creep.Transform.Rotation * Vec3.Forward).XZ * creep.currentMoveSpd * creep.GetSlowModifier(),
        creep.GetTotalHPNShield() / (creep.GetFullHP() + creep.GetFullShield()));

    private static int Number(string label, int place = 0) =>
        Digits().Matches(ScreenDriver.TextOf(label) ?? "").ElementAtOrDefault(place) is { } digits
            ? int.Parse(digits.Value)
            : 0;

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
