/*
 * Builds the routines through which abilities reach units on the map. Each AOE method fixes a
 * sphere and a layer, picks an action for one unit, and hands both to Once for a single pass or to
 * Repeatedly for passes over a duration. Nothing happens until the returned routine is run, and
 * the sphere is searched afresh at each pass, so it hits whoever stands there then, not whoever
 * stood there at the cast. GetSceneCreep works differently: it acts immediately, on creeps all
 * over the scene.
 */
namespace Sevenspire.Game;

// The routines that, after a delay, act on the units within a sphere.
public sealed partial class AbilityManager
{
    private const float SlowInterval = 0.5f;
    private const float LightningHeight = 15;
    private const float LightningSlowDuration = 2;
    private const float LightningSlowFactor = 0.5f;

    public IEnumerator<Wait> AOEDamage(
        Vec3 pos, float range, _ModifierType modType, float damage, int dmgType, float delay) =>
        Once<Unit>(Creeps(pos, range), delay, creep =>
        {
            // A percentage hit carries no damage type, and a modifier type other than these two
            // does nothing.
            if (modType == _ModifierType.value)
                creep.ApplyDamage(damage, dmgType);
            else if (modType == _ModifierType.percentage)
                creep.ApplyDamagePercentage(damage);
        });

    /// <summary>
    /// The whole slow is applied anew every half second, so creeps that walk in after the first
    /// pass are caught by a later one.
    /// </summary>
    public IEnumerator<Wait> AOESlow(Vec3 pos, float range, Slow slow, float delay) =>
        Repeatedly(Creeps(pos, range), delay, slow.duration, SlowInterval, creep => creep.ApplySlow(slow));

    public IEnumerator<Wait> AOEStun(Vec3 pos, float range, float duration, float delay) =>
        Once<Unit>(Creeps(pos, range), delay, creep => creep.ApplyStun(duration));

    public IEnumerator<Wait> AOEDotUnit(Vec3 pos, float range, Dot dot, float delay) =>
        Once<Unit>(Creeps(pos, range), delay, creep => creep.ApplyDot(dot, 0));

    /// <summary>Acts by the name of the ability that is being cast now, whatever is cast while it lingers.</summary>
    public IEnumerator<Wait> AOEDotArea(Vec3 pos, float range, Dot dot, float delay)
    {
        // Read while the method is being called, because the passes run later and another
        // activation overwrites the field. A yield in this method would put the read off until the
        // routine's first step.
        var caster = abilityname;
        return Repeatedly(Creeps(pos, range), delay, dot.duration, dot.interval, creep =>
        {
            if (caster == Ability.Quicksand)
                creep.PullDown();
            else if (caster is Ability.Tornado or Ability.Fire)
                creep.ApplyDamage(dot.modifier1, 0);
        });
    }

    public IEnumerator<Wait> AOEArmorReduction(
        Vec3 pos, float range, _ModifierType modType, float val, float duration, float delay) =>
        Once<UnitCreep>(Creeps(pos, range), delay, creep => creep.AbilityArmorReduc(val, modType, duration));

    public IEnumerator<Wait> AOEBuff(
        Vec3 pos, float range, float duration, BuffStat buff, _ModifierType modType, float delay) =>
        Once<UnitTower>(Towers(pos, range), delay, tower =>
        {
            if (modType == _ModifierType.value)
                tower.AbilityBuffVal(buff, duration);
            else if (modType == _ModifierType.percentage)
                tower.AbilityBuffMod(buff, duration);
        });

    public IEnumerator<Wait> AOERepair(Vec3 pos, float range, float val, float delay) =>
        Once<Unit>(Towers(pos, range), delay, tower => tower.RestoreHP(val));

    public IEnumerator<Wait> AOEShield(Vec3 pos, float range, float val, float delay) =>
        Once<Unit>(Towers(pos, range), delay, tower => tower.ShieldUp(val));

    /// <summary>The lightning strike: damages and slows, at once, every creep that is still in the fight.</summary>
    public void GetSceneCreep(Entity? effect, float lifeCost)
    {
        // The filtered list is complete before the first hit, so creeps that die during the strike
        // do not disturb the loop.
        var creeps = Scene.FindAll<UnitCreep>().FindAll(creep => !creep.dead && !creep.scored);
        Log.Debug($"{creeps.Count}");
        foreach (var creep in creeps)
        {
            if (effect != null)
                ObjectPoolManager.Spawn(effect, creep.Transform.Position with { Y = LightningHeight }, Quat.Identity);
            creep.ApplyDamage(lifeCost);
            creep.ApplySlow(new Slow { duration = LightningSlowDuration, slowFactor = LightningSlowFactor });
        }
    }

    private static Area Creeps(Vec3 center, float radius) => new(center, radius, LayerMasks.Creeps);

    private static Area Towers(Vec3 center, float radius) => new(center, radius, LayerMasks.Towers);

    private static IEnumerator<Wait> Once<T>(Area area, float delay, Action<T> act) where T : Unit
    {
        yield return Wait.Seconds(delay);
        area.ForEach(act);
    }

    private static IEnumerator<Wait> Repeatedly(
        Area area, float delay, float duration, float interval, Action<Unit> act)
    {
        yield return Wait.Seconds(delay);
        // The clock's rounding must not squeeze in one more pass at the very end.
        var end = Time.Now + duration - Time.Delta / 2;
        // The first pass follows the delay directly. With a duration of 2 and an interval of 0.5,
        // passes fall at about 0, 0.5, 1 and 1.5 seconds; the one due at 2 comes after the end and
        // is dropped. A duration of 0 gives no pass.
        while (Time.Now < end)
        {
            area.ForEach(act);
            yield return Wait.Seconds(interval);
        }
    }

    private readonly record struct Area(Vec3 Center, float Radius, int Mask)
    {
        public void ForEach<T>(Action<T> act) where T : Unit
        {
            foreach (var collider in Physics.Overlap(Center, Radius, Mask))
            {
                // The component must sit on the collider's own entity; other colliders on the
                // layer are passed over.
                if (collider.Entity.Get<T>() is { } unit)
                    act(unit);
            }
        }
    }
}
