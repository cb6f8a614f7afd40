/*
 * Finds what lies under a tap and shows the reach of a tower. Select stores the tower in
 * selectedTower and passes it to ShowIndicator, which picks one of three shapes, places and scales
 * it and makes it visible. During a drag, FollowDrag keeps that shape on the tower until the
 * drag-end event clears dragNDrop. CreateIndicators has to run before any of this, since it
 * replaces the templates with the instances that are moved.
 */
namespace Sevenspire.Game;

// What the player taps in the world, and the range indicator of the chosen tower.
public sealed partial class GameControl
{
    public static UnitTower? selectedTower;

    /// <summary>The circle, the cone and the support circle: templates at first, then their instances.</summary>
    public Transform? rangeIndicatorH, rangeIndicatorConeH, rangeIndicatorF;

    public bool showIndicator = true;
    public bool dragNDrop;

    /// <summary>Selects the tower under a screen point. A miss returns null and keeps the selection.</summary>
    public static UnitTower? Select(Vec2 pointer)
    {
        if (!ScreenPick.Cast(pointer, LayerMasks.Towers, out var hit))
            return null;
        selectedTower = hit.Entity.Get<UnitTower>();
        if (selectedTower != null)
            ShowIndicator(selectedTower);
        return selectedTower;
    }

    /// <summary>The pick-up under a screen point, if any.</summary>
    public static Collectable? TapResources(Vec2 point)
    {
        if (!ScreenPick.Cast(point, LayerMasks.PickUps, out var hit))
            return null;
        // The collider belongs to a child of the pick-up, so the component is looked for on the
        // parent; a hit without a parent gives null.
        var pickUp = hit.Transform.Parent?.Entity.Get<Collectable>();
        Log.Debug($"Resource Name : : : {pickUp?.Entity.Name}");
        return pickUp;
    }

    public static void ClearSelection()
    {
        selectedTower = null;
        ClearIndicator();
    }

    public static void ShowIndicator(UnitTower tower)
    {
        if (!gameControl.showIndicator || tower.type is _TowerType.ResourceTower or _TowerType.Block)
            return;
        // The tower shown before may have used another shape, so all three are hidden before one
        // is chosen.
        ClearIndicator();
        if (gameControl.IndicatorOf(tower) is not { } indicator)
            return;
        indicator.Position = tower.Transform.Position;
        indicator.LocalScale = RangeIndicator.ScaleFor(tower.GetRange());
        // The circles look the same from every side, so only the cone is turned to the tower's
        // facing.
        if (indicator == gameControl.rangeIndicatorConeH)
            indicator.Rotation = tower.TargetingFacing;
        SetShown(indicator, true);
    }

    public static void ClearIndicator()
    {
        SetShown(gameControl.rangeIndicatorH, false);
        SetShown(gameControl.rangeIndicatorConeH, false);
        SetShown(gameControl.rangeIndicatorF, false);
    }

    /// <summary>Keeps the indicator on a tower until its drag ends.</summary>
    public static void DragNDropIndicator(UnitTower tower)
    {
        if (tower.type == _TowerType.ResourceTower)
            return;
        ShowIndicator(tower);
        gameControl.Run(gameControl.FollowDrag(tower));
    }

    public static void TowerUpgradeComplete(UnitTower tower)
    {
        // An upgrade can change the range, so the indicator is placed and scaled anew, but only if
        // this tower is the selected one.
        if (tower == selectedTower)
            ShowIndicator(tower);
    }

    /// <summary>
    /// Switches the renderer and leaves the entity active. A missing indicator or renderer is
    /// passed over.
    /// </summary>
    private static void SetShown(Transform? indicator, bool shown) =>
        indicator?.Entity.Get<Renderer>()?.Enabled = shown;

    private static void OnTowerDestroy(UnitTower tower)
    {
        // The loss of some other tower leaves the selection alone as long as the selected one is
        // still active.
        if (selectedTower == null || selectedTower == tower || !selectedTower.Entity.IsActive)
            ClearSelection();
    }

    private void onTowerDragNDropEnd(string msg) => dragNDrop = false;

    private void CreateIndicators()
    {
        // The field changes from template to copy here, so a second run would copy the copies. A
        // field that was left empty stays null.
        rangeIndicatorH = rangeIndicatorH?.Entity.Copy(Transform).Transform;
        rangeIndicatorConeH = rangeIndicatorConeH?.Entity.Copy(Transform).Transform;
        rangeIndicatorF = rangeIndicatorF?.Entity.Copy(Transform).Transform;
        ClearIndicator();
    }

    /// <summary>
    /// The support type is tested first, so a support tower gets its own circle even if its
    /// targeting area is not all around.
    /// </summary>
    private Transform? IndicatorOf(UnitTower tower) =>
        tower.type == _TowerType.SupportTower ? rangeIndicatorF
        : tower.targetingArea != _TargetingArea.AllAround ? rangeIndicatorConeH
        : rangeIndicatorH;

    private IEnumerator<Wait> FollowDrag(UnitTower tower)
    {
        // A block has no indicator to follow, so the routine goes straight to the clearing.
        if (tower.type != _TowerType.Block)
        {
            // The flag is raised here and lowered by onTowerDragNDropEnd. The loop sees that on
            // its next frame and then hides the indicator.
            for (dragNDrop = true; dragNDrop;)
            {
                IndicatorOf(tower)?.Position = tower.Transform.Position;
                yield return Wait.Frame;
            }
        }
        ClearIndicator();
    }
}
