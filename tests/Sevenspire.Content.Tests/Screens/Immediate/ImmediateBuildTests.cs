/*
 * Tests building and tower handling in the immediate-mode interface: the build menus, drag and
 * drop, the tower panel, and the texts that describe a tower. A test opens a sample, places towers
 * with Build or by taps in the world, and compares the game's state with what the interface reads.
 * Coins are often set to an exact amount just before a tap, so that the balance afterwards shows
 * whether a purchase went through. A few tests need no sample and call the layout code directly
 * with numbers.
 */
using Sevenspire.Driver;
using static Sevenspire.Driver.GuiDriver;

namespace Sevenspire.Tests;

public sealed class ImmediateBuildTests : SampleTest
{
    [Theory]
    [InlineData(PieMenu, 1024, 768)]
    [InlineData(BoxMenu, 1280, 720)]
    [InlineData(Perks, 2560, 1080)]
    public void Each_menu_previews_refuses_closes_and_builds(string sample, int width, int height)
    {
        Screen.Resize(width, height);
        Open(sample);
        var (tower, plot) = (BuildManager.GetTowerList()[0], FreePlots[1]);
        TapWorld(plot);
        Assert.All(BuildManager.GetTowerList(), offered => Assert.True(CanTap(offered.unitName)));
        // Hovering over an offered tower puts a preview on the plot. The preview is a UnitTower of
        // level 0, which is how it is told apart from built towers here and at the end of the
        // test.
        Hover(tower.unitName);
        Assert.True(Reads(tower.description));
        AssertNear(plot, Scene.FindAll<UnitTower>().Single(each => each.GetLevel() == 0).Transform.Position);

        // With no coins the tap is refused with a message, and the menu stays open, so X can still
        // be tapped.
        SetCoins(0);
        Tap(tower.unitName);
        Assert.True(Reads("Insufficient Resource\n"));
        Tap("X");
        Assert.Equal((false, null), (UI.ui.buildMenu, BuildManager.GetBuildInfo()));
        TapWorld(plot);
        // A right click is the second way to close the menu; the missing X shows that it worked.
        RightClick(Vec2.One);
        Assert.False(CanTap("X"));

        // The player gets exactly the price, so a balance of 0 afterwards proves that the tower
        // was charged once and in full.
        SetCoins(tower.GetCost()![Resource.Coins]);
        AssertNear(plot, Build(tower.unitName, plot).Transform.Position);
        Assert.Equal((0, false), (Coins, CanTap("X")));
        Assert.DoesNotContain(Scene.FindAll<UnitTower>(), each => each.GetLevel() == 0);
    }

    [Theory]
    [InlineData(PieMenu, -30, 0)]
    [InlineData(PieMenu, 0, 14)]
    [InlineData(BoxMenu, 30, 0)]
    [InlineData(BoxMenu, 0, -20)]
    public void A_menu_stays_in_the_window_when_its_plot_leaves_it(string sample, float x, float z)
    {
        Open(sample);
        TapWorld(FreePlots[1]);
        // The camera control is switched off so that the shift below is the only thing that moves
        // the view. The menu must stay open and inside the window although its plot has moved
        // away.
        CameraControl.Disable();
        CameraControl.instance!.Transform.Position -= new Vec3(x, 0, z);
        Step(2);
        Assert.True(UI.ui.buildMenu);
        AssertAllInWindow();
    }

    /// <summary>
    /// The points move outwards as the count grows, though the last argument stays 50: one point
    /// lies 20 from the centre, the middle one of three 50.1, and the last of four about 66.8,
    /// since 65.7² + 12.2² is about 4465.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 20)]
    [InlineData(3, 1, 0, 50.1f)]
    [InlineData(4, 3, -65.7f, -12.2f)]
    public void The_pie_spreads_over_the_top(int count, int index, float x, float y)
    {
        var points = new Vec2[count];
        PieArc.GetPieMenuPos(points, Vec2.Zero, 50);
        AssertNear(new Vec3(x, y, 0), new Vec3(points[index], 0), 0.1f);
    }

