/*
 * Follows towers from placing or building through upgrades and perks to their sale, and checks
 * what each step costs and leaves behind. Place puts a tower down without charging for it, while
 * Build goes through the build rules on a Field and takes the price. Upgrade answers with an empty
 * string on success and with a message on refusal. The expected numbers rest on the test tower:
 * three levels at 100 coins and 4 gems each, damage 10, 20 and 40, range 5 and 6 on the first two.
 * Perk values must be set before a tower is placed where the test wants them in its first numbers.
 */
namespace Sevenspire.Tests;

public sealed class TowerLifeTests : CombatTest
{
    [Fact]
    public void An_upgrade_is_paid_in_one_resource_and_brings_its_numbers_and_model_when_done()
    {
        var template = Tower();
        template.mount.turretObject = new Entity("Small", template.Transform).Transform;
        template.upgradeStat[0].turretObject = new Entity("Big").Transform;
        template.upgradeStat[0].buildDuration = 1;
        var tower = Place(template);
        Assert.Equal("", tower.Upgrade(Resource.Gems));
        // The second call comes while the first upgrade is being built and must neither queue nor
        // charge.
        Assert.Equal("Building/Upgrading in progress", tower.Upgrade());
        // The gems go at once, but the damage is still that of level 1 until the build second is
        // over.
        Assert.Equal((StartCoins, StartGems - 4, 10), (Coins, Gems, tower.GetDamageMax()));

        StepSeconds(1.1f);
        Assert.Equal((2, 20, 6), (tower.level, tower.GetDamageMax(), tower.GetRange()));
        // The old model may stay as a child, but only the new one may be active.
        Assert.Equal("Big", Assert.Single(tower.Transform.Children, model => model.Entity.IsActive).Entity.Name);

        tower.Upgrade();
        // The call before this reached level 3, the last.
        Assert.Equal("Tower is fully upgraded", tower.Upgrade());
        Assert.Null(tower.GetCost());
        // Three levels at 100 coins and 4 gems: the value counts a level's whole price, though an
        // upgrade takes only one of the two.
        Assert.Equal([300, 12], tower.GetTowerValue());
    }

    [Fact]
    public void An_upgrade_that_keeps_the_turret_keeps_its_fire_clip()
    {
        var (template, recoil) = (Tower(), new Clip("Recoil", 1));
        var turret = new Entity("Turret", template.Transform).With(new TurretObject());
        // Only the base stat is given a turret and a clip, so the upgrade has to carry the clip
        // over instead of clearing it.
        template.mount.turretObject = turret.Transform;
        (template.baseStat.turretFireAnimationObj, template.baseStat.turretFireAnimation) = (turret, recoil);
        var tower = Place(template);
        tower.Upgrade();
        Assert.Equal((2, recoil), (tower.level, tower.turretFireAnimation));
    }

    [Fact]
    public void A_skinned_tower_wears_one_skin_at_a_time_and_fires_through_its_animator()
    {
        var template = Tower();
        (template.useSkinnedMesh, template.turretBoneT) = (true, new Entity("Bone", template.Transform).Transform);
        // The base stat goes in front so that Skin1 belongs to level 1 and Skin2 to the first
        // upgrade.
        foreach (var (i, stat) in template.upgradeStat.Prepend(template.baseStat).Index())
        {
            var skin = stat.turretSkinnedMeshObj = new Entity($"Skin{i + 1}", template.Transform);
            skin.Add(new TurretObject { fireAniObj = skin });
            skin.Add(new Animator { Graph = new AnimatorGraph([new AnimatorState("Still")], []) });
        }
        var tower = Place(template);
        Assert.Equal("Skin1", Worn().Entity.Name);
        tower.Upgrade();
        Assert.Equal("Skin2", Worn().Entity.Name);

        Place(Creep(), At(0, 3));
        // The animator's flag must rise with the first shot and fall again before the next, which
        // is a full second later.
        StepUntil(() => Worn().GetBool("fire"), limitSeconds: 0.2f);
        StepSeconds(0.25f);
        Assert.False(Worn().GetBool("fire"));

        // Fails if two skins are shown at once or none is, so each call checks that as well.
        static Animator Worn() => Assert.Single(Scene.FindAll<Animator>());
    }

