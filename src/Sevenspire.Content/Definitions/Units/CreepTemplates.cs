/*
 * Turns the definitions in the creep file into unit templates, built on request through a shelf
 * that keeps them. Build settles the look and creates the unit from the plain fields, then has
 * helpers add defences, body, clips, effects and skills to that same unit. The model is scaled
 * before the helpers use its height, and flying is set before the body is made because the marks
 * depend on it. A creep that splits asks the shelf for its offspring, so one build can start
 * another.
 */
namespace Sevenspire.Content;

/// <summary>The creeps of <c>creeps.yaml</c>, as inert templates.</summary>
public static class CreepTemplates
{
    /// <summary>A creep's collider and its bars, as shares of its height.</summary>
    private const float BodyRadius = 0.32f;
    private const float BarWidth = 0.7f;
    private const float BossSize = 2;
    private const int MostChildren = 20;

    private static readonly string[] immunities = ["stun", "slow", "critical"];
    private static readonly TemplateShelf<string, UnitCreep> shelf = new(
        () => ContentFolder.Yaml("creeps.yaml").Fields, Build);

    /// <summary>In the order of the file. Asking builds no template.</summary>
    public static IReadOnlyList<string> Names => shelf.Keys;

    public static UnitCreep Get(string name) => shelf.Get(name);

    private static UnitCreep Build(string name, DataNode data)
    {
        // The model field wins; without it the creep's own name serves if it is also the name of a
        // model, and otherwise the definition is refused.
        var look = data.Optional("model")?.OneOf(CreepModels.Names)
            ?? (CreepModels.Names.Contains(name) ? name : throw data.Fault("lacks the field \"model\""));
        // A span of 3 to 5 coins is stored as valueMin 3 and valueMax 6: the casts drop any
        // fraction, and the upper end is one above the most.
        var (least, most) = data["coins"].Span();
        var creep = new Entity(name).Add(new UnitCreep
        {
            prefabID = Names.TakeWhile(other => other != name).Count(),
            unitName = data["title"].Text,
            iconName = $"Creep_{look}",
            icon = Sprites.Get($"Creep_{look}"),
            armorType = ArmourFile.ArmourID(data["armour"]),
            moveSpeed = data["speed"].Float(UnitFields.Tiny),
            flightHeightOffset = data.Amount("flies"),
            // The reward shows itself when it is paid, so the world overlays are given nothing to show.
            value = [0, 0],
            valueMin = [(int)least, 0],
            valueMax = [(int)most + 1, 0],
            scoreValue = data["score"].Int(min: 0),
            lifeCost = data.Optional("lives")?.Int(min: 0) ?? 1,
        });
        (creep.flying, creep.scoreCost) = (creep.flightHeightOffset > 0, creep.scoreValue);
        if (data.Optional("splits") is { } splits)
        {
            // The offspring is built in full before this creep is finished. A chain that leads
            // back to a creep still being built is refused by the shelf instead of recursing for
            // ever.
            creep.spawnUponDestroyed = Get(splits["into"].CreepName()).Entity;
            creep.spawnNumber = splits["count"].Int(1, MostChildren);
        }
        ReadDefences(creep, data);
        var model = Scaled(CreepModels.Build(look), data.Optional("scale")?.Float(UnitFields.Tiny) ?? 1);
        GiveBody(creep, model);
        Animate(creep, model);
        GiveVoice(creep, data.Says("boss"));
        CreepSkills.Read(creep, data, model);
        return creep;
    }

    private static CreepModel Scaled(CreepModel model, float scale)
    {
        // The body is scaled in place, but the height is a plain number and must be multiplied
        // too, or the collider, aim point and bars would keep the unscaled size.
        model.Body.Transform.LocalScale *= scale;
        return model with { Height = model.Height * scale };
    }

    private static void ReadDefences(UnitCreep creep, DataNode data)
    {
        creep.SetFullHP(data["hitPoints"].Float(UnitFields.Tiny));
        if (data.Optional("shield") is { } shield)
        {
            creep.SetFullShield(shield["points"].Float(min: 0));
            creep.HPAttribute.shieldRechargeRate = shield["recharge"].Float(min: 0);
            creep.HPAttribute.shieldStagger = shield["delay"].Float(min: 0);
        }
        var immuneTo = data.List("immuneTo").Select(entry => entry.OneOf(immunities)).ToList();
        // A boss resists stun even if its list does not say so; slow and critical count only when
        // listed.
        creep.immuneToStun = immuneTo.Contains("stun") || data.Says("boss");
        (creep.immuneToSlow, creep.immuneToCrit) = (immuneTo.Contains("slow"), immuneTo.Contains("critical"));
    }

    private static void GiveBody(UnitCreep creep, CreepModel model)
    {
        // The collider and the aim point share this middle: a height of 2 puts both at 1, with a
        // radius of 0.64 and bars 1.4 wide.
        var middle = Vec3.Up * (model.Height / 2);
        creep.animationBody = model.Body.Under(creep.Entity);
        creep.Entity.Add(new SphereCollider { Center = middle, Radius = model.Height * BodyRadius });
        creep.targetPointT = creep.Entity.Child("AimPoint", middle).Transform;
        creep.enemyHitEffect = CreepMarks.Attach(creep.Entity, model.Height, creep.flying);
        UnitBars.Attach(creep.Entity, creep.HPAttribute, model.Height, model.Height * BarWidth);
    }

    private static void Animate(UnitCreep creep, CreepModel model)
    {
        (creep.animationSpawn, creep.animationMove, creep.animationHit) = ([model.Spawn], [model.Move], [model.Hit]);
        (creep.animationDead, creep.animationScore) = ([model.Dead], [model.Score]);
        creep.stopForSpawnAnimation = false;
        // The transition to Sinking names no source state, while Lifted is entered only from Free
        // and goes to Dropped on "stop".
        creep.abilityAnimationBody = model.Body.Add(new Animator
        {
            Graph = new AnimatorGraph(
                [new("Free"), new("Sinking", model.Sink), new("Lifted", model.Lift, Loops: true), new("Dropped")],
                [new(null, "Sinking", "play"), new("Free", "Lifted", "fly"), new("Lifted", "Dropped", "stop")]),
        });
    }

    private static void GiveVoice(UnitCreep creep, bool isBoss)
    {
        creep.size = isBoss ? BossSize : 1;
        creep.spawnEffect = Effects.Get("creepSpawn");
        creep.deadEffect = Effects.Get(isBoss ? "bossDeath" : "creepDeath");
        creep.scoreEffect = Effects.Get("creepScore");
        creep.audioSpawn = Sounds.Get(isBoss ? "bossRoar" : "creepSpawn");
        creep.audioHit = Sounds.Get("creepHit");
        creep.audioDead = Sounds.Get(isBoss ? "bossDeath" : "creepDeath");
        creep.audioScore = Sounds.Get("creepScore");
    }
}
