/*
 * Adds components to a creep's entity according to its data: an attacker for an attack, or a
 * support component and a pulse for an aura. A creep with neither is left as it is, and one with
 * both is refused before anything is added.
 */
namespace Sevenspire.Content;

/// <summary>Gives a creep template the attack or the aura that its definition has.</summary>
internal static class CreepSkills
{
    public static void Read(UnitCreep creep, DataNode data, CreepModel model)
    {
        var (attack, aura) = (data.Optional("attack"), data.Optional("aura"));
        if (attack != null && aura != null)
            throw aura.Fault("cannot go with an attack");
        if (attack != null)
            creep.Entity.Add(Attacker(attack, model));
        if (aura == null)
            return;
        var range = aura["range"].Float(UnitFields.Tiny);
        // The aura's own range already uses the name range, so the buff reads its range from
        // reach.
        var buff = aura.Buff(rangeName: "reach");
        creep.Entity.Add(new UnitCreepAttack { type = _AttackCreepType.Support, range = range, buff = buff });
        // Takes the same range as the support component, so the pulse shown matches the area
        // served.
        creep.Entity.Add(new AuraPulse { pulse = ShotTemplates.Pulse(aura, range), sound = Sounds.Get("heal") });
    }

    /// <summary>
    /// The presence of a shot decides the kind of attack. With one, the attacker gets a projectile
    /// and a muzzle and returns early, keeping the default attack method; without one it becomes
    /// melee and must give a reach.
    /// </summary>
    private static UnitCreepAttack Attacker(DataNode data, CreepModel model)
    {
        var attacker = new UnitCreepAttack
        {
            damage = data["damage"].Float(min: 0),
            cooldown = data["cooldown"].Float(UnitFields.Tiny),
            range = data["range"].Float(UnitFields.Tiny),
            stun = data.Amount("stun"),
            damageType = ArmourFile.DamageID(data.Optional("damageType")),
            targetArea = data.Choice("looks", _TargetingA.AllAround),
            attackMode = data.Says("stops") ? _AttackMode.StopNAttack : _AttackMode.RunNGun,
            attackStrategicPointOnly = data.Says("guardedOnly"),
            cdTracking = _CDTracking.Precise,
            attackSound = Sounds.Get("creepAttack"),
            animationIdle = model.Idle,
            animationAttack = model.Attack,
            aniAttackTimeOffset = CreepModels.StrikeTime,
        };
        if (data.Optional("shot") is { } shot)
        {
            // Needs the range set above, which is passed on to the shot.
            attacker.shootObject = ShotTemplates.Shot(shot, attacker.range);
            attacker.mount.shootPoint = [model.Muzzle];
            return attacker;
        }
        attacker.attackMethod = _AttackMethod.Melee;
        // Read only for melee, as is dash, whose factor is 1 when absent.
        attacker.meleeAttackRange = data["reach"].Float(UnitFields.Tiny);
        (attacker.dash, attacker.dashFactor) = (true, data.Optional("dash")?.Float(UnitFields.Tiny) ?? 1);
        return attacker;
    }
}