    [Fact]
    public void A_sale_pays_once_and_announces_only_what_it_pays()
    {
        var gains = new List<int[]>();
        UnitTower.onGainResourceE += gain => gains.Add(gain.value);
        var tower = Place(Tower());
        tower.Upgrade(Resource.Gems);
        tower.Sell();
        // The repeated call must not pay or announce anything.
        tower.Sell();
        Step();
        // Two levels are worth 200 coins, and the sale pays half of it. No gems come back, so the
        // announcement shows 0 for them.
        Assert.Equal([100, 0], Assert.Single(gains));
        Assert.Equal((StartCoins + 100, StartGems - 4, false), (Coins, Gems, tower.Exists()));
    }

    [Fact]
    public void Perks_lower_a_price_by_share_and_then_by_amount()
    {
        var template = Tower();
        template.baseStat.costs = [25, 0];
        (PerkManager.buildCostReductionModifier[0], PerkManager.allCostReductionValue[0]) = (0.4f, 3);
        // 25 less 40 percent is 15, less 3 is 12. The other order would give 13.2. The gem price
        // stays at 0.
        Assert.Equal([12, 0], template.GetCost()!);
        // The next level costs 100 and loses only the 3, as the share applies to building and not
        // to upgrades.
        Assert.Equal([97, 4], Place(template).GetCost()!);
    }

    /// <summary>
    /// A bonus of 1 starts the tower at level 2, a bonus of 2 at level 3, and 9 stops at level 3
    /// too.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 20)]
    [InlineData(2, 3, 40)]
    [InlineData(9, 3, 40)]
    public void A_level_bonus_stops_at_the_cap_and_sells_for_nothing(int bonus, int level, float damage)
    {
        PerkManager.allTowerLevelBonus = bonus;
        var tower = Place(Tower());
        Assert.Equal((level, damage, StartCoins), (tower.level, tower.GetDamageMin(), Coins));
        tower.Sell();
        // Half of the first level's 100 coins; the levels given by the bonus add nothing to the
        // sale.
        Assert.Equal(StartCoins + 50, Coins);
    }

    [Fact]
    public void An_upgrade_that_the_player_cannot_pay_is_refused_and_takes_nothing()
    {
        var tower = Place(Tower());
        // Leaves 99 coins, one short of the price, while the gems are still enough to pay the
        // other way.
        GameControl.SpendResource(Resource.Coins, StartCoins - 99);
        Assert.False(tower.CanPayUpgrade(Resource.Coins));
        Assert.Equal("Insufficient Resource", tower.Upgrade(Resource.Coins));
        Assert.Equal((1, 99), (tower.level, Coins));

        Assert.True(tower.CanPayUpgrade(Resource.Gems));
        Assert.Equal("", tower.Upgrade(Resource.Gems));
        Assert.Equal((2, 99, StartGems - 4), (tower.level, Coins, Gems));
    }

    [Fact]
    public void Only_a_tower_that_stood_in_the_scene_is_placed_by_itself()
    {
        var template = Tower();
        template.baseStat.buildDuration = 5;
        Field(3, 3, template);
        var standing = template.Entity.Copy(At(2), Quat.Identity).Require<UnitTower>();
        var bought = Build(template, At(-2));
        Step(2);
        // The build takes 5 seconds, so after two steps only the tower that stood there is
        // finished, but both are counted.
        Assert.Equal((true, false, 2), (standing.built, bought.built, BuildManager.GetTowerCount()));
    }

