/*
 * Builds one ability button with its icon, count and shade, and wires it into a
 * WidgetAbilityButtons on the corner anchor. The highlight, hint and tooltip go into a separate
 * overlay, and the widget receives references to them. The button and the hint start hidden.
 */
namespace Sevenspire.Content;

/// <summary>The ability bar in the bottom right corner, and the hand that shows how to use it.</summary>
public static class AbilityScreen
{
    private const float SlotSize = 74;
    private const int Spacing = 78;

    public static WidgetAbilityButtons Add(Entity parent, bool isShown)
    {
        // The widget sits on this anchor, not on the bar, so isShown switches off the buttons but
        // leaves the widget's entity active.
        var corner = parent.AddAnchor("Abilities", Align.BottomRight);
        var bar = corner.AddGroup("Bar");
        bar.SetActive(isShown);

        var first = bar.AddSprite("ButtonAbility1", "Slot", -48, 48, SlotSize, SlotSize).Entity.MakeButton().Entity;
        first.AddIcon(null, 0, 0, SlotSize - 12);
        // The shade shares the count's entity and is added first, so that it lies under the digits.
        var count = first.AddSprite("Count", "Pill", 0, 0, 46, 36);
        // Only the shade is disabled; the entity stays active, so the label on it is not switched
        // off along with it.
        count.Enabled = false;
        count.Entity.Add(new Label { FontSize = 24, IsBold = true, Color = Inks.Light });

        // Added after the bar, so its contents are drawn over the buttons.
        var overlay = corner.AddGroup("Overlay");
        return corner.Add(new WidgetAbilityButtons
        {
            abilityButtonOffset = Spacing,
            abilityButtons = [new WidgetButton { rootObj = first.Hidden() }],
            selectedHighlight = overlay.AddSprite("Highlight", "Highlight", 0, -Spacing, 84, 84).Transform,
            tutAbility = AddHint(overlay),
            tooltip = overlay.AddTooltip(-173, 232, isFixed: false),
        });
    }

    private static Entity AddHint(Entity parent)
    {
        var hint = parent.AddGroup("Hint").Hidden();
        var paper = hint.AddSprite("Paper", "Tooltip", -142, 174, 260, 68).Entity;
        paper.AddLabel("Label", "Tap an ability, then tap where it should strike.", 0, 1,
            Lettering.Note with { IsBold = true }, width: 232, height: 46);
        var hand = hint.AddGroup("Hand");
        hand.AddIcon("Icon_Hand", 6, -30, 72);
        hand.Add(new PositionTween { Duration = 1.8f, Loops = true });
        // The target is a sibling of the hand, not its child, so moving the hand does not move the
        // target.
        hand.Add(new AbilityHandAnim { target = hint.AddGroup("Target", -460, 310).Transform });
        return hint;
    }
}
