namespace Sevenspire.Game;

/// <summary>The one table of layer numbers. Where no scene has set one, the usual numbers hold.</summary>
public sealed class LayerManager : Component
{
    public static LayerManager layerManager = new();

    public int layerCreep = 31;
    public int layerCreepF = 30;
    public int layerTower = 29;
    public int layerTowerAlt = 15;
    public int layerPlatform = 28;
    public int layerOverlay = 25;
    public int layerMiscUI = 27;
    public int layerTerrain = 8;
    public int layerPathSwitch = 9;
    public int layerResources = 26;
    public int layerWide = 24;

    static LayerManager() => App.OnReset(() => layerManager = new LayerManager());

    /// <summary>Makes sure that the scene has a table.</summary>
    public static void Init() =>
        layerManager = Scene.Find<LayerManager>() ?? Entity.Create(nameof(LayerManager)).Add<LayerManager>();

    public static int LayerCreep() => layerManager.layerCreep;

    /// <summary>Flying creeps.</summary>
    public static int LayerCreepF() => layerManager.layerCreepF;

    public static int LayerTower() => layerManager.layerTower;

    public static int LayerTowerAlt() => layerManager.layerTowerAlt;

    public static int LayerPlatform() => layerManager.layerPlatform;

    /// <summary>Bars and marks that are drawn over the scene.</summary>
    public static int LayerOverlay() => layerManager.layerOverlay;

    /// <summary>What the main camera never draws.</summary>
    public static int LayerMiscUIOverlay() => layerManager.layerMiscUI;

    public static int LayerTerrain() => layerManager.layerTerrain;

    public static int LayerPathSwitch() => layerManager.layerPathSwitch;

    /// <summary>Pick-ups.</summary>
    public static int LayerResoures() => layerManager.layerResources;

    /// <summary>Wide colliders that only catch the pointer.</summary>
    public static int LayerWide() => layerManager.layerWide;

    protected override void OnCreate() => layerManager = this;
}
