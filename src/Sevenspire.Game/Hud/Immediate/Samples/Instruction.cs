/*
 * Draws a button that opens and closes a sheet of text, joined from the hints when the component
 * starts.
 */
namespace Sevenspire.Game;

/// <summary>A button that shows or hides how a sample scene is played.</summary>
public sealed class Instruction : Component
{
    private const float Margin = 12;

    /// <summary>The paragraphs of the text.</summary>
    public string[] hints = [];

    private string text = "";
    private bool isShown;

    /// <summary>
    /// Joined once, so hints changed after this do not show.
    /// </summary>
    protected override void OnStart() => text = string.Join("\n\n", hints);

    protected override void OnGui()
    {
        Gui.Box(new ScreenRect(Gui.Width - 315, 7, 90, 41), 2);
        // A click flips the flag; a pass without one leaves it alone.
        isShown ^= Gui.Button(new ScreenRect(Gui.Width - 310, 10, 80, 35), "Instruction");
        if (!isShown)
            return;
        var sheet = new ScreenRect(Gui.Width - 310, 50, 300, 500);
        var words = sheet.Inset(Margin);
        // The box shrinks to a short text, while a long one is held to 500 - 2 * 12 = 476.
        var height = MathF.Min(words.Height, GuiStyle.Plain.Measure(text, words.Width).Y);
        Gui.Box(sheet with { Height = height + 2 * Margin }, 4);
        Gui.Label(words, text);
    }
}
