/*
 * Tests what the immediate-mode interface shows and how it takes input: wave status, pause window,
 * abilities, perk window and floating texts. Each test opens a sample through SampleTest and acts
 * through GuiDriver by button label, dropping to ScreenDriver or Input.Events for raw positions
 * and keys. Results are read both from the text on screen and from state such as UI.ui, Time.Scale
 * and the managers, so that the two must agree. World and interface share one pointer, and several
 * tests check which of them a press reaches.
 */
using Sevenspire.Driver;
using static Sevenspire.Driver.GuiDriver;

namespace Sevenspire.Tests;

public sealed class ImmediateDisplayTests : SampleTest
{
    [Fact]
    public void The_level_waits_with_its_towers_and_abilities_until_spawn_starts_it()
    {
        Open(PieMenu);
        // Five idle seconds show that the waves do not start by themselves.
        StepSeconds(5);
        Assert.Equal((_GameState.Idle, 4), (GameControl.gameState, BuildManager.GetTowerList().Length));
        Assert.True(CanTap(AbilityManager.GetActiveAbilityList()[0].name));
        Assert.True(Reads("First Wave:") && Reads("Life: 10/10"));

        Tap("Spawn");
        Assert.Equal((_GameState.Started, false), (GameControl.gameState, CanTap("Spawn")));
        Assert.True(Reads("Wave 1:") && Reads("Next Wave:") && Reads("Wave: 1 / 4"));
        StepUntil(() => Reads("Incoming wave 1!!\n"));
        // The wave message must have left the list after 2.1 seconds.
        StepSeconds(2.1f);
        Assert.Empty(UI.ui.msgList);
        // Spawn comes back once the wave is dealt with, so no creep may remain that is neither
        // dead nor scored.
        StepUntil(() => CanTap("Spawn"), 120);
        Assert.Empty(Scene.FindAll<UnitCreep>().FindAll(creep => !creep.dead && !creep.scored));
    }

    [Fact]
    public void Presses_on_the_interface_do_not_reach_the_world()
    {
        Open(Perks);
        var tower = Build("Archer", FreePlots[0]);
        Select(tower);
        // Instruction is tapped twice so that whatever it opens is closed again before the panels
        // are pressed.
        foreach (var button in (string[])["Spawn", "Timex3", "Timex1", "Instruction", "Instruction"])
            Tap(button);
        ScreenDriver.Tap(Gui.ToScreen(UI.ui.towerUIRect.Center));
        ScreenDriver.Tap(Gui.ToScreen(UI.ui.bottomPanelRect.Center));
        // A press that fell through to the ground would have changed the selection.
        Assert.Same(tower, UI.ui.currentSelectedTower);
    }

    [Fact]
    public void The_pause_holds_the_world_sets_the_volumes_and_ends_with_escape()
    {
        Open(PieMenu);
        TapWorld(FreePlots[0]);
        Tap("II");
        // Once the pause is open the same plot is tapped again, and no build menu may appear.
        TapWorld(FreePlots[0]);
        Assert.Equal((0, false, false), (Time.Scale, UI.ui.buildMenu, CanTap("Spawn")));

        Tap("Option");
        Slide("Music Volume", 0);
        Assert.Equal((0, 0.7f), (AudioManager.GetMusicVolume(), AudioManager.GetSFXVolume()));
        Assert.True(Reads("Music Volume: 0%"));
        Tap("Back");
        // Press and release are both queued before any frame runs, so the key has to be noticed
        // even when it is down for less than a frame.
        Input.Events.SetKey(Key.Escape, true);
        Input.Events.SetKey(Key.Escape, false);
        Step(2);
        Assert.Equal((1, false), (Time.Scale, Reads("Game Paused")));

        Tap("II");
        Tap("Next Level");
        AwaitScene(Levels.Samples[1].SceneName);
    }

