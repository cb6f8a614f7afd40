/*
 * Plays campaign levels through their real scenes, by projecting world points to the screen and
 * tapping there. Load prepares a level with the tutorial behind the player and the interface
 * removed, so that taps reach the ground. The test of the new player loads its scene directly,
 * because it needs the tutorial's restriction. OnScreen depends on the current camera and window,
 * so points are projected again after either changes.
 */
namespace Sevenspire.Tests;

public sealed class LevelSceneTests : AppTest
{
    // The shares of the window's height that the interface keeps for itself.
    private const float TopRow = 70f / 720;
    /// <summary>
    /// Screen heights count from the bottom: in a window 720 high, playable points must lie between
    /// 140 and 650.
    /// </summary>
    private const float BottomRow = 140f / 720;

    public LevelSceneTests() => GameContent.Install();

    /// <summary>
    /// These are level numbers from 1; Load subtracts 1 to index the campaign.
    /// </summary>
    public static TheoryData<int> CampaignLevels => [.. Enumerable.Range(1, 10)];

    [Theory]
    [MemberData(nameof(CampaignLevels))]
    public void Every_way_is_open_and_in_view_and_every_tile_can_be_tapped(int index)
    {
        var level = Load(index);
        var sections = Scene.FindAll<PathTD>().SelectMany(route => route.GetPath()).ToList();
        Assert.All(sections, section => Assert.NotEmpty(section.GetSectionPath()));
        var nodes = Scene.FindAll<PlatformTD>().SelectMany(platform => platform.GetNodeGraph()).ToList();
        Assert.All(nodes, node => Assert.True(node.walkable));
        // Platform nodes and single plots are both places to build, so they go through the same
        // checks.
        var tiles = nodes.ConvertAll(node => node.pos);
        tiles.AddRange(level.Map.Plan.Plots.Select(plot => plot.Center.AtHeight()));

        // The height stays at 720, so only the shape of the window changes, from 4:3 to 7:3.
        foreach (var width in (int[])[960, 1280, 1680])
        {
            Screen.Resize(width, 720);
            foreach (var point in sections.SelectMany(section => section.GetSectionPath()).Concat(tiles))
            {
                Assert.InRange(OnScreen(point).X / Screen.Width, 0.02f, 0.98f);
                Assert.InRange(OnScreen(point).Y / Screen.Height, BottomRow, 1 - TopRow);
            }
        }
        // The window is still 1680 wide here. A blocked tile is accepted as well, since the
        // question is whether the tap finds a tile at all.
        Assert.All(tiles, tile => Assert.Contains(
            BuildManager.CheckBuildPoint(OnScreen(tile)), (_TileStatus[])[_TileStatus.Available, _TileStatus.Blocked]));
        // A tap that finds nothing gives null, which matches no value.
        Assert.All(level.Map.PickUps, pickUp => Assert.Equal(
            pickUp.Value, GameControl.TapResources(OnScreen(pickUp.Position.AtHeight(1)))?.collectableValue));
    }

    [Fact]
    public void The_campaign_offers_each_tower_from_the_level_after_it_is_won()
    {
        // Carries the towers forward from level to level: each level must offer exactly what was
        // owned before it, in the same order, and its own reward joins the list only afterwards.
        // An UnlockedTower of 0 means that the level gives none.
        List<int> owned = [.. Levels.Campaign[0].Guide.OfferedTowers];
        foreach (var level in Levels.Campaign)
        {
            Assert.Equal(owned, level.Guide.OfferedTowers);
            if (level.Guide.UnlockedTower != 0)
                owned.Add(level.Guide.UnlockedTower);
        }
        // Both lists are sorted and compared in full, so a tower that is never offered fails, and
        // so does one that is unlocked twice.
        Assert.Equal(TowerTemplates.Ids.Where(id => id < TowerTemplates.FirstSampleID).Order(), owned.Order());
    }

