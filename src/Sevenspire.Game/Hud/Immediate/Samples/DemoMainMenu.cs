/*
 * Draws a column of buttons in the middle of the window, one for each sample, and loads the scene
 * of the one clicked. While a button is pointed at, Describe writes its description on a line
 * across the lower part of the window.
 */
namespace Sevenspire.Game;

public sealed record SampleEntry(string SceneName, string Title, string Description);

/// <summary>A column of buttons, each of which loads a sample scene and describes it while it is pointed at.</summary>
public sealed class DemoMainMenu : Component
{
    private const int ShortButton = 2;

    private static readonly GuiStyle descriptionStyle = new(16, IsBold: true, Rgba.White) { Alignment = Align.Center };

    public GuiSkin skin = new();
    public SampleEntry[] samples = [];

    protected override void OnGui()
    {
        Gui.Skin = skin;
        for (var i = 0; i < samples.Length; i++)
        {
            var height = i == ShortButton ? 30 : 35;
            // Tops are 45 apart whatever the button's height: the first three lie 155, 110 and 65
            // above the middle.
            var place = new ScreenRect(Gui.Width / 2 - 60, Gui.Height / 2 - 155 + 45 * i, 120, height);
            if (Gui.Button(place, samples[i].Title))
                Scene.Load(samples[i].SceneName);
            if (Gui.IsOver(place, samples[i].Title))
                Describe(samples[i].Description);
        }
    }

    private static void Describe(string description)
    {
        var line = new ScreenRect(0, Gui.Height * 0.75f + 70, Gui.Width, 44);
        // Adds the line's height of 44 to the text, which leaves 22 on either side.
        var width = descriptionStyle.Measure(description, line.Width).X + line.Height;
        // Drawn before the label, so that it lies behind the words.
        Gui.Backing(line with { X = (line.Width - width) / 2, Width = width }, 2);
        Gui.Label(line, description, descriptionStyle);
    }
}
