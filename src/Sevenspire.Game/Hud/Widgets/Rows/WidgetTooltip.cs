namespace Sevenspire.Game;

/// <summary>The note beside a tower or ability button: a name, a description and what it costs.</summary>
public sealed class WidgetTooltip
{
    private const float HeightBesideDescription = 70;
    private const float OneLine = 20;
    private const float CostSpacing = 50;

    public Entity tooltipObj = null!;
    public Label lbName = null!, lbDesp = null!;
    public List<WidgetRscItem> rscCost = [];
    public List<Sprite> spBackground = [];

    /// <summary>Keeps the tooltip where the scene put it.</summary>
    public bool fixTooltipPos;

    /// <summary>From the first button to the tooltip.</summary>
    public Vec3 tooltipPosOffset;

    private Vec3 costStart;

    /// <summary>Makes a cost row for each icon, and hides.</summary>
    public void Init(WidgetButton firstButton, IEnumerable<string> costIcons)
    {
        spBackground = [.. tooltipObj.AllBelow<Sprite>()
            .Where(part => part.Entity == tooltipObj || part.Entity.Name == "Background")];
        tooltipPosOffset = tooltipObj.Transform.LocalPosition - firstButton.rootObj.Transform.LocalPosition;
        rscCost.Grow(costIcons);
        costStart = rscCost[0].rootT.LocalPosition;
        Hide();
    }

    /// <summary>Shows the note for the button at a local position; a longer description makes it grow upward.</summary>
    public void Show(string name, string description, IEnumerable<float> costs, Vec3 buttonPos)
    {
        (lbName.Text, lbDesp.Text) = (name, description);
        var textHeight = lbDesp.PrintedSize.Y;
        foreach (var background in spBackground)
            background.Height = textHeight + HeightBesideDescription;
        if (!fixTooltipPos)
            tooltipObj.Transform.LocalPosition = buttonPos + tooltipPosOffset + Vec3.Up * (textHeight - OneLine);
        rscCost.ShowAmounts(costs, costStart, CostSpacing);
        tooltipObj.SetActive(true);
    }

    public void Hide() => tooltipObj.SetActive(false);
}
