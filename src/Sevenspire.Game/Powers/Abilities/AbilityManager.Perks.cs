/*
 * Changes abilities in place on behalf of perks. The full list and the active list hold the same
 * objects, so a new cost or cooldown shows in both without copying.
 */
namespace Sevenspire.Game;

// What perks do to the abilities.
public sealed partial class AbilityManager
{
    /// <summary>Gives the player one more ability; false when the scene has none with that ID.</summary>
    public static bool AddAbility(int ID)
    {
        if (Current is not { } manager || GetMatchingAbility(ID) is not { } ability)
            return false;
        ability.enableInlvl = true;
        // Appended at the end, so the indices of the abilities already active stay valid.
        manager.MakeActive(ability);
        return true;
    }

    /// <summary>Puts one ability in the place of another; false when the scene lacks either.</summary>
    public static bool UpgradeAbility(int oldID, int newID)
    {
        Ability? replaced = null, replacement = null;
        foreach (var ability in GetAllAbilityList() ?? [])
        {
            if (ability.ID == newID)
                (replacement, ability.enableInlvl) = (ability, true);
            else if (ability.ID == oldID)
                (replaced, ability.enableInlvl) = (ability, false);
        }
        if (replaced == null || replacement == null)
            return false;
        var active = GetActiveAbilityList();
        // The replacement takes over the same slot, so indices and the count hold. Each pass
        // removes one occurrence, and the two abilities differ because equal IDs never set
        // replaced, so the loop ends.
        while (active.IndexOf(replaced) is >= 0 and var index)
            active[index] = replacement;
        return true;
    }

    public static void ReduceAbilityCost(Perk perk)
    {
        foreach (var ability in GroupOf(perk))
            ability.energy = Reduced(ability.energy, perk);
    }

    public static void ReduceAbilityCD(Perk perk)
    {
        // Alters the length used by the next cast; a cooldown already running keeps its remaining
        // time.
        foreach (var ability in GroupOf(perk))
            ability.cdDuration = Reduced(ability.cdDuration, perk);
    }

    private static IEnumerable<Ability> GroupOf(Perk perk) =>
        perk.abilityGroup.SelectMany(id => GetAllAbilityList()?.Where(ability => ability.ID == id) ?? []);

    private static float Reduced(float amount, Perk perk) => perk.modTypeVal switch
    {
        _ModifierType.value => MathF.Max(0, amount - perk.value[0]),
        _ModifierType.percentage => MathF.Max(0, amount * perk.value[0]),
        _ => amount,
    };
}
