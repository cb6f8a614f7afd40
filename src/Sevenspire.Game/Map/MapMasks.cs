namespace Sevenspire.Game;

/// <summary>The layers that the map's queries choose between.</summary>
internal static class MapMasks
{
    public static int Tower => Physics.Mask(LayerManager.LayerTower());

    public static int Platform => Physics.Mask(LayerManager.LayerPlatform());

    public static int Wide => Physics.Mask(LayerManager.LayerWide());

    public static int PathSwitch => Physics.Mask(LayerManager.LayerPathSwitch());

    /// <summary>Empty in a level whose terrain layer is negative.</summary>
    public static int Terrain => LayerManager.LayerTerrain() is >= 0 and var layer ? Physics.Mask(layer) : 0;
}