    /// <summary>
    /// One button takes 56 and each further one adds 53, so three take 56 + 2 × 53 = 162. Rows to
    /// the left or upwards start 106 earlier, at 197 - 106 = 91 or 297 - 106 = 191, which keeps the
    /// first button in its place.
    /// </summary>
    [Theory]
    [InlineData(_Orientation.Right, 197, 297, 162, 56)]
    [InlineData(_Orientation.Left, 91, 297, 162, 56)]
    [InlineData(_Orientation.Up, 197, 191, 56, 162)]
    [InlineData(_Orientation.Down, 197, 297, 56, 162)]
    public void A_row_of_buttons_grows_its_own_way(_Orientation way, float x, float y, float width, float height) =>
        Assert.Equal(new ScreenRect(x, y, width, height),
            new PanelPosInfo { orientation = way, x = 200, y = 300 }.AreaOf(3, 0));

    [Fact]
    public void A_tower_is_placed_by_a_drag_or_by_two_clicks_and_never_off_the_field()
    {
        Open(Maze);
        var view = Camera.Main!.Transform.Position;
        Build("Wall", new Vec3(2, 0, 2));
        Tap("Wall");
        TapWorld(new Vec3(-2, 0, 2));
        // The camera position is compared as well, because the clicks that place a tower must not
        // move the view.
        Assert.Equal((2, view), (Towers.Count, Camera.Main.Transform.Position));

        // The drop point lies off the field, so the count stays at 2 and the building is
        // cancelled.
        ScreenDriver.Drag(Locate("Wall"), Pixels(new Vec3(0, 0, -9)));
        Step(2);
        Assert.Equal((2, true), (Towers.Count, Reads("building cancelled\n")));

        Screen.Resize(1024, 768);
        Step(2);
        // After the resize the button's Y must follow the new window height: 768 - 82 = 686.
        Assert.Equal(768 - 82, Await("Wall").Y);
    }

    [Fact]
    public void A_carried_tower_puts_the_ability_away_and_is_not_built_through_the_pause_window()
    {
        Open(Maze);
        var ability = AbilityManager.GetActiveAbilityList()[0];
        Tap(ability.name);
        Assert.Same(ability, UI.ui.selectedAbility);
        Tap("Wall");
        Assert.Null(UI.ui.selectedAbility);

        // The wall is still being carried when the pause opens. The tap on Resume Game must cancel
        // it and not place it in the world behind the button.
        UI.ui.TogglePause();
        Tap("Resume Game");
        Assert.Equal((0, true), (Towers.Count, Reads("building cancelled\n")));
    }

    [Fact]
    public void A_tower_on_first_shows_that_and_keeps_to_it()
    {
        Open(PieMenu);
        Select(Build("Archer", FreePlots[0]));
        // First is readable but cannot be tapped, so this tower's priority is shown as plain text.
        Assert.Equal((true, false), (Reads("First"), CanTap("First")));
    }

    [Fact]
    public void An_upgrade_must_be_paid_for_and_the_panel_follows_a_replaced_tower()
    {
        Open(PieMenu);
        var brazier = Assert.Single(Towers);
        // For a tower that already stands, GetCost gives the price of its next upgrade; this is
        // what the panel shows and charges further down.
        var price = brazier.GetCost()![Resource.Coins];
        var archer = Build("Archer", FreePlots[0]);
        StepUntil(archer.IsBuilt);
        SetCoins(1);
        Select(archer);
        Tap("Upgrade");
        // A refused upgrade must leave the archer built and the single coin unspent.
        Assert.Equal((true, 1, true), (archer.IsBuilt(), Coins, Reads("Insufficient Resource\n")));
        Tap("Sell");
        // The sale adds its value to the coin that was left, and the panel closes with the tower.
        Assert.Equal((1 + archer.GetTowerSellValue()[Resource.Coins], false), (Coins, Reads("Level: 1")));

        SetCoins(price);
        Select(brazier);
        Hover("Upgrade");
        Assert.True(Reads($"- {price}"));
        Tap("Upgrade");
        // The upgrade swaps the brazier for another tower. Storm Spire is read without selecting
        // again, so the panel must have moved to the replacement.
        Assert.Equal((true, 0, "Storm Spire"), (Reads("Storm Spire"), Coins, Assert.Single(Towers).unitName));
    }

