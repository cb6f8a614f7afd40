namespace Sevenspire.Content;

/// <summary>Puts a level's scene together from its definition.</summary>
public static class LevelScene
{
    private const float CatcherSize = 2000;

    // Deep enough to be out of reach of the grid's test for obstacles.
    private const float CatcherDepth = 2;

    // As the level's camera sees them, a building bar is nearly a plot wide and a gain about half a plot high.
    private const float BarWidthModifier = 3;
    private const float BarHeightModifier = 12;
    private const float GainTextSize = 95;

    /// <summary>Puts a building bar on the ground before its tower.</summary>
    private static readonly Vec3 barOffset = new(0, 0, -1.4f);

    public static SceneLayout Build(LevelDefinition level)
    {
        var finishScenery = Scenery.Begin(level.Map.Plan);
        var haze = Scenery.AtmosphereOf(level.Map.Plan).HazeColor;
        var ground = new LevelGround(level.Map);
        var view = CameraFit.Of(level.Map.Plan, hasSidePanels: level.Controls.Immediate != null);
        var rig = LevelCamera.Build(view, level.Map.Plan.HalfSize, haze);
        ground.MannedTowers.ForEach(tower => Gunner.Man(tower, haze));
        var spawner = level.Waves.MakeRunner(ground.RoutesByName, ground.DefaultRoute);
        var (powers, screens) = (level.Powers.Build(), Interface(level, rig.Transform));
        var landscape = finishScenery();

        // The game control wakes first, since it empties the pools. Routes start after the platforms are adopted
        // and the terrain is there, and before the towers that stand on their way.
        List<Entity> roots =
        [
            Control(level, ground.GuardedUnits),
            rig,
            LevelSound.Build(level.Land, view.Distance),
            new Entity("OverlayManager")
                .With(new OverlayManager { enableOverlayText = true, overlayTextSizeMod = GainTextSize }),
            landscape.Root.With(new MapObjectHandler { objects = [.. landscape.KeepFires] }),
            PointerCatcher(),
            ground.Platforms,
            Builder(level, ground),
            ground.Routes,
            new Entity("SpawnManager").With(spawner),
            powers,
            .. ground.Towers,
            .. level.Map.PickUps.Select(PickUpLook.Build),
            screens,
        ];
        if (level.IsSample)
            roots.Insert(0, new Entity("ScratchProgress").With(new ScratchProgress()));
        return new SceneLayout(roots, landscape.Atmosphere);
    }

    private static Entity Interface(LevelDefinition level, Transform cameraRig)
    {
        var root = level.Controls.Immediate is { } controls
            ? ImmediateInterface.Build(level, controls, cameraRig)
            : LevelInterface.Build(level);
        if (level.IsSample || level.Controls.Immediate != null)
        {
            root.Add(new SampleOpening
            {
                towers = level.Guide.OfferedTowers,
                abilities = level.Guide.ExtraAbilities,
                widgets = root.Get<WidgetUI>(),
            });
        }
        return root;
    }

    private static Entity Control(LevelDefinition level, IEnumerable<Unit> guardedUnits)
    {
        var resources = XmlAsset.Peek(ResourceManager.AssetPath, ResourceManager.ReadKind) ?? [];
        resources.ElementAtOrDefault(Resource.Coins)?.value = level.Rules.Coins;
        resources.ElementAtOrDefault(Resource.Gems)?.value = level.Rules.Gems;
        var control = new GameControl
        {
            playerLife = level.Rules.Life,
            playerLifeCap = level.Rules.LifeCap,
            lifeUnit = [.. guardedUnits],
            sellTowerRefundRatio = level.Rules.Refund,
            calculateDmgBeforeHit = level.Rules.PrecomputedDamage,
            buildingBarWidthModifier = BarWidthModifier,
            buildingBarHeightModifier = BarHeightModifier,
            buildingBarPosOffset = barOffset,
            rangeIndicatorH = Indicators.Range().Transform,
            rangeIndicatorConeH = Indicators.Cone().Transform,
            rangeIndicatorF = Indicators.Support().Transform,
            nextScene = Levels.After(level)?.SceneName ?? (level.IsSample ? SampleChooser.SceneName : ""),
            mainMenu = level.IsSample ? SampleChooser.SceneName : SceneNames.Menu,
        };
        return new Entity("GameControl").With(control).With(new LayerManager())
            .With(new ResourceManager { resources = [.. resources] }).With(new DamageTable());
    }

    private static Entity Builder(LevelDefinition level, LevelGround ground) => new Entity("BuildManager")
        .With(new NodeGeneratorTD { connectDiagonalNeighbour = level.Map.HasDiagonalSteps })
        .With(new PathFinderTD { pathSmoothing = level.Map.Smoothing })
        .With(new BuildManager
        {
            gridSize = LevelMap.CellSize,
            platforms = [.. ground.Platforms.Transform.Children],
            towerAvaiList = [.. TowerTemplates.Ids.Select(id => new TowerAvailability(id))],
            buildPointer1 = Indicators.BuildPoint(LevelMap.CellSize),
            // These menus offer only what may be built, so a preview has no need of the green or red tint.
            retainPrefabShaderForSamples = level.Controls is { Immediate: not null, DragAndDrop: false },
        });

    /// <summary>Gives the pointer something to hit where there is no terrain.</summary>
    private static Entity PointerCatcher() => new Entity("Wide") { Layer = LayerManager.LayerWide() }
        .With(new BoxCollider { Center = -Vec3.Up * CatcherDepth, Size = new Vec3(CatcherSize, 0, CatcherSize) });
}
