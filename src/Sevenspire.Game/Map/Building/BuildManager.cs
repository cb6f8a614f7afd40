namespace Sevenspire.Game;

/// <summary>Owns the level's grid, its platforms and its towers on offer, and builds them.</summary>
public sealed partial class BuildManager : Component
{
    public const float MinGridSize = 0.25f;

    private const float DefaultGridSize = 1.5f;

    private static float _gridSize = DefaultGridSize;
    private static int towerCount;

    public float gridSize = DefaultGridSize;
    public Transform[] platforms = [];

    /// <summary>Takes every collider on the platform layer as a platform, in place of the list.</summary>
    public bool autoSearchForPlatform;

    /// <summary>Repeats each platform's texture once for each cell.</summary>
    public bool AutoAdjustTextureToGrid = true;

    [NotCopied] private readonly List<PlatformTD> buildPlatforms = [];

    static BuildManager() => App.OnReset(() =>
        (buildManager, _gridSize, towerCount, currentBuildInfo) = (null!, DefaultGridSize, 0, null));

    public static BuildManager buildManager { get; private set; } = null!;

    /// <summary>The level's manager, or null in a scene that has none.</summary>
    private static BuildManager? Live => buildManager.Exists() ? buildManager : null;

    public static float GetGridSize() => _gridSize;

    /// <summary>How many towers have been built or placed in this level.</summary>
    public static int GetTowerCount() => towerCount;

    /// <summary>Puts every platform within the player's reach, or takes away those marked for it.</summary>
    public void ActivateAllPlatform(bool active)
    {
        foreach (var platform in buildPlatforms.Where(platform => active || platform.activePlatform))
            platform.Entity.Get<BoxCollider>()?.Enabled = active;
    }

    protected override void OnCreate()
    {
        (buildManager, towerCount, currentBuildInfo) = (this, 0, null);
        _gridSize = gridSize = MathF.Max(MinGridSize, gridSize);
        if (autoSearchForPlatform)
        {
            var colliders = Physics.Overlap(Vec3.Zero, Physics.Unlimited, LayerMasks.Platforms);
            platforms = [.. colliders.Select(collider => collider.Transform).Distinct()];
        }
        buildPlatforms.AddRange(platforms.Select(Adopt));
        ActivateAllPlatform(Preferences.HasKey(GameSaveLoad._arrow));
    }

    protected override void OnEnable() => PerkManager.onBuffTowerRangeE += OnPerkBuffSampleTowerRange;

    protected override void OnDisable() => PerkManager.onBuffTowerRangeE -= OnPerkBuffSampleTowerRange;

    protected override void OnStart()
    {
        indicator = buildPointer1?.Copy();
        indicator?.SetActive(false);
        FitCostsToResources();
    }

    /// <summary>Levels a platform and brings it to a whole number of cells.</summary>
    private PlatformTD Adopt(Transform plane)
    {
        foreach (var collider in plane.Entity.AllBelow<Collider>().Where(c => !c.Enabled && c.Transform != plane))
            collider.Remove();
        plane.Rotation = Quat.Euler(0, plane.Rotation.Angles.Y, 0);
        var size = UnitUtility.GetWorldScale(plane);
        plane.LocalScale = new Vec3(Tiles.CellsAlong(size.X) * gridSize, 1, Tiles.CellsAlong(size.Z) * gridSize);
        if (AutoAdjustTextureToGrid && plane.Entity.Get<Renderer>()?.OwnMaterial is { } material)
        {
            material.TextureOffset = new Vec2(0.5f);
            material.TextureScale = UnitUtility.GetWorldScale(plane).XZ / gridSize;
        }
        var platform = plane.Entity.GetOrAdd<PlatformTD>();
        platform.InitTowerList(towerAvaiList);
        return platform;
    }

    private PlatformTD? AdoptedAt(Transform plane) =>
        plane.Entity.Get<PlatformTD>() is { } platform && buildPlatforms.Contains(platform) ? platform : null;
}
