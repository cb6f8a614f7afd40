/*
 * Builds one button for each perk, keeps one perk selected and lets the player unlock it. OnStart
 * schedules BuildButtons, which must have run before Show, since Select reads the buttons'
 * transforms. Opening, clicks and a successful unlock go through Select, which redraws the icons,
 * the point count and the details. An ID here is an index shared by the perk list and perkButtons,
 * so the two must keep the same order. Hide gives back the camera control that Show took away.
 */
namespace Sevenspire.Game;

/// <summary>The perk window: a grid of the level's perks, and the details of the selected one. Play goes on.</summary>
public sealed class WidgetPerkMenu : Component
{
    public const int Columns = 10;
    public const float CellSize = 70;

    private const float CostSpacing = 75;
    private const float UnderlineOverhang = 2;

    public static WidgetPerkMenu instance = null!;

    public bool isOn;
    public Entity thisObj = null!;

    /// <summary>In the order of the perk list; the scene supplies the first.</summary>
    public List<WidgetButton> perkButtons = [];

    public Transform selectedHighlight = null!;
    public Label lbPerkPoint = null!, lbPerkName = null!, lbPerkDesp = null!, lbRequire = null!;
    public Sprite lbNameUnderline = null!;
    public Entity buttonUnlock = null!;
    public List<WidgetRscItem> rscPerkCost = [];

    /// <summary>Where the last of the shown costs stands.</summary>
    public Vec3 rscCostStartPos;

    public Perk selectedPerk = null!;
    public int selectedPerkID;

    static WidgetPerkMenu() => App.OnReset(() => instance = null!);

    private static List<Perk> Perks => PerkManager.GetAllPerks() ?? [];

    public void Show()
    {
        if (Perks.Count == 0)
            return;
        isOn = true;
        Select(0);
        thisObj.SetActive(true);
        CameraControl.Disable();
    }

    public void Hide()
    {
        isOn = false;
        CameraControl.Enable();
        thisObj.SetActive(false);
    }

    public void OnPerkButton(Entity butObj) => Select(perkButtons.PlaceOf(butObj));

    /// <summary>
    /// Selects again after success so that icons, points and costs reflect the unlock. A refusal
    /// brings a message only when resources are short; missing points, wave or perks are already
    /// named in lbRequire.
    /// </summary>
    public void OnUnlockPerk()
    {
        if (PerkManager.Unlock(selectedPerkID))
        {
            Select(selectedPerkID);
            WidgetUI.DisplayMessage(Notices.PerkUnlocked(selectedPerk.name));
        }
        else if (!selectedPerk.HaveSufficientResource())
            WidgetUI.DisplayMessage(Notices.TooDear);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (PerkManager.perkManager.Exists())
            After(0, BuildButtons);
    }

    private static string Requirement(Perk perk) => perk.IsAvailable() switch
    {
        PerkStatus.NeedsPoints => $"Require {perk.perkMin} perk points",
        PerkStatus.NeedsWave => $"Available at wave {perk.waveMin}",
        PerkStatus.NeedsPerk => $"Require: {string.Join(", ", perk.Prerequisites.Select(needed => needed.name))}",
        _ => "",
    };

    private static string IconOf(Perk perk) => perk.unlocked ? perk.iconUnlockedName
        : perk.IsAvailable() == PerkStatus.Available ? perk.iconName
        : perk.iconUnavailableName;

    private void BuildButtons()
    {
        // Goes first because button i stands for Perks[i] from here on; a later removal would
        // shift the pairs.
        PerkManager.RemoveUnofferedPerks();
        for (var i = 0; i < Perks.Count; i++)
        {
            // Places count from the first button: with 10 columns, index 12 lands in column 2, one
            // row down, an offset of (140, -70).
            var offset = new Vec3(i % Columns, -(i / Columns), 0) * CellSize;
            perkButtons.Grow(i, "ButtonAbility", offset).uiButton.Area.Clicked += OnPerkButton;
        }
        rscPerkCost.Grow(WidgetRows.ResourceIcons);
        // Read only after Grow, which sets rootT of the first row.
        rscCostStartPos = rscPerkCost[0].rootT.LocalPosition;
    }

    // Everything is written anew, since a new wave may have made more perks available.
    private void Select(int ID)
    {
        (selectedPerkID, selectedPerk) = (ID, Perks[ID]);
        selectedHighlight.LocalPosition = perkButtons[ID].rootT.LocalPosition;
        lbPerkPoint.Text = $"Perk Point: {PerkManager.perkPoint}";
        foreach (var (button, perk) in perkButtons.Zip(Perks))
            button.spriteIcon.SpriteName = IconOf(perk);
        Describe(selectedPerk);
    }

    private void Describe(Perk perk)
    {
        var isAvailable = perk.IsAvailable() == PerkStatus.Available;
        lbPerkName.Text = perk.name;
        // Measured before the suffix is added, so the line spans the name alone.
        lbNameUnderline.Width = lbPerkName.PrintedSize.X + UnderlineOverhang;
        lbPerkName.Text += perk.unlocked ? " (Unlocked)" : isAvailable ? "" : " (Unavailable)";
        lbPerkDesp.Text = perk.desp;
        lbRequire.Text = Requirement(perk);
        buttonUnlock.SetActive(isAvailable && !perk.unlocked);

        // An unlocked perk gets no costs, which hides every row. Otherwise the start moves left so
        // that the last cost stands at rscCostStartPos: three positive costs stand at -150, -75
        // and 0 from it.
        float[] costs = perk.unlocked ? [] : [.. perk.costs];
        var start = rscCostStartPos - Vec3.Right * (CostSpacing * (costs.Count(cost => cost > 0) - 1));
        rscPerkCost.ShowAmounts(costs, start, CostSpacing);
    }
}
