namespace Sevenspire.Tools;

/// <summary>Casts on the thickest crowd while energy is to spare, and at once when the keep is at risk.</summary>
internal static class Caster
{
    /// <summary>From this share of the most energy, waiting would waste some.</summary>
    private const float Brimming = 0.95f;

    /// <summary>The least damage for each point of energy that is worth a cast, when there is no danger.</summary>
    private const float LeastReturn = 5;

    /// <summary>What a second of slowing a creep is reckoned to be worth, in damage.</summary>
    private const float SlowWorth = 10;

    /// <summary>The share of a lingering area's time that a creep spends in it.</summary>
    private const float Lingering = 0.6f;

    /// <summary>How much tougher than the plainest of its kind a creep is taken to be.</summary>
    private const float Toughness = 2;

    /// <summary>The seconds from choosing a target to the tap on it.</summary>
    private const float Lead = 0.8f;

    /// <summary>False when nothing was worth casting.</summary>
    public static bool Cast(List<SeenCreep> creeps, List<SeenCreep> threats)
    {
        var (energy, isUrgent) = (Sight.Energy, threats.Count > 0);
        if (creeps.Count == 0 || energy == 0 || !(isUrgent || energy >= Brimming * Sight.MostEnergy))
            return false;
        var casts =
            from slot in AbilityManager.GetActiveAbilityList().Index()
            let button = $"Abilities/ButtonAbility{slot.Index + 1}"
            where slot.Item.energy <= energy && ScreenDriver.TextOf(button) == ""
            from target in isUrgent ? threats : creeps
            let point = Foresee(target, slot.Item)
            let worth = Worth(slot.Item, point, creeps) / slot.Item.energy
            where worth > (isUrgent ? 0 : LeastReturn)
            orderby worth descending
            select (Button: button, Point: point);
        if (casts.FirstOrDefault() is not ({ } chosen, var at) || !Hand.Tap(chosen))
            return false;
        // A second tap on its button puts an ability away.
        return Hand.Aim([at.AtHeight()]) || Hand.Tap(chosen);
    }

    private static Vec2 Foresee(SeenCreep creep, Ability ability) =>
        creep.Position + creep.Velocity * (Lead + ability.launchDelay);

    private static float Worth(Ability ability, Vec2 point, List<SeenCreep> creeps) => creeps
        .Where(creep => ability.name == Ability.Lightning
            || Vec2.Distance(Foresee(creep, ability), point) < ability.aoeRange)
        .Sum(creep => MathF.Min(Toughness * creep.Heft, Harm(ability, creep)));

    /// <summary>Quicksand is kept for bosses.</summary>
    private static float Harm(Ability ability, SeenCreep creep) => ability.name == Ability.Quicksand
        ? creep.Kind.IsBoss ? float.PositiveInfinity : 0
        : ability.effects.Sum(effect => (effect.type, effect.value) switch
        {
            (_AbilityEffects.AOEDamage, [var damage]) => damage,
            (_AbilityEffects.AOEDotArea, [var seconds, var interval, var damage]) =>
                Lingering * damage * seconds / interval,
            (_AbilityEffects.AOESlow, [var seconds, var factor]) => SlowWorth * seconds * factor,
            _ => 0,
        });
}
