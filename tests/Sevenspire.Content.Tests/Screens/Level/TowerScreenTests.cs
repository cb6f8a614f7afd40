/*
 * Tests building, upgrading, turning and selling towers, the circle and panel used for it, and the
 * texts that describe a tower. Build from the base class gives a finished tower, and Select opens
 * its panel. Prices are read from the buttons before they are tapped, so the tests compare the
 * screen with the resources. The window tests move the camera with ShowAt, while the description
 * tests make towers from a template and skip the building.
 */
using static Sevenspire.Driver.ScreenDriver;

namespace Sevenspire.Tests;

public sealed class TowerScreenTests : LevelScreenTest
{
    [Fact]
    public void A_tower_is_built_upgraded_with_coins_and_gems_retargeted_and_sold()
    {
        Enter(1);
        // A known amount, so that the label can be checked against 1000 less the tower's price.
        SetCoins(1000);
        var tower = Build(Plots[0]);
        Assert.Equal($"{1000 - BuildManager.GetTowerList()[0].GetCost()![Resource.Coins]}", TextOf("Hud/Coins"));

        (string, int)[] upgrades = [("UpgradeCoins", Resource.Coins), ("UpgradeGems", Resource.Gems)];
        // The first upgrade takes coins and leads to level 2, the second takes gems and leads to
        // level 3. Comparing all resources shows that the other currency was not touched.
        foreach (var (button, currency) in upgrades)
        {
            Select(tower);
            var left = GameControl.GetAllResourceVal();
            left[currency] -= int.Parse(TextOf(button)!);
            Tap(button);
            Assert.Equal(left, GameControl.GetAllResourceVal());
            // The next upgrade can be bought only once this one is finished.
            StepUntil(tower.IsBuilt);
        }
        Assert.Equal((3, Gems), (tower.GetLevel(), SavedGems));

        Select(tower);
        Tap("Priority");
        Tap("Priority/Random");
        Tap("TowerPanel/Info");
        // Level 3 is the tower's last, so the panel reads "MAX" and the gem button takes no more
        // taps.
        Assert.Equal((_TargetPriority.Random, "MAX", false),
            (tower.targetPriority, TextOf("TowerPanel/Level"), CanTap("UpgradeGems")));
        Assert.StartsWith("Damage: ", TextOf("TowerPanel/Description"));

        var sell = Locate("Sell");
        // Read before the sale, because the label goes away with the panel.
        var afterSale = Coins + int.Parse(TextOf("Sell")!);
        Tap(sell);
        Assert.Equal((afterSale, false, false), (Coins, IsShown("Sell"), Ui.uiTowerButtons.isOn));
    }

    [Fact]
    public void Only_a_tower_that_looks_one_way_is_turned_with_the_slider()
    {
        Enter(1);
        var tower = Build(Plots[0]);
        Select(tower);
        Assert.False(IsShown("Direction"));

        tower.targetingArea = _TargetingArea.DirectionalCone;
        // A tap at the bottom edge closes the panel; selecting the tower again then fits it to the
        // new targeting area.
        Tap(new Vec2(Screen.Width / 2, Screen.Height - 1));
        Select(tower);
        StepSeconds(0.5f);
        // Locate gives the middle of the slider. Half plus 0.251 of its length is 0.751, and 0.751
        // * 360 = 270.36, which becomes 270; the extra 0.001 keeps it from falling just short.
        Tap(Locate("Direction") + Vec2.UnitX * Ui.uiTowerInfo.sliderDirection.Length * 0.251f);

        Assert.Equal((270, "270"), (tower.targetingDirection, TextOf("Direction/Degrees")));
    }

    [Fact]
    public void An_upgrade_that_can_no_longer_be_paid_is_refused()
    {
        Enter(1);
        var tower = Build(Plots[0]);
        Select(tower);
        // The gems go after the panel has opened, so the button was offered while they were there
        // and the refusal has to come from the tap.
        GameControl.SetGems(0);

        Tap("UpgradeGems");

        // The tower is still built and at level 1, so the refused upgrade did not begin.
        Assert.Equal((true, true, 1), (Reads("Insufficient Resource"), tower.IsBuilt(), tower.GetLevel()));
    }