    [Fact]
    public void A_replacement_keeps_the_cell_blocked_until_it_goes_itself()
    {
        var template = Tower(_TowerType.Block);
        (template.useNextTowerPrefab, template.nextLevelTower) = (true, Tower().Entity);
        // The path has to exist before the tower is built, since its later changes of course are
        // what the test watches.
        var crossing = RouteAcross(Field(5, 3, template));
        Step(2);
        var old = Build(template, Vec3.Zero);
        UnitTower? next = null;
        UnitTower.onTowerSelectedE += tower => next = tower;

        Assert.Equal("", old.Upgrade());
        Step(5);
        // The build and the replacement each take 100 coins and 4 gems, unlike an upgrade in
        // place, which takes only one resource.
        Assert.Equal((StartCoins - 200, StartGems - 8, false), (Coins, Gems, old.Exists()));
        // The new tower inherits the ID, and the path must still go round the cell although the
        // old tower has gone.
        Assert.Equal((old.towerID, false), (next!.towerID, IsCellCrossed()));

        next.Sell();
        Step(5);
        Assert.True(IsCellCrossed());

        // The path crosses the cell when one of its points on the platform section lies within 0.5
        // of the centre, height left out.
        bool IsCellCrossed() => crossing.GetPath()[1].GetSectionPath().Exists(point => point.XZ.Length() < 0.5f);
    }

    /// <summary>
    /// The finger lifts on a cell at 2 in the first row and off the platform at 20 in the second,
    /// which cancels.
    /// </summary>
    [Theory]
    [InlineData(2, "", 1)]
    [InlineData(20, "building cancelled", 0)]
    public void A_drag_waits_for_a_finger_and_builds_where_it_lifts(float x, string result, int towers)
    {
        var (template, results) = (Tower(), new List<string>());
        UnitTower.onDragNDropE += results.Add;
        Field(3, 3, template);
        Step();
        Assert.Equal("", BuildManager.BuildTowerDragNDrop(template));
        // No finger is down yet; the drag must keep waiting and not take that for a release.
        Step(10);
        Assert.Empty(results);

        Input.Events.SetFinger(1, TouchPhase.Began, PointerAt(At(-2)));
        Step(2);
        Input.Events.SetFinger(1, TouchPhase.Ended, PointerAt(At(x)));
        Step(3);
        // Exactly one result, so a drag can't end twice.
        Assert.Equal([result], results);
        // With 0 towers this also proves that the dragged sample is gone after a cancel.
        Assert.Equal(Enumerable.Repeat(At(x), towers), Scene.FindAll<UnitTower>().Select(t => t.Transform.Position));
        Assert.False(BuildManager.buildManager.DnDInProgress);
    }

    [Fact]
    public void A_sample_on_show_takes_a_range_perk_once()
    {
        Field(1, 1, Tower());
        Scene.Add(Carrying(new PerkManager()));
        Step();
        BuildManager.CheckBuildPoint(PointerAt(Vec3.Zero));
        BuildManager.ShowSampleTower(0);
        PerkManager.UnlockPerk(new Perk { type = _PerkType.SpecificTowerBuffRange, towerID = TowerKind, value = [2] });
        // The range is 5 plus 2; a perk applied twice would show 9.
        Assert.Equal(7, Scene.Find<UnitTower>()!.GetRange());
    }

    [Fact]
    public void A_perk_for_a_kind_of_tower_reaches_new_towers_and_outlasts_upgrades()
    {
        var template = Tower();
        Field(1, 1, template);
        Scene.Add(Carrying(new PerkManager()));
        Step();
        var early = Place(template);
        PerkManager.UnlockPerk(new Perk { type = _PerkType.SpecificTowerBuffRange, towerID = TowerKind, value = [2] });
        PerkManager.UnlockPerk(
            new Perk { type = _PerkType.SpecificTowerCriticalChance, towerID = TowerKind, value = [0.25f] });
        // A tower already standing keeps its 5 for now, while one placed after the perk starts
        // with 7.
        Assert.Equal((5, 7), (early.GetRange(), Place(template).GetRange()));
        early.Upgrade();
        // The upgrade brings the early tower its perks: a range of 6 plus 2, and the critical
        // chance.
        Assert.Equal((8, 0.25f), (early.GetRange(), early.GetCriticalChance()));
    }
}
