/*
 * Tests the ability buttons and the perk window, both through taps and through the state of their
 * managers. Ability tests mostly use the second level, while perk tests use the fourth. Where a
 * test needs a certain perk, Buy rewrites the first one and unlocks it through the window, so the
 * effect takes the same path as a player's purchase. Many checks pair what the screen shows with
 * what the manager holds, since either could change without the other.
 */
using static Sevenspire.Driver.ScreenDriver;

namespace Sevenspire.Tests;

public sealed class PowerScreenTests : LevelScreenTest
{
    private const int PerkLevel = 4;

    /// <summary>
    /// Where the highlight stands now. Tests store it while nothing is selected, to recognise later
    /// that it was put away.
    /// </summary>
    private static Vec3 Highlight => Ui.uiAbilityButtons.selectedHighlight.Position;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ability_is_dragged_or_tapped_onto_the_field_and_then_cools_down(bool drags)
    {
        Enter(2);
        AwaitFirstWave();
        // The hint shows until an ability has been used for the first time; that use also saves
        // the "tuts" key.
        Assert.True(IsShown("Abilities/Hint"));
        var ability = AbilityManager.GetActiveAbilityList()[0];
        // The ability may not be ready when the wave begins, and using it too early would be
        // refused.
        StepUntil(() => ability.IsReady() == AbilityStatus.Ready);
        var button = Ui.uiAbilityButtons.abilityButtons[0];

        if (drags)
            Drag(Locate("Abilities/ButtonAbility1"), Screen.Size / 2);
        else
        {
            Tap("Abilities/ButtonAbility1");
            Tap(Screen.Size / 2);
        }
        Step(2);

        Assert.Equal((1, false, true), (ability.usedCount, IsShown("Abilities/Hint"), Preferences.HasKey("tuts")));
        // Right after use the label shows the whole cooldown, rounded to full seconds: 12.4 would
        // read "12".
        Assert.Equal(($"{ability.cdDuration:f0}", ability.iconUnavailableName),
            (button.label.Text, button.spriteIcon.SpriteName));
        // The tap that places the ability must not also reach the field and open the tower circle.
        Assert.False(Ui.uiTowerButtons.isOn);

        var parked = Highlight;
        Tap("Abilities/ButtonAbility1");
        Assert.Equal((true, parked), (Reads("Ability is on cooldown"), Highlight));

        // Some frames have passed since the use, so one full cooldown from here is long enough.
        StepSeconds(ability.cdDuration);
        Assert.Equal(("", ability.iconName), (button.label.Text, button.spriteIcon.SpriteName));
    }

    [Fact]
    public void A_second_press_puts_the_ability_and_its_highlight_away()
    {
        Enter(2);
        // Gives enough energy at once, so that the test need not wait for it.
        AbilityManager.abilityManager!.energy = 100;
        var parked = Highlight;

        Tap("Abilities/ButtonAbility2");
        // Button names count from 1 and the list from 0, so ButtonAbility2 is entry 1.
        Assert.Equal(Ui.uiAbilityButtons.abilityButtons[1].rootT.Position, Highlight);
        Tap("Abilities/ButtonAbility2");

        Assert.Equal((-1, parked), (AbilityManager.GetSelectedAbilityID(), Highlight));
    }

    [Fact]
    public void A_perk_is_bought_only_when_it_is_available_and_paid_for()
    {
        Enter(PerkLevel);
        var perks = PerkManager.GetAllPerks()!;
        // Looks for a perk with exactly one prerequisite that can itself be bought now, so that
        // the requirement text names a single perk.
        var follower =
            perks.First(perk => perk.Prerequisites is [var only] && only.IsAvailable() == PerkStatus.Available);
        var first = follower.Prerequisites[0];
        SetCoins(0);
        GameControl.SetGems(0);
        Tap("Perks");

        TapPerk(follower);
        Assert.Equal(($"Require: {first.name}", false), (TextOf("Requirement"), IsShown("PerkMenu/Unlock")));

        TapPerk(first);
        Tap("PerkMenu/Unlock");
        Assert.Equal((false, true), (first.unlocked, Reads("Insufficient Resource")));

        // Pays in exactly the price, so a purchase that took the wrong amount would not leave 0
        // coins.
        GameControl.GainResource(first.costs);
        Tap("PerkMenu/Unlock");
        Assert.Equal(($"{first.name} (Unlocked)", "Perk Point: 1", 0),
            (TextOf("Details/Name"), TextOf("PerkMenu/Points"), Coins));
    }

    [Fact]
    public void A_perks_new_tower_joins_the_closed_build_menu()
    {
        Enter(PerkLevel);
        var owned = BuildManager.GetTowerList().Select(tower => tower.prefabID);
        // The first tower that exists in the game but is not yet in the player's list.
        var id = BuildManager.buildManager.towers.Select(tower => tower.prefabID).Except(owned).First();

        Buy(_PerkType.TowerUnlockNew, perk => perk.towerID = id);
        TapWorld(Plots[0]);

        Assert.Equal(BuildManager.GetTower(id)!.iconName, Find("ButtonTower5")?.Entity.Require<Button>().NormalSprite);
    }

    [Fact]
    public void An_ability_upgraded_in_place_shows_its_new_icon_at_once()
    {
        Enter(PerkLevel);
        var active = AbilityManager.GetActiveAbilityList();
        var (count, old) = (active.Count, active[0]);
        // Its icon has to differ from those of all active abilities, or the change of the button
        // could not be seen.
        var better = AbilityManager.GetAllAbilityList()!
            .First(ability => active.All(had => had.iconName != ability.iconName));

        // Naming the old ability makes the new one take its place: the count stays the same and
        // entry 0 changes.
        Buy(_PerkType.AbilityUnlockNew,
            perk => (perk.abilityID, perk.abilitySID, perk.enableAbilityS) = (better.ID, old.ID, true));

        var buttons = Ui.uiAbilityButtons.abilityButtons;
        Assert.Equal((count, better.iconName), (buttons.Count, buttons[0].spriteIcon.SpriteName));
    }

