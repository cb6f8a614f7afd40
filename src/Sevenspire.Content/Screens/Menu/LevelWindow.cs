/*
 * Builds one hidden window that serves all flags, and leaves its parts in the MenuControl. The
 * title and picture start empty because they depend on the flag that is tapped.
 */
namespace Sevenspire.Content;

/// <summary>The window that a flag opens: the level's name, its picture and the play button.</summary>
internal static class LevelWindow
{
    public static void Add(Entity root, MenuControl menu)
    {
        menu.showLevelDarkScreen = root.AddBackdrop("LevelBackdrop").Animated(ScreenMotion.FadeIn).Hidden();
        // The lambda reads showLevelInfo on a click; the field is still unset here and gets its
        // value further down.
        var (window, _, title) = root.AddSheet("LevelWindow", "", 680, 530,
            () => menu.showLevelInfo.OnWindowClick(menu.showLevelInfo.Entity));
        var (width, height) = (LevelPictures.Size.X, LevelPictures.Size.Y);
        var mount = window.AddSprite("Mount", "PanelInset", 0, 38, width, height).Entity;
        // Added before the picture and so behind it, the pulsing icon shows while the picture is
        // empty.
        mount.AddIcon("Icon_Tower_Off", 0, 0, 96, "Placeholder").Entity.Animated(ScreenMotion.Pulse);
        mount.AddPicture("Picture", null, 0, 0, width, height);
        mount.AddSprite("Frame", "PictureFrame", 0, 0, width + 16, height + 16);
        window.AddButton("Play", "Play", 0, -188, menu.PlayLevel, width: 200, height: 72, icon: "Icon_Play");
        menu.levelInfoLabel = title;
        menu.showLevelInfo = window.Hidden().Add(new ActiveInfoWindow { darkScreen = menu.showLevelDarkScreen });
        menu.showLevelInfo.ResetScale();
    }
}
