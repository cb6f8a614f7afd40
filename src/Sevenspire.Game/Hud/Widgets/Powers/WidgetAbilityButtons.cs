/*
 * Builds a row of buttons that runs parallel to the list of active abilities, so a button's index
 * is also its ability's ID. InitAbility makes the first buttons and must run before the others are
 * used; perks later add more through AddMissingButtons. A press selects an ability in
 * AbilityManager, and WidgetUI triggers it and then calls UseAbility, which runs the countdown.
 * Highlight and tooltip follow the manager's selection, which ClearSelection resets together with
 * them.
 */
namespace Sevenspire.Game;

/// <summary>The ability bar: a press selects an ability, which is triggered where the finger lifts.</summary>
public sealed class WidgetAbilityButtons : Component
{
    private const int HintLevel = 2;

    /// <summary>
    /// The highlight is hidden by moving it far away, not by switching it off.
    /// </summary>
    private static readonly Vec3 parked = new(0, 50000, 0);

    public static WidgetAbilityButtons instance = null!;

    public _Orientation buttonOrientation = _Orientation.Left;
    public int abilityButtonOffset = 60;

    /// <summary>In the order of the active abilities; the scene supplies the first.</summary>
    public List<WidgetButton> abilityButtons = [];

    /// <summary>Its first cost row is the energy.</summary>
    public WidgetTooltip tooltip = new();

    public Transform selectedHighlight = null!;

    /// <summary>The hand that shows how an ability is used.</summary>
    public Entity tutAbility = null!;

    /// <summary>
    /// How many buttons are wired to an ability. It can be lower than the length of abilityButtons,
    /// whose first entry exists even when there are no abilities.
    /// </summary>
    private int buttonCount;

    static WidgetAbilityButtons() => App.OnReset(() => instance = null!);

    private static List<Ability> Abilities => AbilityManager.GetActiveAbilityList();

    /// <summary>Builds the bar once the level's abilities are known.</summary>
    public void InitAbility()
    {
        // Hidden first, so that a level without abilities shows no empty button; AddMissingButtons
        // turns it on again if there is an ability for it.
        abilityButtons[0].rootObj.SetActive(false);
        AddMissingButtons("ButtonAbility");
        tooltip.Init(abilityButtons[0], WidgetRows.ResourceIcons.Prepend(AbilityManager.energyInfo.iconName));
        ClearSelection();
    }

    public void OnAbilityButton(Entity butObj, bool state)
    {
        Log.Debug($"On Button Selected {Entity.Name}");
        // Releasing a button passes -1, which asks for no selection.
        var answer = AbilityManager.SelectAbility(state ? abilityButtons.PlaceOf(butObj) : -1);
        Log.Debug($"Ability Status :: {answer}");
        // Any other answer is a refusal and leaves the highlight where it was.
        if (answer == AbilityStatus.Ready)
            selectedHighlight.LocalPosition = butObj.Transform.LocalPosition;
        else if (answer == AbilityStatus.Unselected)
            selectedHighlight.LocalPosition = parked;
        WidgetUI.DisplayRefusal(Notices.RefusalOfAbility(answer));
    }

    public void OnHoverAbilityButton(Entity butObj)
    {
        var ability = Abilities[abilityButtons.PlaceOf(butObj)];
        // Energy leads the costs, matching the icon that InitAbility puts before the resource
        // icons.
        tooltip.Show(ability.name, ability.desp, [ability.energy, .. ability.costs], butObj.Transform.LocalPosition);
    }

    public void ClearSelection()
    {
        selectedHighlight.LocalPosition = parked;
        // Must come before RefreshTooltip, which reads the manager's selection and would otherwise
        // show the old ability again.
        AbilityManager.UnselectAbility();
        RefreshTooltip();
    }

    /// <summary>Counts down on the button of an ability that has just been used.</summary>
    public void UseAbility(int ID)
    {
        Run(AbilityCD(ID));
        RefreshTooltip();
    }

    public void EnableTutAbility(bool enable)
    {
        if (GameControl.GetGameLevel() == HintLevel)
            tutAbility.SetActive(enable);
    }

    public void ActivateAbilityButtons(bool status)
    {
        if (Scene.Name == SceneNames.FirstLevel)
            return;
        // Stops at the wired buttons, or the scene's first button would appear in a level without
        // abilities.
        foreach (var button in abilityButtons.Take(buttonCount))
            button.rootObj.SetActive(status);
    }

    /// <summary>A perk has added an ability, or replaced one by its upgrade.</summary>
    public void OnExtendAbilityButtons(Perk perk) => AddMissingButtons("AbilityTower");

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => PerkManager.onNewAbilityE += OnExtendAbilityButtons;

    protected override void OnStart() => Entity.SetActive(AbilityManager.abilityManager.Exists());

    protected override void OnDisable() => PerkManager.onNewAbilityE -= OnExtendAbilityButtons;

    private void AddMissingButtons(string name)
    {
        // Goes on from the last wired button, so repeated calls do not subscribe the handlers
        // twice.
        for (; buttonCount < Abilities.Count; buttonCount++)
        {
            // With the default offset of 60, the third button has index 2 and lies 120 along the
            // bar.
            var offset = buttonOrientation.Direction() * (abilityButtonOffset * buttonCount);
            var button = abilityButtons.Grow(buttonCount, name, offset);
            button.rootObj.SetActive(true);
            button.uiButton.Area.Pressed += OnAbilityButton;
            button.uiButton.Area.Hovered += OnPointerOverButton;
        }
        // Refreshes the old buttons as well, because an upgrade can replace an ability without
        // changing the count.
        for (var i = 0; i < buttonCount; i++)
            ShowState(i);
    }

    private void OnPointerOverButton(Entity butObj, bool isOver)
    {
        if (isOver)
            OnHoverAbilityButton(butObj);
        else
            tooltip.Hide();
    }

    private void RefreshTooltip()
    {
        // When the pointer leaves or the selection changes, the tooltip falls back to the selected
        // ability, if there is one.
        if (AbilityManager.GetSelectedAbilityID() is >= 0 and var selected)
            OnHoverAbilityButton(abilityButtons[selected].rootObj);
        else
            tooltip.Hide();
    }

    private void ShowState(int ID)
    {
        var (button, ability) = (abilityButtons[ID], Abilities[ID]);
        var isCooling = ability.cooldown > 0;
        button.spriteIcon.SpriteName = isCooling ? ability.iconUnavailableName : ability.iconName;
        // Rounded to whole seconds: 2.5 shows 3, and below 0.5 the label reads 0 while the button
        // is still marked unavailable.
        if (isCooling)
            button.label.ShowNumber("", (long)Math.Round(ability.cooldown, MidpointRounding.AwayFromZero));
        else
            button.label.Text = "";
        button.label.Entity.Get<Sprite>()?.Enabled = isCooling;
    }

    private IEnumerator<Wait> AbilityCD(int ID)
    {
        // The state is drawn before the cooldown is tested, so the last pass, with the cooldown at
        // zero, restores the normal icon and clears the number. Looking the ability up by ID each
        // time follows a replacement made during the countdown.
        do
        {
            yield return Wait.Frame;
            ShowState(ID);
        }
        while (Abilities[ID].cooldown > 0);
    }
}
