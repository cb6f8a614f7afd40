/*
 * Turns a chosen ability and a checked point into payment, a visual and running effects. The
 * static overloads forward to the current manager, and the instance ActivateAbility does the work:
 * it tests the target and the readiness, takes the costs, starts the cooldown, then calls Cast.
 * Cast walks the ability's effects, has AreaRoutine translate each into a routine from the area
 * code, and runs it. A target point must have been checked before each attempt, since the attempt
 * consumes that check.
 */
namespace Sevenspire.Game;

// Paying for an ability and setting off its effects.
public sealed partial class AbilityManager
{
    /// <summary>The seconds for which the look of a damaging effect stays after the damage.</summary>
    private const float Afterglow = 3;

    /// <summary>The name of the ability that was last passed to activation.</summary>
    public string abilityname = "";

    /// <summary>Casts an active ability, by index, on the checked target point.</summary>
    public static int ActivateAbility(int ID) =>
        Current?.ActivateAbility(ID, currentTriggerPos) ?? AbilityStatus.Invalid;

    /// <summary>Casts the selected ability.</summary>
    public static int ActivateAbility(Vec3 pos) =>
        Current?.ActivateAbility(selectedAbilityID, pos) ?? AbilityStatus.Invalid;

    /// <summary>Answers one of <see cref="AbilityStatus"/>. Every attempt uses up the checked target point.</summary>
    public int ActivateAbility(int ID, Vec3 pos)
    {
        if (ActiveAt(ID) is not { } ability)
            return AbilityStatus.Invalid;
        // Must be set before Cast, because AOEDotArea reads this field to decide what its area
        // does.
        abilityname = ability.name;
        Log.Debug(ability.name);
        if (!checkedTrigger)
        {
            Log.Debug("Check for a trigger position before you activate ability");
            return AbilityStatus.Invalid;
        }
        // Cleared before the readiness test, so a cast refused for cooldown, energy or resources
        // also needs a new target check.
        checkedTrigger = false;
        // The pattern both tests the status and keeps it, so the caller learns the exact reason
        // for the refusal. Nothing has been paid at this point.
        if (ability.IsReady(energy) is not AbilityStatus.Ready and var refusal)
            return refusal;

        // The ability's plain cost goes in; PayEnergy applies the perks' modifiers itself, so they
        // must not be applied here as well.
        PayEnergy(ability.energy);
        GameControl.SpendResource(ability.costs);
        ability.cooldown = ability.cdDuration;
        ability.usedCount++;
        Cast(ability, pos);
        // Cleared even when the ability was cast by index and not through the selection.
        selectedAbilityID = NoSelection;
        return AbilityStatus.Ready;
    }

    public void SetAbilityName(string name) => abilityname = name;

    public string GetAbilityName() => abilityname;

    /// <summary>Has a visual effect that carries a sound removed after some seconds.</summary>
    public void AddTimeToEffects(Entity obj, float abltime) => obj.Get<AbilityAudio>()?.DestroyObject(abltime);

    public void SingleDamage(UnitCreep creep, float dmg) => creep.ApplyDamage(dmg, 0);

    public void SingleSlow(UnitCreep creep, Slow slow) => creep.ApplySlow(slow);

    public void SingleStun(UnitCreep creep, float duration) => creep.ApplyStun(duration);

    public void SingleDot(UnitCreep creep, Dot dot) => creep.ApplyDot(dot, 0);

    private static Entity SpawnVisual(Entity template, Vec3 pos)
    {
        var visual = ObjectPoolManager.Spawn(template, pos, Quat.Euler(-90, 0, 0));
        Log.Debug($"Ability : :{visual.Name}");
        return visual;
    }

    /// <summary>
    /// Needs at least three values, which SetType provides for both damage-over-time types.
    /// </summary>
    private static Dot DotOf(float[] value) => new() { duration = value[0], interval = value[1], modifier1 = value[2] };

    /// <summary>
    /// Starts at index 1 because value[0] is the duration, which AreaRoutine passes separately.
    /// Five values are needed.
    /// </summary>
    private static BuffStat BuffOf(float[] value) =>
        new() { damageBuff = value[1], cooldownBuff = value[2], rangeBuff = value[3], regenHP = value[4] };

    /// <summary>How long an effect keeps the ability's look; null where it leaves that to the look itself.</summary>
    private static float? VisualLifetime(AbilityEffect effect) => effect.type switch
    {
        _AbilityEffects.AOEDamage => Afterglow,
        _AbilityEffects.AOEDotArea => effect.value[0] + Afterglow,
        _AbilityEffects.AOESlow or _AbilityEffects.AOEDotUnit or _AbilityEffects.AOEArmorReduction
            or _AbilityEffects.AOEShield => effect.value[0],
        _ => null,
    };

    private void Cast(Ability ability, Vec3 pos)
    {
        var visual = ability.visualEffect == null ? null : SpawnVisual(ability.visualEffect, pos);
        foreach (var effect in ability.effects)
        {
            // The strike happens once for each effect of the ability, with that effect's first
            // value as the damage. A damage effect ends there, so its area damage does not come on
            // top; other types go on to start their own routine too.
            if (ability.name == Ability.Lightning)
            {
                GetSceneCreep(ability.visualEffect, effect.value[0]);
                if (effect.type == _AbilityEffects.AOEDamage)
                    continue;
            }
            if (AreaRoutine(effect, pos, ability.aoeRange, ability.launchDelay) is { } routine)
                Run(routine);
            // The effects share one visual, and each effect with a lifetime makes its own request.
            // A lingering area of 5 seconds asks for 8, its duration plus the afterglow.
            if (visual != null && VisualLifetime(effect) is { } lifetime)
                AddTimeToEffects(visual, lifetime);
        }
    }

    /// <summary>
    /// The values are read now, at the cast, so changing the effect afterwards does not alter a
    /// routine already under way. An unlisted type yields null, which Cast skips.
    /// </summary>
    private IEnumerator<Wait>? AreaRoutine(AbilityEffect effect, Vec3 pos, float range, float delay)
    {
        var (value, mode) = (effect.value, effect.modType);
        return effect.type switch
        {
            _AbilityEffects.AOEDamage => AOEDamage(pos, range, mode, value[0], 0, delay),
            _AbilityEffects.AOESlow => AOESlow(pos, range, new() { duration = value[0], slowFactor = value[1] }, delay),
            _AbilityEffects.AOEStun => AOEStun(pos, range, value[0], delay),
            _AbilityEffects.AOEDotUnit => AOEDotUnit(pos, range, DotOf(value), delay),
            _AbilityEffects.AOEDotArea => AOEDotArea(pos, range, DotOf(value), delay),
            _AbilityEffects.AOEArmorReduction => AOEArmorReduction(pos, range, mode, value[0], value[1], delay),
            _AbilityEffects.AOEBoost => AOEBuff(pos, range, value[0], BuffOf(value), mode, delay),
            _AbilityEffects.AOERepair => AOERepair(pos, range, value[0], delay),
            _AbilityEffects.AOEShield => AOEShield(pos, range, value[0], delay),
            _ => null,
        };
    }
}