    [Fact]
    public void The_panel_offers_only_the_targeting_that_a_tower_obeys()
    {
        const string direction = "Targeting Direction:";
        Open(BoxMenu);
        var (sentry, lance) = (Build("Sentry", FreePlots[0]), Build("Ice Lance", FreePlots[1]));
        Select(sentry);
        // The button's label is the current priority and a tap moves to the next, so each tap has
        // to find the label left by the one before. Random wraps round to Nearest.
        foreach (var priority in (string[])["Nearest", "Weakest", "Toughest", "Random"])
            Tap(priority);
        // The far end of the slider gives 359 degrees, not 360.
        Slide(direction, 1);
        Assert.Equal((_TargetPriority.Nearest, 359), (sentry.targetPriority, sentry.targetingDirection));

        Select(lance);
        Assert.Equal((false, true), (Reads("Targeting Priority:"), CanTap(direction)));
    }

    [Fact]
    public void A_right_click_gives_the_selected_tower_its_target()
    {
        Open(PieMenu);
        var brazier = Assert.Single(Towers);
        Tap("Spawn");
        StepSeconds(6);
        Select(brazier);
        // The creep must differ from the current target, or the click would prove nothing. Staying
        // 1 inside the range leaves room for it to walk on before the click lands.
        var other = Scene.FindAll<UnitCreep>().First(creep => creep != brazier.target
            && Vec3.Distance(creep.Transform.Position, brazier.Transform.Position) < brazier.GetRange() - 1);
        RightClick(Pixels(other.AimPoint));
        Assert.Same(other, brazier.target);
    }

    [Fact]
    public void A_drum_gives_its_damage_buff_to_a_tenth_and_its_other_buffs_as_they_are()
    {
        // Compact writes the damage buff with one decimal and the other buffs without, while Of
        // writes them all as whole percentages.
        Open(BoxMenu);
        var drum = Build("War Drum", FreePlots[0]);
        Assert.Equal("Buff damage by 20.0%\nBuff range by 10%\nReduce CD by 10%\n", TowerDescription.Compact(drum));
        Assert.Equal(
            " - Buff damage by 20%\n\n - Buff range by 10%\n\n - Reduce CD by 10%\n\n", TowerDescription.Of(drum));
    }

    [Fact]
    public void A_critical_hit_with_a_multiplier_and_a_bonus_names_both()
    {
        Open(PieMenu);
        // A modifier of 1 reads as 200% because it comes on top of the normal damage, and the
        // bonus follows as +5. The dot of duration 0 must leave no line in the text.
        var tower = new Entity("Tower").Add(new UnitTower
        {
            baseStat = new TowerStat
            {
                damageMin = 10,
                damageMax = 12,
                cooldown = 1.5f,
                crit = new Critical { chance = 0.15f, dmgModifier = 1, dmgBonus = 5 },
                slow = new Slow { slowFactor = 0.4f, duration = 2 },
                dot = new Dot { duration = 0 },
                shieldBreaker = 0.2f,
                shieldPiercing = 0.5f,
            },
        });
        Scene.Add(tower.Entity);
        Assert.Equal(
            "Damage: 10.0-12.0\nCooldown: 1.5sec\ncritical chance: 15%\ncritical bonus: 200%+5\n"
            + "Slow target by 40.0% for 2.0sec\n20.0% chance chance to disable target's shield regeneration\n"
            + "50.0% chance to bypass target's shield\n",
            TowerDescription.Compact(tower));
    }
}
