namespace Sevenspire.Content;

/// <summary>The looks of the creeps, by model name. Each is made once, when it is first asked for.</summary>
public static class CreepModels
{
    /// <summary>The seconds into the attack clip at which the blow lands.</summary>
    public const float StrikeTime = CreepClips.StrikeTime;

    private static readonly Dictionary<string, Lazy<Look>> looks = new()
    {
        ["walker"] = LookOf(GoblinCreeps.Walker),
        ["runner"] = LookOf(BeastCreeps.Runner),
        ["chief"] = LookOf(BeastCreeps.Chief),
        ["armoured"] = LookOf(SoldierCreeps.Armoured),
        ["shielded"] = LookOf(SoldierCreeps.Shielded),
        ["flyer"] = LookOf(BeastCreeps.Flyer),
        ["shieldedFlyer"] = LookOf(BeastCreeps.CinderBat),
        ["vulture"] = LookOf(BeastCreeps.Vulture),
        ["splitter"] = LookOf(ToadstoolCreeps.Splitter),
        ["splitling"] = LookOf(ToadstoolCreeps.Splitling),
        ["striker"] = LookOf(GoblinCreeps.Striker),
        ["shooter"] = LookOf(ToadCreeps.Shooter),
        ["healer"] = LookOf(GoblinCreeps.Healer),
        ["bossForest"] = LookOf(ForestBoss.Design),
        ["bossBarren"] = LookOf(BarrenBoss.Design),
        ["bossSnow"] = LookOf(SnowBoss.Design),
        ["bossMarsh"] = LookOf(ToadCreeps.MarshBoss),
        ["bossVolcanic"] = LookOf(VolcanicBoss.Design),
    };

    public static IReadOnlyCollection<string> Names => looks.Keys;

    /// <summary>A fresh tree, with the clips that all creeps of the model share.</summary>
    public static CreepModel Build(string model)
    {
        var (rig, height, clips) = looks[model].Value;
        var body = rig.Build().With(new ClipPlayer());
        return new CreepModel(body, height, body.Transform.Find(CreepRig.Muzzle)!, clips.Spawn, clips.Move, clips.Hit,
            clips.Dead, clips.Score, clips.Attack, clips.Idle, clips.Sink, clips.Lift);
    }

    private static Lazy<Look> LookOf(Func<CreepDesign> make) => new(() =>
    {
        var design = make();
        var height = design.Height * design.Size;
        return new Look(CreepRig.Of(design), height, new CreepClips(design.Gait, design.Size, height));
    });

    private sealed record Look(Joint Rig, float Height, CreepClips Clips);
}
