namespace Sevenspire.Game;

// Whom the tower shoots first and where it looks; each control is shown only for a tower that obeys it.
public sealed partial class WidgetTowerInfo
{
    private const float FullTurn = 360;

    public Slider sliderDirection = null!;
    public Label lbDirection = null!;
    public PopupList popUpTargetPriority = null!;

    /// <summary>The popup list's values, in the order in which <see cref="UnitTower.SetTargetPriority(int)"/> counts.</summary>
    public static string[] Priorities => ["Nearest", "Weakest", "Toughest", "Random"];

    public void OnTowerTargetingDirection()
    {
        if (selectedTower == null || !HasDirection(selectedTower))
            return;
        var angle = (int)(sliderDirection.Value * FullTurn);
        selectedTower.SetTargetingDirection(angle);
        lbDirection.Text = $"{angle}";
    }

    public void OnTowerTargetingPriority()
    {
        var priority = Array.IndexOf(Priorities, popUpTargetPriority.Value);
        if (selectedTower != null && HasPriority(selectedTower) && priority >= 0)
            selectedTower.SetTargetPriority(priority);
    }

    private static bool Aims(UnitTower tower) => tower.type is _TowerType.TurretTower or _TowerType.DirectionalAOETower;

    private static bool HasDirection(UnitTower tower) => Aims(tower) && tower.targetingArea != _TargetingArea.AllAround;

    private static bool HasPriority(UnitTower tower) => Aims(tower) && tower.targetingArea != _TargetingArea.StraightLine;

    private void ShowTargeting(UnitTower tower)
    {
        popUpTargetPriority.Entity.SetActive(HasPriority(tower));
        popUpTargetPriority.Value = $"{tower.targetPriority}";
        sliderDirection.Entity.SetActive(HasDirection(tower));
        sliderDirection.Value = tower.targetingDirection / FullTurn;
        lbDirection.Text = $"{tower.targetingDirection:f0}";
    }
}
