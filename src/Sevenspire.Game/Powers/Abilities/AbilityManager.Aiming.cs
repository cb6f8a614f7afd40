namespace Sevenspire.Game;

// Choosing an ability and its target point, and the indicator that shows both.
public sealed partial class AbilityManager
{
    public const string DefaultIndicatorPath = "ScenePrefab/AbilityIndicator";

    private const int NoSelection = -1;

    private static readonly Vec3 nowhere = new(-9999);

    public static int selectedAbilityID = NoSelection;
    public static Vec3 currentTriggerPos = nowhere;

    /// <summary>A target point has been checked and no activation has used it yet.</summary>
    public static bool checkedTrigger;

    /// <summary>The indicator of abilities that have none of their own.</summary>
    public Transform? indicator;
    public Transform? currentIndicator;

    public static int GetSelectedAbilityID() => selectedAbilityID;

    public static Vec3 GetTriggerPos() => currentTriggerPos;

    /// <summary>Selects or unselects an active ability; answers one of <see cref="AbilityStatus"/>.</summary>
    public static int SelectAbility(int ID)
    {
        if (ID < 0)
            return AbilityStatus.Invalid;
        Log.Debug($"Selected Ability ID {ID}");
        if (ID == selectedAbilityID)
        {
            UnselectAbility();
            return AbilityStatus.Unselected;
        }
        if (ActiveAt(ID) is not { } ability)
            return AbilityStatus.Invalid;
        var status = ability.IsReady();
        Log.Debug($"Ability Energy Status :: {status}");
        if (status == AbilityStatus.Ready)
        {
            selectedAbilityID = ID;
            ActivateIndicator();
        }
        return status;
    }

    public static void UnselectAbility()
    {
        selectedAbilityID = NoSelection;
        DeactivateIndicator();
    }

    /// <summary>Makes the terrain under a screen point the target point; false when there is none.</summary>
    public static bool CheckTriggerPoint(Vec2 pointer) => CheckPoint(pointer, LayerMasks.Terrain);

    /// <summary>The same against the wide collider that catches the pointer beyond the terrain.</summary>
    public static bool CheckNonTriggerPoint(Vec2 pointer) => CheckPoint(pointer, LayerMasks.Wide);

    /// <summary>Moves the indicator under a screen point: green on the terrain, red beyond it.</summary>
    public static void ShowIndicator(Vec2 pointer)
    {
        if (Current?.currentIndicator is not { } shown)
            return;
        var isOnTerrain = CheckTriggerPoint(pointer);
        if (!isOnTerrain && !CheckNonTriggerPoint(pointer))
            return;
        shown.Position = currentTriggerPos;
        shown.Entity.Get<Renderer>()?.OwnMaterial.Color = isOnTerrain ? Rgba.Green : Rgba.Red;
    }

    public static void ActivateIndicator()
    {
        DeactivateIndicator();
        if (Current is not { } manager || ActiveAt(selectedAbilityID) is not { } ability)
            return;
        if (ability.indicator == null && manager.indicator != null)
            FitToArea(manager.indicator, ability);
        manager.currentIndicator = ability.indicator ?? manager.indicator;
        manager.currentIndicator?.Entity.SetActive(true);
    }

    public static void DeactivateIndicator()
    {
        Current?.currentIndicator?.Entity.SetActive(false);
        Current?.currentIndicator = null;
    }

    /// <summary>The creep under a screen point, if any.</summary>
    public UnitCreep? GetCreep(Vec2 pointer) =>
        ScreenPick.Cast(pointer, LayerMasks.Creeps, out var hit) ? hit.Entity.Get<UnitCreep>() : null;

    private static Ability? ActiveAt(int index) => GetActiveAbilityList().ElementAtOrDefault(index);

    private static bool CheckPoint(Vec2 pointer, int mask)
    {
        var isHit = ScreenPick.Cast(pointer, mask, out var hit);
        currentTriggerPos = isHit ? hit.Point : nowhere;
        checkedTrigger |= isHit;
        return isHit;
    }

    private static void FitToArea(Transform shape, Ability ability)
    {
        if (ability.autoScaleIndicator)
            shape.LocalScale = RangeIndicator.ScaleFor(ability.aoeRange);
    }

    private static void Stow(Transform shape)
    {
        shape.Entity.SetActive(false);
        shape.Entity.Layer = LayerManager.LayerOverlay();
    }

    private void SetUpIndicators()
    {
        indicator ??= Assets.Load<Entity>(DefaultIndicatorPath)?.Copy(Transform).Transform;
        if (indicator == null)
            Log.Debug("warning, no default indicator has been assigned for AbilityManager");
        else
            Stow(indicator);

        foreach (var ability in allAbilityList)
        {
            if (ability.indicator == null)
                continue;
            ability.indicator = ability.indicator.Entity.Copy(Transform).Transform;
            UnitUtility.DestroyColliderRecursively(ability.indicator);
            Utility.SetLayerRecursively(ability.indicator, LayerManager.LayerOverlay());
            FitToArea(ability.indicator, ability);
            Stow(ability.indicator);
        }
    }
}
