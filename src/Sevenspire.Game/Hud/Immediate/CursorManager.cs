namespace Sevenspire.Game;

/// <summary>Draws the pointer in place of the system's, with another picture over towers and over targets.</summary>
public sealed class CursorManager : Component
{
    /// <summary>In front of everything else of the immediate interface.</summary>
    private const int Depth = -100;
    private const float Size = 30;

    /// <summary>Each points with its middle.</summary>
    public Texture? pointer, hostile, friendly;

    public Texture? currentTexture;

    protected override void OnEnable() => (Screen.ShowsCursor, currentTexture) = (false, pointer);

    protected override void OnFrame()
    {
        UIRectPlenth.DrawOutlines();
        if (UIRectPlenth.IsCursorOnUI(Input.Pointer) || Gui.Covers(Input.Pointer))
            currentTexture = pointer;
        else if (ScreenPick.Cast(Input.Pointer, Physics.AllLayers, out var hit))
            currentTexture = PictureOver(hit.Entity.Layer);
    }

    protected override void OnGui()
    {
        Gui.Depth = Depth;
        Gui.Image(new ScreenRect(Gui.Pointer - new Vec2(Size / 2), new Vec2(Size)), currentTexture);
    }

    protected override void OnDisable() => Screen.ShowsCursor = true;

    private Texture? PictureOver(int layer)
    {
        if (layer == LayerManager.LayerCreep() || layer == LayerManager.LayerCreepF())
            return GameControl.selectedTower != null ? hostile : currentTexture;
        return layer == LayerManager.LayerTower() ? friendly : pointer;
    }
}