    [Fact]
    public void A_new_player_can_tap_only_the_plot_that_the_arrow_shows()
    {
        Scene.LoadNow(SceneNames.FirstLevel);
        Step();
        var map = Levels.Campaign[0].Map;

        // Leaves the arrow preference unset, unlike Load, so the tutorial still limits where the
        // player may build.
        var open = map.Plan.Plots.Where(plot =>
            BuildManager.CheckBuildPoint(OnScreen(plot.Center.AtHeight())) == _TileStatus.Available);

        Assert.Equal(map.FirstPlot, Assert.Single(open).Center);
    }

    [Fact]
    public void The_switch_turns_its_arrow_and_sends_creeps_down_the_other_road_to_the_keep()
    {
        // Level 7 has a switch on its first route. The first path found in the scene must be the
        // trunk, whose nextPath lists the two roads.
        var fork = Load(7).Map.Routes[0];
        var trunk = Scene.Find<PathTD>()!;
        var arrow = trunk.Transform.Find(PlatformLooks.SwitchArrow)!;
        StepSeconds(1);
        Assert.True(arrow.Forward.Z > 0);

        // The switch is thrown before the creep sets out, so the creep meets it already turned.
        Input.Events.Tap(OnScreen(fork.Switch!.Value.AtHeight()));
        SpawnManager.SpawnIndependentUnit(CreepTemplates.Get("runner").Entity, trunk);
        var (creep, life) = (Scene.Find<UnitCreep>()!, GameControl.GetPlayerLife());

        // Entering nextPath[1] proves the turn; the loss of a life then proves that this road
        // leads to the keep.
        StepUntil(() => creep.path == trunk.nextPath[1]);
        Assert.True(arrow.Forward.Z < 0);
        StepUntil(() => GameControl.GetPlayerLife() < life);
    }

    [Fact]
    public void Aiming_an_ability_at_the_switch_does_not_throw_it()
    {
        var fork = Load(7).Map.Routes[0];
        StepSeconds(1);
        var abilities = Scene.Find<AbilityManager>()!;
        // One ability and full energy make slot 0 ready, so the tap that follows belongs to the
        // aim.
        abilities.Load([2]);
        abilities.energy = abilities.energyMax;
        Assert.Equal(AbilityStatus.Ready, AbilityManager.SelectAbility(0));

        Input.Events.Tap(OnScreen(fork.Switch!.Value.AtHeight()));
        // The tap needs frames to be handled; without them the path would be unchanged for the
        // wrong reason.
        Step(2);

        Assert.Equal(0, Scene.Find<PathTD>()!.nextPathID);
    }

    [Fact]
    public void The_wheel_closes_in_on_the_ground_under_the_pointer_and_leads_back_to_the_whole_level()
    {
        Load(5);
        var (camera, spot) = (Camera.Main!.Transform, new Vec3(12, 0, 4));
        var (home, pointer) = (camera.Position, OnScreen(spot));
        Input.Events.MovePointer(pointer);

        // Four notches must bring the camera down to between half and three quarters of its
        // height, while the spot stays within 60 pixels of the pointer.
        TurnWheel(notches: 4);
        Assert.InRange(camera.Position.Y / home.Y, 0.5f, 0.75f);
        Assert.InRange(Vec2.Distance(pointer, OnScreen(spot)), 0, 60);

        // Turns back twice as far as it came, so the camera must also stop at its home position.
        TurnWheel(notches: -8);
        AssertNear(home, camera.Position, tolerance: 3);

        static void TurnWheel(int notches)
        {
            for (var i = 0; i < Math.Abs(notches); i++)
            {
                // Sends one notch at a time and gives the camera 0.6 seconds to follow before the
                // next.
                Input.Events.TurnWheel(Math.Sign(notches));
                StepSeconds(0.6f);
            }
        }
    }

    private static Vec2 OnScreen(Vec3 point) => Camera.Main!.WorldToScreen(point).XY;

    /// <summary>Loads a level for a seasoned player, without the interface that would catch the pointer.</summary>
    private static LevelDefinition Load(int index)
    {
        Preferences.Set(GameSaveLoad._arrow, "a");
        var level = Levels.Campaign[index - 1];
        Scene.LoadNow(level.SceneName);
        Scene.Find<WidgetRoot>()?.Entity.DestroyNow();
        Step(2);
        return level;
    }
}