    [Fact]
    public void An_upgrade_shows_a_bar_large_enough_to_see()
    {
        Enter(2);
        // Upgrades directly and checks without stepping a frame, so the bar has to exist at once.
        Build(Plots[0]).Upgrade();
        Assert.Contains(Scene.FindAll<ScreenImage>(), bar => bar.Rect is { Width: > 30, Height: > 5 });
    }

    [Fact]
    public void Buttons_wake_when_the_coins_come_in()
    {
        Enter(1);
        var tower = Build(Plots[0]);
        (Action, string)[] menus = [(() => Select(tower), "UpgradeCoins"), (() => TapWorld(Plots[^1]), "ButtonTower1")];
        foreach (var (open, button) in menus)
        {
            // Closes whatever the last round left open before the coins are taken away.
            Tap(new Vec2(Screen.Width / 2, Screen.Height - 1));
            SetCoins(0);
            open();
            StepSeconds(0.5f);
            Assert.False(Find(button)!.IsInteractive);

            // The menu stays open while the coins arrive, so the button has to wake by itself.
            SetCoins(1000);
            StepSeconds(0.5f);
            Assert.True(CanTap(button));
        }
    }

    [Fact]
    public void The_panel_hears_of_a_finished_upgrade_once_however_often_it_was_shown()
    {
        Enter(1);
        SetCoins(1000);
        var tower = Build(Plots[0]);
        Select(tower);
        Tap("UpgradeCoins");
        // Showing the panel again during the upgrade must not make it listen several times, or the
        // sell label would be refreshed once for each.
        for (var i = 0; i < 3; i++)
            Select(tower);
        // Turned on only now, so the lines logged by the selections above are not counted.
        Log.IsDebugOn = true;

        StepUntil(tower.IsBuilt);

        // Each refresh of the sell label logs one line for each resource.
        Assert.Equal(GameControl.GetResourceCount(), LogLines.Count(line => line.EndsWith("Sell Values")));
        Assert.Equal("2", TextOf("TowerPanel/Level"));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(640, 360)]
    public void The_circle_and_the_panel_stay_in_the_window_at_its_corners(int width, int height)
    {
        Screen.Resize(width, height);
        Enter(2);
        // The tower stands on the first plot and the circle opens on the last, so the two do not
        // get in each other's way.
        var (tower, plot) = (Build(Plots[0]), Plots[^1]);
        // Keeps the camera control from pulling the view back after ShowAt has moved it.
        CameraControl.Disable();
        foreach (var corner in (Vec2[])[Align.BottomLeft, Align.TopLeft, Align.TopRight, Align.BottomRight])
        {
            // Tapped in the middle of the window, where the plot can be reached, and only then
            // moved to the corner, so the open circle has to follow and stay inside.
            ShowAt(plot, Align.Center);
            TapWorld(plot);
            ShowAt(plot, corner);
            Move(Locate("ButtonTower2"));
            StepSeconds(0.5f);
            AssertInWindow(Ui.uiTowerButtons.thisObj);

            ShowAt(tower.Transform.Position, Align.Center);
            Select(tower);
            ShowAt(tower.Transform.Position, corner);
            Tap("TowerPanel/Info");
            Tap("Priority");
            StepSeconds(0.5f);
            AssertInWindow(Ui.uiTowerInfo.thisObj);
            // Closes the panel, so that the next corner starts without one.
            Tap(Screen.Size / 2);
        }
    }

    [Fact]
    public void Towers_are_dragged_from_a_row_that_outlasts_each_build_and_the_market()
    {
        var yaml = ContentFolder.Text($"levels/{SceneNames.SecondLevel}.yaml")
            .Replace("controls: {", "controls: {dragAndDrop: true, ");
        var level = LevelDefinition.Read(SceneNames.SecondLevel, DataNode.Parse(yaml, "test"), isSample: false);
        // Registers the changed level under the same scene name, so it has to come before Enter,
        // which opens the level by that name.
        Scene.Register(level.SceneName, level.Index, () => LevelScene.Build(level));
        Enter(2);
        SetCoins(1000);

        // Here the button comes before the plot. The second round finds the row only if it
        // outlasted both the first build and the market.
        foreach (var plot in Plots.Take(2))
        {
            Tap("ButtonTower1");
            Tap("BuildMenu/OkButton");
            TapWorld(plot);
            VisitTheMarket();
        }

        Assert.Equal(2, BuildManager.GetTowerCount());
    }