    [Fact]
    public void An_ability_is_unselected_by_a_second_press_or_a_right_click_and_cast_by_a_press()
    {
        Open(Wellsprings);
        var (shield, spring) = (AbilityManager.GetMatchingAbility(32)!, Towers[0].Transform.Position);
        Tap(shield.name);
        Assert.Same(shield, UI.ui.selectedAbility);
        Tap(shield.name);
        // The selection is kept in both UI.ui and AbilityManager; -1 means none, and the two must
        // be cleared together.
        Assert.Equal((-1, -1), (UI.ui.selectedAbilityID, AbilityManager.GetSelectedAbilityID()));
        Tap(shield.name);
        RightClick(Pixels(spring));
        TapWorld(spring);
        // The right click dropped the selection, so the press on the spring cast nothing and the
        // cooldown is still 0.
        Assert.Equal(0, shield.cooldown);

        Tap(shield.name);
        TapWorld(spring);
        Assert.Equal((true, false, -1), (shield.cooldown > 0, CanTap(shield.name), UI.ui.selectedAbilityID));
        SetCoins(0);
        Tap("Repair");
        Assert.Equal((true, -1), (Reads("Insufficient resource\n"), UI.ui.selectedAbilityID));
    }

    [Fact]
    public void An_ability_that_was_selected_before_a_restart_is_selected_by_the_first_press_after_it()
    {
        Open(Wellsprings);
        Tap("Repair");
        Tap("II");
        Tap("Restart Level");
        Step(2);
        Tap("Repair");
        // If the selection survived the restart, this first press would clear it and leave null.
        Assert.Equal("Repair", UI.ui.selectedAbility?.name);
    }

    [Fact]
    public void The_perk_window_explains_refuses_and_unlocks()
    {
        Open(PieMenu);
        Assert.False(CanTap("Perk\nMenu"));
        Open(Perks);
        TapWorld(FreePlots[0]);
        Tap("Perk\nMenu");
        Assert.Equal((false, false), (UI.ui.buildMenu, CameraControl.instance!.Enabled));
        // Two perks with the same X stand in one column of the window.
        Assert.Equal(Await("Spoils of War").X, Await("Field Surgeons").X);

        Tap("Keen Eyes");
        Assert.Equal((true, true, false), (Reads(" (Unavailable)"), Reads("Require: Whetstones"), CanTap("Unlock")));
        Tap("Storm Caller");
        Tap("Unlock");
        Assert.True(Reads("Storm Caller") && Reads(" (Unlocked)") && Reads("Storm Caller has been unlocked\n"));
        // The window is dragged towards the corner, and its buttons must still work from the new
        // place.
        ScreenDriver.Drag(Locate("Perks"), Vec2.Zero);
        Tap("Repair Crews");
        Tap("Unlock");
        SetCoins(0);
        Tap("Reinforcements");
        Tap("Unlock");
        // The refused perk leaves life at 10, and the newest message gives the reason.
        Assert.Equal((10, "Insufficient Resource"), (GameControl.GetPlayerLife(), UI.ui.msgList[^1]));

        Tap("II");
        // The pause takes the perk window's buttons away but does not close it. Its close button
        // is labelled "X " with a space, unlike the X of the build menu.
        Assert.Equal((false, true), (CanTap("X "), UIPerk.IsWindowOn()));
        Tap("Resume Game");
        Tap("X ");
        TapWorld(FreePlots[0]);
        Assert.True(CameraControl.instance.Enabled && CanTap("Lightning"));
        Assert.True(UI.ui.abilityListRect.Contains(Await("Repair").Center));
    }

    [Theory]
    [InlineData(Gunner, true)]
    [InlineData(BoxMenu, false)]
    public void Floating_texts_rise_for_two_thirds_of_a_second(string sample, bool showsDamage)
    {
        Open(sample);
        _ = new EffectOverlay(Vec3.Zero, "hit", EffectOverlay.Damage);
        var gain = new EffectOverlay(Vec3.Zero, "gain", Rgba.Green);
        StepSeconds(0.5f);
        Assert.Equal((showsDamage, true, 1), (Reads("hit"), Reads("gain"), gain.color.G));
        // Half a second plus a quarter makes 0.75, just past the two thirds that a text lives. By
        // then it has risen about 1 unit.
        StepSeconds(0.25f);
        Assert.False(Reads("gain"));
        Assert.Equal(1, gain.pos.Y, 0.05f);
    }
}
