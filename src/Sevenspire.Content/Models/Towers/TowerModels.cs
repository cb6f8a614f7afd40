/*
 * Keeps a table from model name to an array of lazily made looks, one for each level that differs.
 * LookOf splits a design into a base joint and a turret joint; Build picks a look, makes new
 * entity trees from those joints and hands them out with the clips. Looks are shared between
 * calls, while the trees are not.
 */
namespace Sevenspire.Content;

/// <summary>The looks of the towers, by model name and level. Each is made once, when first asked for.</summary>
public static class TowerModels
{
    public const int TopLevel = 3;

    private const float RestingYaw = 130;

    private static readonly Dictionary<string, Lazy<Look>[]> looks = new()
    {
        ["archer"] = Levels(ArcherTower.Design),
        ["cannon"] = Levels(CannonTower.Design),
        ["fire"] = Levels(FireTower.Design),
        ["ice"] = Levels(IceTower.Design),
        ["air"] = Levels(AirTower.Design),
        ["earth"] = Levels(EarthTower.Design),
        ["lightning"] = Levels(LightningTower.Design),
        ["support"] = OneLevel(SampleTowers.Support),
        ["mint"] = OneLevel(SampleTowers.Mint),
        ["mine"] = OneLevel(SampleTowers.Mine),
        ["block"] = OneLevel(SampleTowers.Block),
        ["flamer"] = OneLevel(SampleTowers.Flamer),
        ["shrine"] = OneLevel(SampleTowers.Shrine),
        ["spring"] = OneLevel(SampleTowers.Spring),
    };

    public static IReadOnlyCollection<string> Names => looks.Keys;

    /// <summary>How many levels of a model look different.</summary>
    public static int LevelsOf(string model) => looks[model].Length;

    /// <summary>Fresh trees for a level, counted from 1; a level above the model's last looks like the last.</summary>
    public static TowerModel Build(string model, int level)
    {
        // Clamping turns level 0 into 1 and level 5 into the model's last, which for a one-level
        // model is index 0. An unknown name throws KeyNotFoundException.
        var (design, foot, top) = looks[model][Math.Clamp(level, 1, LevelsOf(model)) - 1].Value;
        var turret = top.Build().With(new ClipPlayer());
        if (design.Aims)
            turret.Transform.LocalRotation = Quat.Euler(0, RestingYaw, 0);
        // Barrel may be missing and is then null, but the muzzle is taken as present, so each
        // design must have a joint of that name.
        return new TowerModel(
            foot.Build().With(new ClipPlayer()), turret, turret.Transform.Find(TowerDesign.Barrel),
            [turret.Transform.Find(TowerDesign.Muzzle)!], design.Height,
            design.Fire, TowerClips.BaseBuild, TowerClips.TurretBuild);
    }

    /// <summary>
    /// Each lambda holds its own level, and nothing is designed until a Value is read, so LevelsOf
    /// and Names cost no modelling.
    /// </summary>
    private static Lazy<Look>[] Levels(Func<int, TowerDesign> design) =>
        [.. Enumerable.Range(1, TopLevel).Select(level => new Lazy<Look>(() => LookOf(design(level))))];

    private static Lazy<Look>[] OneLevel(Func<TowerDesign> design) => [new(() => LookOf(design()))];

    /// <summary>
    /// Trimmings go under the base, so they do not turn with the turret. The walls are grounded
    /// here, once for the whole look.
    /// </summary>
    private static Look LookOf(TowerDesign design) => new(
        design,
        new Joint("Base", Stonework.Grounded(design.Walls), default, design.Trimmings),
        Joint.Bare("Turret", default, design.Weapon));

    private sealed record Look(TowerDesign Design, Joint Base, Joint Turret);
}
