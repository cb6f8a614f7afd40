/*
 * Builds the hidden cover for a scene change: a vista and logo over a clear backdrop, and a label
 * that carries both the typing effect and the Loading component.
 */
namespace Sevenspire.Content;

/// <summary>What covers the window while the scene changes.</summary>
public static class LoadingScreen
{
    public static Entity Add(Entity parent)
    {
        var root = parent.AddBackdrop("Loading", Rgba.Clear).Animated(ScreenMotion.FadeIn).Hidden();
        root.AddVista();
        root.AddSprite("Logo", "Logo", 0, 90, 480, 260).Entity.Animated(ScreenMotion.Bob);
        var text = root.AddSprite("Plate", "Pill", 0, -130, 230, 54).Entity
            .AddLabel("Label", "Loading...", 0, 1, Lettering.Title with { Size = 26 }).Entity;
        // At 20 characters a second the label's ten characters take half a second.
        text.Add(new Typewriter { CharactersPerSecond = 20 });
        text.Add<Loading>();
        return root;
    }
}
