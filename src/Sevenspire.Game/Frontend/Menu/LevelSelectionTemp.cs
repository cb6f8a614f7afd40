namespace Sevenspire.Game;

/// <summary>A developer's short cut from the menu into any level.</summary>
public sealed class LevelSelectionTemp : Component
{
    private static readonly ScreenRect toggle = new(10, 100, 50, 50);
    private static readonly ScreenRect firstEntry = new(10, 50, 100, 50);

    /// <summary>Scene names.</summary>
    public string[] level = [];
    public bool showMenu;
    public GuiSkin skin = new();

    protected override void OnGui()
    {
        Gui.Skin = skin;
        for (var i = 0; showMenu && i < level.Length; i++)
        {
            if (Gui.Button(firstEntry.Moved(new Vec2(0, i * firstEntry.Height)), level[i]))
                Scene.Load(level[i]);
        }
        // Drawn last, so that the open list does not bury it.
        if (Gui.Button(toggle, "Load"))
            showMenu = !showMenu;
    }
}