    [Fact]
    public void The_description_names_every_effect_of_a_tower()
    {
        Enter(1);
        var tower = TowerTemplates.Get(2).Entity.CopyInert().Require<UnitTower>();
        // The stats are replaced before InitTower, so the tower starts with these and not with the
        // template's.
        tower.baseStat = new TowerStat
        {
            damageMin = 10,
            damageMax = 10,
            cooldown = 1.5f,
            aoeRadius = 2,
            crit = new Critical { chance = 0.1f, dmgModifier = 1, dmgBonus = 5 },
            stun = new Stun { chance = 0.25f, duration = 1 },
            slow = new Slow { slowFactor = 0.4f, duration = 2 },
            dot = new Dot { duration = 0 },
            instantKill = new InstantKill { chance = 0.05f, HPThreshold = 0.3f },
            shieldPiercing = 0.5f,
        };
        Scene.Add(tower.Entity);
        tower.InitTower(1);

        // Equal damage limits give one number instead of a range. A critical modifier of 1 reads
        // as (1 + 1) * 100 = 200%, and the damage over time is left out because its duration is 0.
        Assert.Equal(
            "Damage: 10.0\nCooldown: 1.5sec\nAOE Radius: 2.0\n\ncritical chance: 10%\ncritical bonus: 200%+5\n\n"
            + "25% chance to stun target for 1.0sec\n\nSlow target by 40% for 2.0sec\n\n"
            + "5% chance to instantly kill target with 30% or lower HP\n\n50% chance to bypass target's shield\n\n",
            TowerDescription.Of(tower));
    }

    [Fact]
    public void Supporters_earners_and_mines_are_described_in_their_own_words()
    {
        Enter(1);
        (_TowerType, TowerStat, string)[] cases =
        [
            (_TowerType.SupportTower,
                new TowerStat
                {
                    buff = new BuffStat { damageBuff = 0, cooldownBuff = 0, rangeBuff = 0.15f, regenHP = 0 },
                },
                " - Buff range by 15%\n\n"),
            (_TowerType.ResourceTower, new TowerStat { incomes = [10, 2], cooldown = 5 },
                "Increase Coins by 10 for every 5.0sec\n\nIncrease Gems by 2 for every 5.0sec\n\n"),
            (_TowerType.Mine,
                new TowerStat
                {
                    damageMin = 4,
                    damageMax = 6,
                    aoeRadius = 1.5f,
                    crit = new Critical { chance = 0.2f, dmgModifier = 0.5f },
                    slow = new Slow { duration = 0 },
                    dot = new Dot { duration = 2, interval = 0.5f, modifier1 = 3 },
                    instantKill = new InstantKill { chance = 0.05f, HPThreshold = 1 },
                    shieldBreaker = 0.3f,
                    damageShieldOnly = true,
                },
                "Damage: 4.0-6.0\nAOE Radius: 1.5\n\ncritical chance: 20%\ncritical bonus: 150%\n\n"
                + "Cause 12.0 damage over the next 2 sec\n\n5% chance to kill target\n\n"
                + "30% chance chance to disable target's shield regeneration\n\n"
                + "damage effective against shield only\n\n"),
        ];
        // Buffs and effects of zero are left out. For the mine, 2 / 0.5 = 4 ticks of 3 give 12.0
        // damage, a modifier of 0.5 gives 150%, and a threshold of 1 drops the condition on the
        // target's health.
        foreach (var (type, stat, description) in cases)
        {
            var tower = TowerTemplates.Get(2).Entity.CopyInert().Require<UnitTower>();
            (tower.type, tower.baseStat) = (type, stat);
            Scene.Add(tower.Entity);
            tower.InitTower(1);
            Assert.Equal(description, TowerDescription.Of(tower));
        }
    }

    /// <summary>Slides the camera until a point of the ground is seen at a point of the window.</summary>
    private static void ShowAt(Vec3 point, Vec2 place)
    {
        var ray = Camera.Main!.ScreenRay(place * Screen.Size);
        // Finds where the ray meets the point's height and shifts the camera by the distance to
        // the point. From height 10, falling 0.5 per unit, it meets height 0 at (0 - 10) / -0.5 =
        // 20. The ray must not be level, or this would divide by zero.
        CameraControl.instance!.Transform.Position += point - ray.At((point.Y - ray.Origin.Y) / ray.Direction.Y);
        Step(2);
    }
}
