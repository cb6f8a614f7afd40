/*
 * Draws the energy line and a button for each active ability, and keeps the player's choice in
 * step with AbilityManager. AbilityRoutine fetches the active list at each draw and hands each
 * ability to DrawAbility with its place, and a click there goes through SelectAbility to the
 * manager. The resulting selectedAbilityID also puts the world input into aiming, until
 * DropAbility sets it back to -1.
 */
namespace Sevenspire.Game;

// The ability bar and the energy above it.
public sealed partial class UI
{
    private static readonly GuiStyle usesStyle = new(13, IsBold: true, Writing.Warning) { Alignment = Align.TopRight };
    private static readonly GuiStyle cooldownStyle = usesStyle with { Alignment = Align.BottomRight };

    public PanelPosInfo abilityPanelPos = new();
    public _OrientationD abilityTooltipOrientation = _OrientationD.TopRight;
    public bool showEnergy = true;

    /// <summary>The selected ability's place among the active ones, or -1.</summary>
    public int selectedAbilityID = -1;

    /// <summary>
    /// Looked up afresh at each read, so it is null for -1 and for a place past the end of a list
    /// that has become shorter.
    /// </summary>
    public Ability? selectedAbility => AbilityManager.GetActiveAbilityList().ElementAtOrDefault(selectedAbilityID);

    /// <summary>
    /// The area is stored, not worked out while drawing, so this must run again whenever the number
    /// of active abilities changes; the box and the pointer test both use it.
    /// </summary>
    public void UpdateAbilityListRect(Perk? perk = null) =>
        abilityListRect = abilityPanelPos.AreaOf(AbilityManager.GetActiveAbilityList().Count, 0);

    public void AbilityRoutine()
    {
        if (!AbilityManager.abilityManager.Exists())
            return;
        if (showEnergy)
            DrawEnergy();
        var abilities = AbilityManager.GetActiveAbilityList();
        if (abilities.Count > 0)
            Gui.Box(abilityListRect, 3);
        for (var i = 0; i < abilities.Count; i++)
            DrawAbility(abilities[i], i);
    }

    /// <param name="ID">The ability's own ID, not its place in the bar.</param>
    public void ShowAbilityToolTip(int ID)
    {
        if (AbilityManager.GetMatchingAbility(ID) is { } ability)
            PointerTooltip.Draw(abilityTooltipOrientation, ability.name, ability.costs, ability.desp, ability.energy);
    }

    private void DrawEnergy()
    {
        var (energy, most) = (AbilityManager.GetCurrentEnergy(), AbilityManager.GetMaximumEnergy());
        var line = new ScreenRect(abilityPanelPos.x - 2, abilityPanelPos.y - 26, 500, 30);
        var text = Gui.Text($"Energy: {energy:f0}/{most:f0}");
        Gui.Backing(new ScreenRect(line.X - 8, line.Y - 4, counterStyle.Measure(text).X + 18, line.Height), 2);
        Writing.Shadowed(line, text, counterStyle);
    }

    private void DrawAbility(Ability ability, int index)
    {
        var place = abilityPanelPos.ButtonAt(index, 0);
        var face = place.Inset(PanelPosInfo.Gap);
        var role = ability == selectedAbility ? GuiRole.Accept : GuiRole.Plain;
        // A cooling ability is drawn as a picture and not as a button, so it cannot be chosen,
        // though its tooltip still shows.
        if (ability.cooldown > 0)
        {
            Gui.Box(place);
            Gui.Image(face, ability.iconUnavailable);
            Gui.Label(face, $"{ability.cooldown:f1}s", cooldownStyle);
        }
        else if (Gui.Button(place, ability.name, ability.icon, role))
            SelectAbility(index);
        // Without a positive limit no count is shown; a limit of 3 with 1 use shows 2.
        if (ability.maxUseCount > 0)
            Gui.Label(face, $"{ability.maxUseCount - ability.usedCount}", usesStyle);
        if (Gui.IsOver(place, ability.name))
            ShowAbilityToolTip(ability.ID);
    }

    private void SelectAbility(int index)
    {
        DisplayRefusal(Notices.RefusalOfAbility(AbilityManager.SelectAbility(index)));
        // The place is read back from the manager and not taken from index, so that after a
        // refusal the bar marks what the manager really holds.
        selectedAbilityID = AbilityManager.GetSelectedAbilityID();
    }

    private void DropAbility()
    {
        selectedAbilityID = -1;
        AbilityManager.UnselectAbility();
    }
}
