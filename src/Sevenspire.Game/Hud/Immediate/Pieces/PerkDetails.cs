/*
 * Draws one perk's name, state and description, and below them a single line of terms. Draw picks
 * that line from the perk's status: a requirement still unmet or, failing that, the offer with its
 * costs. DrawOffer adds the button, which asks PerkManager to unlock the perk and shows a message
 * if that is refused.
 */
namespace Sevenspire.Game;

/// <summary>The foot of the perk window: what one perk does, what it asks for, and the button that buys it.</summary>
internal static class PerkDetails
{
    private const float Left = 10, TermsTop = 64;

    private static readonly GuiStyle nameStyle = new(14, IsBold: true);
    private static readonly GuiStyle needStyle = new(Color: Writing.Warning);

    public static void Draw(ScreenRect place, int id)
    {
        // An id without a perk draws nothing, not even the box.
        if (PerkManager.GetPerk(id) is not { } perk)
            return;
        Gui.Box(place, 4);
        using var group = Gui.Group(place);
        var status = perk.IsAvailable();
        // Unlocked is tested first, so a bought perk is marked as such whatever its status says.
        var (note, color) = perk.unlocked ? (" (Unlocked)", Writing.Success)
            : status != PerkStatus.Available ? (" (Unavailable)", Writing.Warning)
            : ("", Writing.Highlight);
        Gui.Label(new ScreenRect(Left, 5, 500, 30), perk.name, nameStyle, Writing.Highlight);
        // The note begins where the name ends, which holds because both use nameStyle, the style
        // measured.
        if (note.Length > 0)
            Gui.Label(new ScreenRect(Left + nameStyle.Measure(perk.name).X, 5, 500, 30), note, nameStyle, color);
        Gui.Label(new ScreenRect(Left, 25, 500, 30), perk.desp);

        var terms = new ScreenRect(Left, TermsTop, 500, 25);
        if (status == PerkStatus.NeedsPoints)
            Gui.Label(terms, $"Require {perk.perkMin} perk points", needStyle);
        else if (status == PerkStatus.NeedsWave)
            Gui.Label(terms, $"Available at wave {perk.waveMin}", needStyle);
        else if (status == PerkStatus.NeedsPerk)
            Gui.Label(terms, $"Require: {NamesOf(perk.Prerequisites)}", needStyle);
        else
            DrawOffer(perk, id, terms);
    }

    private static string NamesOf(IEnumerable<Perk> perks) => string.Join("   ", perks.Select(perk => perk.name));

    /// <summary>
    /// Also reached for an unlocked perk, which shows its costs but no button.
    /// </summary>
    private static void DrawOffer(Perk perk, int id, ScreenRect terms)
    {
        if (perk.RequireResource())
            Gui.Label(terms, "Cost:");
        // Starts to the right of "Cost:", and each amount answers where the next begins: after one
        // with an icon, 55 becomes 115.
        var x = 55f;
        foreach (var (_, kind, cost) in Amounts.Positive(perk.costs))
            x = Amounts.DrawInLine(x, terms.Y - 2, kind, cost);
        if (perk.unlocked || !Gui.Button(new ScreenRect(447, 52, 100, 30), "Unlock", GuiRole.Accept))
            return;
        if (!PerkManager.Unlock(id))
            GameControl.DisplayMessage(Notices.TooDear);
    }
}
