/*
 * Follows a tower from snapping and checking a tile, through the sample preview, to a paid build
 * or a finished drag. Field, Builder and Extras are adjusted before StartLevel, which puts them
 * into the scene. Check then turns a map position into a pointer position and, if the tile will
 * do, stores it as the build point that the build and sample calls use. Build calls answer with
 * text: an empty string means success and anything else is the refusal.
 */
namespace Sevenspire.Tests;

public sealed class BuildManagerTests : MapTest
{
    /// <summary>
    /// Halves go to the even number, so 4.5 cells become 4 and 5.5 become 6, but a platform never
    /// shrinks below one cell.
    /// </summary>
    [Theory]
    [InlineData(4.4f, 4)]
    [InlineData(4.5f, 4)]
    [InlineData(5.5f, 6)]
    [InlineData(0.3f, 1)]
    public void A_platform_is_brought_to_whole_cells_with_one_repeat_of_its_texture_on_each(float cells, int expected)
    {
        Field.Transform.LocalScale = new Vec3(cells * Cell, 3, Cell);
        var renderer = Field.Add(new MeshRenderer());
        StartLevel();

        // The height is set to 1 whatever it was before, here 3.
        Assert.Equal(new Vec3(expected * Cell, 1, Cell), Field.Transform.LocalScale);
        Assert.Equal(new Vec2(expected, 1), renderer.Material.TextureScale);
        // The repeat count differs between platforms, so it must not be written to the shared
        // default material.
        Assert.Equal(Vec2.One, Material.Default.TextureScale);
    }

    /// <summary>
    /// Four cells of 2 have their centres at -3, -1, 1 and 3; three cells have them at -2, 0 and 2.
    /// The point (4, 3) lies on the corner and goes to the last cell, (3, 2). A turn of 90 degrees
    /// swaps the axes, so X then has the even centres and Z the odd ones.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, 0.1f, 1, 0)]
    [InlineData(0, -0.1f, -1.1f, -1, -2)]
    [InlineData(0, 4, 3, 3, 2)]
    [InlineData(90, 1.2f, 0.1f, 2, 1)]
    public void A_point_snaps_to_its_cell_on_a_platform_of_four_by_three(float yaw, float x, float z, int toX, int toZ)
    {
        (Field.Transform.LocalScale, Field.Transform.Rotation) = (new Vec3(8, 1, 6), Quat.Euler(0, yaw, 0));
        StartLevel();

        AssertNear(new Vec3(toX, 0, toZ), BuildManager.GetTilePos(Field.Transform, new Vec3(x, 0, z)));
    }

    [Fact]
    public void A_miss_a_stray_platform_and_a_taken_tile_leave_the_build_point_alone()
    {
        // This platform is in the scene but not in the builder's list, so it must not count as a
        // place to build.
        Extras.Add(MakePlatform(new Vec3(0, 0, 10), Cell, Cell));
        StartLevel();
        Build(Wall, 0, 4);
        // Sets a valid build point, which the three failed checks below must leave as it is.
        Check(2, 2);

        Assert.Equal(_TileStatus.NoPlatform, Check(0, -10));
        Assert.Equal(_TileStatus.NoPlatform, Check(0, 10));
        Assert.Equal(_TileStatus.Unavailable, Check(0, 4));
        AssertNear(new Vec3(2, 0, 2), BuildManager.GetBuildInfo()!.position);
    }

    [Fact]
    public void A_build_is_paid_for_and_a_refusal_is_not()
    {
        StartLevel();
        GameControl.gameState = _GameState.Idle;
        Assert.Equal("Select a Build Point First", BuildManager.BuildTowerPointNBuild(BuildManager.GetTower(Wall)!));
        // A resource tower cannot be built while the game is still Idle, though a plain block can,
        // as the next build shows.
        Assert.Equal("Cant Build Tower before spawn start", TryBuild(Mint, 0, 4));

        Assert.Equal(1, Build(Wall, 0, 4).GetTowerID());
        Assert.Equal(StartCoins - Price, Coins);
        // A successful build uses up its point, so the next one needs a new check.
        Assert.Null(BuildManager.GetBuildInfo());

        // Leaves 9 coins, one short of the price; the refused build must then change neither the
        // coins nor the tower count.
        GameControl.SpendResource(Resource.Coins, Coins - (Price - 1));
        Assert.Equal("Insufficient Resource", TryBuild(Wall, 2, 4));
        Assert.Equal((Price - 1, 1), (Coins, BuildManager.GetTowerCount()));
    }