    [Fact]
    public void An_ability_aimed_past_the_ground_is_put_away_unused()
    {
        Enter(2);
        AbilityManager.abilityManager!.energy = 100;
        // Turned off first, so that the camera control does not undo the view set on the next
        // line.
        CameraControl.Disable();
        // Looks up and forward at 45 degrees, so the ray through the middle of the window does not
        // meet the ground.
        Camera.Main!.Transform.LookAt(Camera.Main.Transform.Position + Vec3.Up + Vec3.Forward);

        Tap("Abilities/ButtonAbility1");
        Tap(Screen.Size / 2);

        Assert.True(Reads("Invalid position"));
        // A failed aim clears the selection, counts as no use and does not save the key that ends
        // the hint.
        Assert.Equal((-1, 0, false), (AbilityManager.GetSelectedAbilityID(),
            AbilityManager.GetActiveAbilityList()[0].usedCount, Preferences.HasKey("tuts")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_a_perk_generates_is_announced_only_where_the_scene_asks_for_it(bool announces)
    {
        Enter(PerkLevel);
        Ui.showPerkMessage = announces;
        var gems = Gems;
        // The amounts follow the order of the resources: 0 coins and 5 gems.
        Buy(_PerkType.ResourceGeneration, perk => (perk.value[0], perk.value[1], perk.rsc) = (5, 5, [0, 5]));

        StepUntil(() => Gems > gems);
        // The gems arrive before their message, so at this moment the list is empty in both cases;
        // only the wait tells them apart.
        Assert.Empty(Ui.msgList);
        StepSeconds(0.6f);
        Assert.Equal(announces, Reads("Generated 5 Gems!"));
    }

    [Fact]
    public void Costs_stand_side_by_side_and_those_not_paid_are_left_out()
    {
        Enter(PerkLevel);
        var ability = AbilityManager.GetActiveAbilityList()[0];
        (ability.energy, ability.costs) = (25, [10, 0]);
        Move(Locate("Abilities/ButtonAbility1"));
        Step();
        var tooltip = Ui.uiAbilityButtons.tooltip.rscCost;
        // Energy takes the first place and coins the second. The gem cost is 0, so its row is
        // hidden.
        Assert.Equal(("25", "10", false),
            (tooltip[0].label.Text, tooltip[1].label.Text, tooltip[2].rootObj.ActiveSelf));
        Assert.Equal(tooltip[0].rootT.LocalPosition + Vec3.Right * 50, tooltip[1].rootT.LocalPosition);

        var perk = PerkManager.GetPerk(0)!;
        var menu = Ui.uiPerkMenu;
        Tap("Perks");
        (int[] Costs, float[] Places)[] cases = [([30, 2], [-75, 0]), ([0, 2], [0])];
        // With costs of 30 and 2 both rows show, 75 to the left of the start and on it. With 0 and
        // 2 the coin row is hidden and the gem row takes the start alone.
        foreach (var (costs, places) in cases)
        {
            perk.costs = costs;
            // Selects another perk and then the first again, so that the window reads the changed
            // costs.
            Tap("PerkMenu/ButtonAbility2");
            Tap("PerkMenu/ButtonAbility1");
            var shown = menu.rscPerkCost.Where(row => row.rootObj.ActiveSelf);
            Assert.Equal(places, shown.Select(row => row.rootT.LocalPosition.X - menu.rscCostStartPos.X));
        }
        // The eleventh button stands straight below the first, 70 lower.
        Assert.Equal(new Vec3(0, -70, 0),
            menu.perkButtons[10].rootT.LocalPosition - menu.perkButtons[0].rootT.LocalPosition);
    }

    [Fact]
    public void A_perk_that_is_not_yet_available_says_when_it_will_be()
    {
        Enter(PerkLevel);
        // A perk without prerequisites leaves the wave as the only reason that it is unavailable.
        var perk = PerkManager.GetAllPerks()!.First(perk => perk.Prerequisites.Count == 0);
        perk.waveMin = 5;
        Tap("Perks");
        TapPerk(perk);

        Assert.Equal(($"{perk.name} (Unavailable)", "Available at wave 5", false, perk.iconUnavailableName),
            (TextOf("Details/Name"), TextOf("Requirement"), IsShown("PerkMenu/Unlock"),
                Ui.uiPerkMenu.perkButtons[PerkManager.GetAllPerks()!.IndexOf(perk)].spriteIcon.SpriteName));
    }

    /// <summary>
    /// Buttons are numbered from 1 in the order of the perk list, so index 0 is ButtonAbility1.
    /// </summary>
    private static void TapPerk(Perk perk) =>
        Tap($"PerkMenu/ButtonAbility{PerkManager.GetAllPerks()!.IndexOf(perk) + 1}");

    /// <summary>Turns the window's first perk into a free one of another kind, and buys it.</summary>
    private static void Buy(_PerkType type, Action<Perk> setUp)
    {
        var perk = PerkManager.GetPerk(0)!;
        perk.SetType(type);
        // Costs of zero keep the purchase from failing or changing the coins and gems that a test
        // compares.
        perk.costs = [0, 0];
        setUp(perk);
        Tap("Perks");
        // No perk is tapped first: this counts on the window opening with its first perk selected.
        Tap("PerkMenu/Unlock");
        Tap("PerkMenu/Close");
    }
}
