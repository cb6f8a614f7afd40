namespace Sevenspire.Game;

/// <summary>The panel around the selected tower: upgrade, sell, aim and describe.</summary>
public sealed partial class WidgetTowerInfo : Component
{
    /// <summary>The bool of <see cref="infoAnimator"/> that is set while a tower is shown.</summary>
    public const string ShownParameter = "showinfo";

    private const float DescriptionPadding = 30;
    private const float SellPause = 1.5f;

    /// <summary>What is shown while there is a tower; it lies on the window's bottom left corner.</summary>
    public Entity thisObj = null!;

    /// <summary>Follows the tower.</summary>
    public Transform towerSelectTooltip = null!;

    public Animator infoAnimator = null!;

    /// <summary>The tower's level.</summary>
    public Label lbName = null!;

    public Entity lbInfoObj = null!;
    public Label lbInfo = null!;

    /// <summary>The first upgrade is paid in coins and the other in gems.</summary>
    public WidgetButton butUpgrade = new(), butUpgradeAlt = new();

    public WidgetButton butSell = new(), butInfo = new();
    public UnitTower? selectedTower;

    /// <summary>Shows a tower in place of any other; null hides the panel.</summary>
    public void Show(UnitTower? tower)
    {
        Log.Debug($"Show Tower Info {Entity.Name}");
        Hide();
        if (tower == null)
            return;
        selectedTower = tower;
        Refresh();
        ShowTargeting(tower);
        lbInfoObj.SetActive(false);
        thisObj.SetActive(true);
        infoAnimator.SetBool(ShownParameter, true);
        Follow();
    }

    public void Hide()
    {
        selectedTower = null;
        infoAnimator.SetBool(ShownParameter, false);
        thisObj.SetActive(false);
    }

    public void OnUpgradeCoinButton() => Upgrade(Resource.Coins);

    public void OnUpgradeGemsButton() => Upgrade(Resource.Gems);

    /// <summary>Sells at the press, and then rests, so that a second tap cannot sell the next tower.</summary>
    public void OnSellButton(Entity obj, bool state)
    {
        butSell.uiButton.IsEnabled = false;
        selectedTower?.Sell();
        After(SellPause, EnableSell);
    }

    public void OnInfoClickButton(Entity butObj)
    {
        lbInfoObj.SetActive(true);
        lbInfo.Text = GetTowerInfoText().TrimEnd();
        lbInfoObj.Require<Sprite>().Height = (int)lbInfo.PrintedSize.Y + DescriptionPadding;
    }

    public string GetTowerInfoText() => selectedTower == null ? "" : TowerDescription.Of(selectedTower);

    /// <summary>Prices the two upgrade buttons, and enables those that the player can pay.</summary>
    public void OnHoverUpgradeButton()
    {
        if (selectedTower == null)
            return;
        if (selectedTower.IsLevelCapped() || selectedTower.GetCost() is not { } costs)
        {
            Price(butUpgrade, "MAX", false);
            Price(butUpgradeAlt, "MAX", false);
        }
        else if (costs.Any(cost => cost > 0))
        {
            Price(butUpgrade, $"{costs[Resource.Coins]}",
                costs[Resource.Coins] != 0 && selectedTower.CanPayUpgrade(Resource.Coins));
            Price(butUpgradeAlt, $"{costs[Resource.Gems]}", selectedTower.CanPayUpgrade(Resource.Gems));
        }
    }

    /// <summary>Shows the coins that the sale pays.</summary>
    public void OnHoverSellButton()
    {
        if (selectedTower != null)
            butSell.label.Text = $"{selectedTower.GetTowerSellValue()[Resource.Coins]}";
    }

    protected override void OnCreate()
    {
        foreach (var button in (WidgetButton[])[butUpgrade, butUpgradeAlt, butSell, butInfo])
            button.Init();
        butSell.uiButton.Area.Pressed += OnSellButton;
        butInfo.uiButton.Area.Clicked += OnInfoClickButton;
    }

    protected override void OnEnable()
    {
        UnitTower.onBuildCompleteE += OnTowerBuildComplete;
        UnitTower.onDestroyE += OnTowerDestroyed;
        GameControl.onResourceE += OnHoverUpgradeButton;
    }

    protected override void OnFrame() => Follow();

    protected override void OnDisable()
    {
        UnitTower.onBuildCompleteE -= OnTowerBuildComplete;
        UnitTower.onDestroyE -= OnTowerDestroyed;
        GameControl.onResourceE -= OnHoverUpgradeButton;
    }

    private static void Price(WidgetButton button, string price, bool isEnabled) =>
        (button.label.Text, button.uiButton.IsEnabled) = (price, isEnabled);

    private void Follow()
    {
        if (selectedTower != null)
            towerSelectTooltip.LocalPosition = UIUtility.WorldToInterface(selectedTower.Transform.Position);
    }

    private void Refresh()
    {
        lbName.Text = selectedTower!.IsLevelCapped() ? "MAX" : $"{selectedTower.GetLevel()}";
        OnHoverUpgradeButton();
        OnHoverSellButton();
    }

    private void Upgrade(int resource)
    {
        if (selectedTower != null)
            WidgetUI.DisplayRefusal(selectedTower.Upgrade(resource));
        Hide();
    }

    private void EnableSell() => butSell.uiButton.IsEnabled = true;

    private void OnTowerBuildComplete(UnitTower tower)
    {
        if (tower == selectedTower)
            Refresh();
    }

    private void OnTowerDestroyed(UnitTower tower)
    {
        if (tower == selectedTower)
            Hide();
    }
}