    [Theory]
    [InlineData(false, _TileStatus.NoPlatform)]
    [InlineData(true, _TileStatus.Available)]
    public void A_marked_platform_is_out_of_reach_until_the_first_build(bool hasBuiltBefore, _TileStatus expected)
    {
        // The stored value stands for an earlier build and has to be in place before the level
        // starts.
        if (hasBuiltBefore)
            Preferences.Set(GameSaveLoad._arrow, "a");
        Field.Add(new PlatformTD { activePlatform = true });
        StartLevel();
        Assert.Equal(expected, Check(0, 4));

        Builder.ActivateAllPlatform(true);
        Assert.Equal(_TileStatus.Available, Check(0, 4));
    }

    [Fact]
    public void The_offer_is_the_chosen_towers_those_that_the_level_does_not_list_and_those_that_perks_add()
    {
        StartLevel();
        Builder.towerAvaiList.RemoveAll(entry => entry.ID == Mint);

        // The result follows the order of the tower list, not of this request. Fort is listed by
        // the level but not chosen, so it is left out; Mint is no longer listed and is offered
        // anyway; 99 matches no tower and is ignored.
        Builder.InitTower([Mine, Wall, 99]);
        Assert.Equal([Wall, Mine, Mint], BuildManager.GetTowerList().Select(tower => tower.prefabID));

        Assert.False(BuildManager.AddTower(Wall) || BuildManager.AddTower(99));
        Assert.True(BuildManager.AddTower(Fort));
        // The sample needs a build point first. Index 3 counts within the offer, where the newly
        // added Fort comes last.
        Check(0, 4);
        BuildManager.ShowSampleTower(3);
        Assert.Equal(Fort, Assert.Single(Scene.FindAll<UnitTower>()).prefabID);
    }

    [Fact]
    public void One_sample_is_shown_at_a_time_tinted_by_whether_it_may_stand_there()
    {
        StartLevel();
        BuildManager.InitiateSampleTowers();
        Step();
        // This is the cell where the road enters the field from the west, so a wall there would
        // block the route.
        Check(-6, 0);

        // Index 0 is the wall, which may not stand here, and index 2 is the mine, which may.
        // Showing the second has to hide the first, or Single would fail.
        foreach (var (index, tint) in new[] { (0, Rgba.Red), (2, Rgba.Green) })
        {
            BuildManager.ShowSampleTower(index);
            var sample = Assert.Single(Scene.FindAll<UnitTower>());
            Assert.Equal(tint, sample.Entity.GetBelow<MeshRenderer>()!.Material.Color);
            AssertNear(new Vec3(-6, 0, 0), sample.Transform.Position);
        }
        Assert.Equal(_TileStatus.Blocked, Check(-6, 0));
        BuildManager.ClearSampleTower();
        Assert.Empty(Scene.FindAll<UnitTower>());
    }

    [Theory]
    [InlineData(2, 2, "")]
    [InlineData(6, 0, "building cancelled")]
    [InlineData(0, 12, "building cancelled")]
    public void A_drag_begun_with_no_finger_down_waits_for_one_and_ends_where_it_lifts(float x, float z, string result)
    {
        StartLevel();
        var results = new List<string>();
        UnitTower.onDragNDropE += results.Add;

        // The empty answer means that the drag has begun; its outcome arrives later through the
        // event. With no button down yet, a whole second passes without ending it.
        Assert.Equal("", BuildManager.BuildTowerDragNDrop(BuildManager.GetTower(Wall)!));
        StepSeconds(1);
        Assert.True(Builder.DnDInProgress);

        // The pointer is moved before the button goes down, and frames are run between the events
        // so that the press, the move and the release are each noticed.
        Input.Events.MovePointer(PointerAt(-4, -4));
        Input.Events.SetButton(MouseButton.Left, true);
        Step(2);
        Input.Events.MovePointer(PointerAt(x, z));
        Step(2);
        Input.Events.SetButton(MouseButton.Left, false);
        Step(3);

        // A wall at (6, 0) would block the road's exit and (0, 12) is off the field, so both
        // cancel the drag without a tower or a charge.
        Assert.Equal([result], results);
        Assert.False(Builder.DnDInProgress);
        Assert.Equal(result == "", TowerAt(x, z) != null);
        Assert.Equal(result == "" ? StartCoins - Price : StartCoins, Coins);
    }
}
