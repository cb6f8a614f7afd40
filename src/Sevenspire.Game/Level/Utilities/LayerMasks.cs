namespace Sevenspire.Game;

/// <summary>The level's layers as the masks that queries and cameras take.</summary>
public static class LayerMasks
{
    public static int GroundCreeps => Physics.Mask(LayerManager.LayerCreep());

    public static int FlyingCreeps => Physics.Mask(LayerManager.LayerCreepF());

    public static int Creeps => GroundCreeps | FlyingCreeps;

    public static int Towers => Physics.Mask(LayerManager.LayerTower());

    public static int Platforms => Physics.Mask(LayerManager.LayerPlatform());

    public static int PathSwitches => Physics.Mask(LayerManager.LayerPathSwitch());

    public static int PickUps => Physics.Mask(LayerManager.LayerResoures());

    public static int Overlays => Physics.Mask(LayerManager.LayerOverlay());

    public static int Wide => Physics.Mask(LayerManager.LayerWide());

    /// <summary>Empty in a level whose terrain layer is negative.</summary>
    public static int Terrain => LayerManager.LayerTerrain() is >= 0 and var layer ? Physics.Mask(layer) : 0;
}
