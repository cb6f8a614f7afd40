namespace Sevenspire.Game;

public enum _TowerType { TurretTower, AOETower, DirectionalAOETower, SupportTower, ResourceTower, Mine, Block }

/// <summary>
/// A tower, and the door to those that keep its numbers, its life and its attacks. This file brings it into play and
/// out again.
/// </summary>
public sealed partial class UnitTower : Unit
{
    /// <summary>A tower that first runs this early in a level stood there from the start.</summary>
    private const float PrePlacedWithin = 0.25f;
    private const float ColliderHeight = 0.5f;
    private const int StockPerTower = 2;

    public _TowerType type;
    public string description = "This blocks of text here should give a brief description of this tower.";

    /// <summary>The rings of cells that the tower covers round its own.</summary>
    public int footprint;

    /// <summary>What the build manager copies for this tower's sample, when not the tower itself.</summary>
    public Entity? previewPrefab;

    public Entity? destroyEffect;

    /// <summary>The tower's number in the level; negative until it is in play.</summary>
    [NotCopied] public int towerID = -1;

    [NotCopied] private OccupiedPlatform? occupiedPlatform;
    [NotCopied] private int occupiedFootprint;
    [NotCopied] private PlatformTD? currentPlatform;

    static UnitTower() => App.OnReset(() =>
    {
        (onTowerSelectedE, onDragNDropE, onBuildStartedE) = (null, null, null);
        (onBuildCompleteE, onDestroyE, onGainResourceE) = (null, null, null);
    });

    public delegate void OnTowerSelectedHandler(UnitTower tower);

    public delegate void DragNDropHandler(string result);

    public delegate void BuildStartedHandler(UnitTower tower);

    public delegate void BuildCompleteHandler(UnitTower tower);

    public delegate void DestroyHandler(UnitTower tower);

    public delegate void ResourceGainHandler(GainResourcePos grp);

    /// <summary>A tower has replaced the one that was upgraded.</summary>
    public static event OnTowerSelectedHandler? onTowerSelectedE;

    /// <summary>A drag has ended: the empty text when the tower was built, else the reason why not.</summary>
    public static event DragNDropHandler? onDragNDropE;

    public static event BuildStartedHandler? onBuildStartedE;

    public static event BuildCompleteHandler? onBuildCompleteE;

    /// <summary>A tower has been sold, killed or replaced, or a mine has spent itself.</summary>
    public static event DestroyHandler? onDestroyE;

    public static event ResourceGainHandler? onGainResourceE;

    public override _UnitSubClass subClass => _UnitSubClass.Tower;

    protected override float DamageFactor => GlobalStatsModifier.CreepToTowerDmg;

    /// <summary>A tower works only while it is built and not stunned.</summary>
    private bool IsWorking => built && !stunned;

    public override void Init()
    {
        base.Init();
        dmgReducMod = PerkManager.GetTowerBuffDefMod(prefabID);
        dmgReducVal = PerkManager.GetTowerBuffDefVal(prefabID);
    }

    /// <summary>Puts the tower into play: it is built, and then does what its type does.</summary>
    public void InitTower(int ID, bool gameStarted = true)
    {
        towerID = ID;
        maskTarget = (targetMode == _TargetMode.Air ? 0 : LayerMasks.GroundCreeps)
            | (targetMode == _TargetMode.Ground ? 0 : LayerMasks.FlyingCreeps);
        Cues.Stock(shootObject, StockPerTower);
        foreach (var stat in UpgradesOnPath)
            Cues.Stock(stat.shootObject?.Entity, StockPerTower);
        Cues.Stock(buildingEffect, StockPerTower);
        Cues.Stock(buildingDoneEffect, StockPerTower);
        PrepareModels();
        StartWork();
        StartFirstBuild(gameStarted);
    }

    public string GetDescription() => description;

    public int GetFootprint() => footprint;

    public int GetTowerID() => towerID;

    public void SetTowerID(int ID) => towerID = ID;

    public PlatformTD? GetPlatform() => currentPlatform;

    public void SetCurrentPlatform(PlatformTD? platform) => currentPlatform = platform;

    /// <summary>Records the cells that the tower blocks, to be freed when it goes.</summary>
    public void SetPlatform(PlatformTD platform, NodeTD node) =>
        (occupiedPlatform, occupiedFootprint) = (new OccupiedPlatform(platform, node), footprint);

    /// <summary>Takes the tower out of play and frees its place.</summary>
    public void Destroy()
    {
        if (!cycle.Remove())
            return;
        UnBuffAll();
        currentPlatform?.Entity.GetBelow<PlatformState>()?.TurnOn();
        onDestroyE?.Invoke(this);
        if (occupiedPlatform is { } occupied)
        {
            Log.Debug("clear attached platform");
            occupied.platform.UnBuild(occupied.node, occupiedFootprint);
            occupiedPlatform = null;
        }
        Entity.Destroy();
    }

    protected override void Dead()
    {
        Cues.Show(destroyEffect, AimPoint);
        Destroy();
    }

    protected override float Reduce(float dmg) => MathF.Max(0,
        dmg * Scalar.Clamp01(1 - (PerkManager.allTowerDefBuffModifier + dmgReducMod))
        - (PerkManager.allTowerDefBuffValue + dmgReducVal));

    protected override void OnCreate()
    {
        base.OnCreate();
        Entity.Layer = LayerManager.LayerTower();
        if (Entity.Get<Collider>() == null)
        {
            var radius = BuildManager.GetGridSize() / 2 / MathF.Max(1, Transform.LocalScale.X);
            Entity.Add(new SphereCollider { Center = Vec3.Up * ColliderHeight, Radius = radius });
        }
        InitStat();
        InitPerkParameters();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // A sample has lost its collider, and a tower that the player has built is already in play.
        if (Time.SinceSceneLoad >= PrePlacedWithin || level > 0 || Entity.Get<Collider>() == null)
            return;
        baseStat.buildDuration = 0;
        InitTower(BuildManager.PrePlaceTower(this), gameStarted: false);
    }

    private void StartWork()
    {
        if (IsAimed)
        {
            FaceTargetingArea();
            Run(ScanRoutine());
        }
        var work = type switch
        {
            _TowerType.TurretTower => TurretRoutine(),
            _TowerType.AOETower => AOERoutine(),
            _TowerType.DirectionalAOETower => DirectionalAOERoutine(),
            _TowerType.SupportTower => SupportRoutine(),
            _TowerType.ResourceTower => ResourceRoutine(),
            _TowerType.Mine => MineRoutine(),
            _ => null,
        };
        if (work != null)
            Run(work);
    }
}
