/*
 * Checks how abilities become available, are selected, paid for and cast, in the running level
 * that PowersTest builds. A test fills AbilityList first, because StartLevel copies it into the
 * scene, and then calls AbilityManager by position in the active list rather than by ability ID.
 * Cast checks a map point before it activates, so a bare ActivateAbility call stands for an
 * attempt without a point.
 */
namespace Sevenspire.Tests;

public sealed class AbilityManagerTests : PowersTest
{
    [Fact]
    public void Equipped_towers_bring_their_abilities_once_each_in_the_scenes_order()
    {
        // StartLevel equips towers 1, 2 and 13. Both 1 and 2 bring the air strike, which must
        // still be listed once; 13 brings fire, and 16, the tornado's tower, is absent. Fire comes
        // first because it precedes the air strike here, although its tower is equipped last.
        AbilityList.AddRange(new[] { TornadoID, FireID, AirStrikeID }.Select(id => new Ability { ID = id }));

        StartLevel();

        Assert.Equal([FireID, AirStrikeID], AbilityManager.GetActiveAbilityList().Select(ability => ability.ID));
        Assert.Equal(2, AbilityManager.GetActiveAbilityCount());
        Assert.False(AbilityManager.GetMatchingAbility(TornadoID)!.enableInlvl);
    }

    /// <summary>
    /// The level starts with 50 energy, and the cost must be lower than that: 49 passes and leaves
    /// 1, while 50 is refused. Coins may be spent down to zero.
    /// </summary>
    [Theory]
    [InlineData(49, StartCoins, AbilityStatus.Ready)]
    [InlineData(50, 0, AbilityStatus.NoEnergy)]
    [InlineData(10, StartCoins + 1, AbilityStatus.NoResources)]
    public void Only_an_affordable_ability_is_selected_and_paid_for(float energy, int coins, int answer)
    {
        AbilityList.Add(new Ability { ID = FireID, energy = energy, costs = [coins] });
        StartLevel();

        Assert.Equal(answer, AbilityManager.SelectAbility(0));
        Assert.Equal(answer, Cast());

        var expected = answer == AbilityStatus.Ready ? (50 - energy, StartCoins - coins) : (50, StartCoins);
        Assert.Equal(expected, (Abilities.energy, Coins));
        Assert.Equal(-1, AbilityManager.GetSelectedAbilityID());
    }

    [Fact]
    public void Every_attempt_uses_up_the_checked_point_and_pause_holds_the_cooldown()
    {
        AbilityList.Add(new Ability { ID = FireID, energy = 0, cdDuration = 1 });
        StartLevel();
        Assert.Equal(AbilityStatus.Invalid, AbilityManager.ActivateAbility(0));
        Assert.Equal(AbilityStatus.Ready, Cast());

        Time.Scale = 0;
        StepSeconds(2);
        // This refused cast uses up its point too, which is why the bare activation after the
        // cooldown is still Invalid.
        Assert.Equal(AbilityStatus.CoolingDown, Cast());
        Time.Scale = 1;
        StepSeconds(1.1f);

        Assert.Equal(AbilityStatus.Invalid, AbilityManager.ActivateAbility(0));
        Assert.Equal(AbilityStatus.Invalid, Cast(1));
        Assert.Equal(AbilityStatus.Ready, Cast());
    }

    [Fact]
    public void Energy_is_reported_as_it_returns_and_stops_at_the_cap()
    {
        StartLevel();
        Abilities.energyRate = 60;
        List<float> reports = [];
        AbilityManager.onUpdateEnergyE += reports.Add;

        StepSeconds(2);

        // At 60 a second the missing 50 points return in about 0.83 s of the 2 s, so 50 or 51
        // reports also prove that reporting stops at the cap.
        Assert.InRange(reports.Count, 50, 51);
        Assert.Equal(100, reports[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_indicator_fits_the_area_follows_the_pointer_and_hides_at_a_second_press(bool hasItsOwn)
    {
        var template = new Entity("Indicator").Add<MeshRenderer>().Entity;
        if (!hasItsOwn)
            Assets.Register(AbilityManager.DefaultIndicatorPath, () => template);
        AbilityList.Add(new Ability { ID = FireID, aoeRange = 3, indicator = hasItsOwn ? template.Transform : null });
        StartLevel();

        AbilityManager.SelectAbility(0);
        var shown = Abilities.currentIndicator!;
        // A range of 3 is a diameter of 6, which gives a scale of 0.6 on X and Z; the height stays
        // 1.
        Assert.Equal((true, new Vec3(0.6f, 1, 0.6f)), (shown.Entity.IsActive, shown.LocalScale));
        // The first point lies on the terrain, which reaches 20 from the middle. The second is
        // beyond it, on the wide ground one unit lower, where the indicator still follows but
        // turns red.
        foreach (var (point, color) in new[] { (new Vec3(4, 0, 2), Rgba.Green), (new Vec3(30, -1, 0), Rgba.Red) })
        {
            AbilityManager.ShowIndicator(PointerAt(point));
            AssertNear(point, shown.Position, 0.01f);
            Assert.Equal(color, shown.Entity.Require<Renderer>().Material.Color);
        }

        Assert.Equal(AbilityStatus.Unselected, AbilityManager.SelectAbility(0));
        Assert.False(shown.Entity.IsActive);
    }
}
