/*
 * Declares the static events through which perks reach the rest of the game, and the method that
 * drops their subscribers. Perk effects raise them with a null-conditional call, so an event
 * without subscribers is simply skipped. Being static, they outlive the objects that subscribe,
 * and a subscriber must sign up again after ResetEvents has run.
 */
namespace Sevenspire.Game;

public sealed partial class PerkManager
{
    public delegate void PerkUnlockedHandler(string text);
    public delegate void NewTowerHandler(Perk perk);
    public delegate void NewAbilityHandler(Perk perk);
    public delegate void RegenLifeHandler(int value);
    /// <summary>
    /// The amounts stand in resource order and are the same array that GameControl.GainResource was
    /// given just before.
    /// </summary>
    public delegate void RegenResourceHandler(int[] value);
    public delegate void LifeBonusWaveClearedHandler(int value);
    public delegate void BuffAllTowerHPHandler(Perk perk);
    public delegate void BuffTowerHPHandler(Perk perk);
    public delegate void BuffTowerAttHandler(Perk perk);
    public delegate void BuffTowerDefHandler(Perk perk);
    public delegate void TowerBuffRangeHandler(Perk perk);
    public delegate void TowerCriticalHandler(Perk perk);
    public delegate void TowerCriticalChanceHandler(Perk perk);
    public delegate void TowerCriticalDamageHandler(Perk perk);
    public delegate void UpgradeCostReductionHandler(Perk perk);
    public delegate void BuildCostReductionHandler(Perk perk);
    public delegate void TowerStunHandler(Perk perk);
    public delegate void TowerSlowHandler(Perk perk);

    public static event PerkUnlockedHandler? onPerkUnlockedE;
    public static event NewTowerHandler? onNewTowerE;
    /// <summary>
    /// Raised only when AbilityManager reports that the ability was added or upgraded.
    /// </summary>
    public static event NewAbilityHandler? onNewAbilityE;
    /// <summary>
    /// Raised after the life has been given, and only for an amount above 0.
    /// </summary>
    public static event RegenLifeHandler? onRegenLifeE;
    /// <summary>
    /// Raised at each payment, even if the amounts round to 0.
    /// </summary>
    public static event RegenResourceHandler? onRegenResourceE;
    /// <summary>
    /// Follows the same rule as onRegenLifeE, but for the life that a cleared wave pays.
    /// </summary>
    public static event LifeBonusWaveClearedHandler? onLifeBonusWaveClearedE;
    public static event BuffAllTowerHPHandler? onBuffAllTowerHPE;

    // These reach every tower; a tower acts on those whose towerID is its own prefabID.
    public static event BuffTowerHPHandler? onBuffTowerHPE;
    public static event BuffTowerAttHandler? onBuffTowerAttE;
    public static event BuffTowerDefHandler? onBuffTowerDefE;
    public static event TowerBuffRangeHandler? onBuffTowerRangeE;
    public static event TowerCriticalHandler? onBuffTowerCritE;
    public static event TowerCriticalChanceHandler? onBuffTowerCritChanceE;
    public static event TowerCriticalDamageHandler? onBuffTowerCritDamageE;
    public static event UpgradeCostReductionHandler? onUpgradeCostReducE;
    public static event BuildCostReductionHandler? onBuildCostReducE;
    public static event TowerStunHandler? onStunE;
    public static event TowerSlowHandler? onSlowE;

    /// <summary>
    /// Only this class can assign null to these events; outside it C# allows just += and -=. An
    /// event added above needs its line here too, or its old subscribers stay attached and keep
    /// their objects in memory.
    /// </summary>
    private static void ResetEvents()
    {
        onPerkUnlockedE = null;
        onNewTowerE = null;
        onNewAbilityE = null;
        onRegenLifeE = null;
        onRegenResourceE = null;
        onLifeBonusWaveClearedE = null;
        onBuffAllTowerHPE = null;
        onBuffTowerHPE = null;
        onBuffTowerAttE = null;
        onBuffTowerDefE = null;
        onBuffTowerRangeE = null;
        onBuffTowerCritE = null;
        onBuffTowerCritChanceE = null;
        onBuffTowerCritDamageE = null;
        onUpgradeCostReducE = null;
        onBuildCostReducE = null;
        onStunE = null;
        onSlowE = null;
    }
}
