/*
 * Builds a fresh skin on each call from named sprites, the shared inks and the click sound, with
 * borders at half scale.
 */
namespace Sevenspire.Content;

/// <summary>Dresses the immediate interface in the sprites of the rest of the game, at half their size.</summary>
public static class ImmediateSkin
{
    public static GuiSkin Build() => new()
    {
        Box = Sprites.Get("PanelDark"),
        Rim = Sprites.Get("PictureFrame"),
        Track = Sprites.Get("BarBack"),
        Buttons = new Dictionary<GuiRole, GuiFaces>
        {
            [GuiRole.Plain] = Faces(ButtonLook.Blue),
            [GuiRole.Accept] = Faces(ButtonLook.Green),
            [GuiRole.Dismiss] = Faces(ButtonLook.Red),
            [GuiRole.Item] = Faces(ButtonLook.Gold),
            [GuiRole.Cell] = Faces("Slot", "PanelDark", "Slot", "Slot"),
        },
        BorderScale = 0.5f,
        FaceLift = 2,
        Ink = Inks.Light,
        Outline = Inks.Outline,
        Click = Sounds.Get("click"),
    };

    /// <summary>
    /// Turns the look into four sprite names: Blue asks for ButtonBlue, ButtonBlue_Hover,
    /// ButtonBlue_Pressed and ButtonBlue_Disabled, so a new look needs sprites under all four
    /// names.
    /// </summary>
    private static GuiFaces Faces(ButtonLook look) =>
        Faces($"Button{look}", $"Button{look}_Hover", $"Button{look}_Pressed", $"Button{look}_Disabled");

    /// <summary>
    /// Takes the names one by one for roles outside that pattern, such as Cell, which differs only
    /// on hover.
    /// </summary>
    private static GuiFaces Faces(string normal, string hover, string pressed, string disabled) =>
        new(Sprites.Get(normal), Sprites.Get(hover), Sprites.Get(pressed), Sprites.Get(disabled));
}
