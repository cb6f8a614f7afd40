namespace Sevenspire.Game;

// Whom the tower shoots first and where it looks; each control is shown only for a tower that obeys it.
public sealed partial class WidgetTowerInfo
{
    private const float FullTurn = 360;

    public Slider sliderDirection = null!;
    public Label lbDirection = null!;
    public PopupList popUpTargetPriority = null!;

    /// <summary>The popup list's values, in the order in which a tower numbers its priorities.</summary>
    public static string[] Priorities => [.. UnitTower.ChoosablePriorities.ToArray().Select(priority => $"{priority}")];

    public void OnTowerTargetingDirection()
    {
        if (selectedTower is not { HasChoiceOfDirection: true })
            return;
        var angle = (int)(sliderDirection.Value * FullTurn);
        selectedTower.SetTargetingDirection(angle);
        lbDirection.Text = $"{angle}";
    }

    public void OnTowerTargetingPriority()
    {
        var priority = Array.IndexOf(Priorities, popUpTargetPriority.Value);
        if (selectedTower is { HasChoiceOfPriority: true } && priority >= 0)
            selectedTower.SetTargetPriority(priority);
    }

    private void ShowTargeting(UnitTower tower)
    {
        popUpTargetPriority.Entity.SetActive(tower.HasChoiceOfPriority);
        popUpTargetPriority.Value = $"{tower.targetPriority}";
        sliderDirection.Entity.SetActive(tower.HasChoiceOfDirection);
        sliderDirection.Value = tower.targetingDirection / FullTurn;
        lbDirection.Text = $"{tower.targetingDirection:f0}";
    }
}
