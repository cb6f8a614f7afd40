/*
 * Plays the screen of the third level where towers are chosen before the battle. The constructor
 * opens the level, reads the story and waits for the screen, so tests start with four cards in the
 * rack and empty slots. Cards are dragged between pixel positions: Centre finds a place and CardAt
 * tells which tower's card lies there. From Rack1 to Rack4 they are towers 2, 1, 13 and 3.
 */
using static Sevenspire.Driver.ScreenDriver;

namespace Sevenspire.Tests;

public sealed class EquipmentTests : FrontEndTest
{
    public EquipmentTests()
    {
        OpenLevel(SceneNames.ThirdLevel);
        ReadStory();
        StepSeconds(0.5f);
    }

    private static EquipTower Equipment => EquipTower.instance;

    [Fact]
    public void Only_the_offered_cards_can_be_taken_and_each_tells_its_ability()
    {
        // The guidebook lists further towers, so the filter keeps those whose card responds to a
        // tap.
        var offered = Guidebook.Shared.Towers.Where(tower => CanTap($"Equipment/{tower.Name}")).ToList();
        Assert.Equal([2, 1, 13, 3], offered.Select(tower => tower.Id));

        Tap($"Equipment/{offered[3].Name}");

        Assert.Equal((offered[3].Ability.description, "Ability_Blizzard"),
            (TextOf("Equipment/Ability"), Equipment.abilityIcon.SpriteName));
    }

    [Fact]
    public void A_card_goes_back_unless_it_is_dropped_on_a_free_place()
    {
        var (first, second, slot) = (Centre("Rack1"), Centre("Rack2"), Centre("Slot1"));
        Assert.True(IsShown("Equipment/Hint"));

        // There is no place in the corner of the window, so the card returns to the rack. The
        // first drag is enough to remove the hint and store its key.
        Drag(first, Vec2.One);
        Assert.Equal((2, false, true), (CardAt(first), IsShown("Equipment/Hint"), Preferences.HasKey("towerSelect")));

        Drag(first, slot);
        Drag(second, slot);
        // The slot already holds tower 2, so tower 1 goes back to its own place.
        Assert.Equal((null, 1, 2), (CardAt(first), CardAt(second), CardAt(slot)));

        Drag(slot, first);
        Assert.Equal((2, null), (CardAt(first), CardAt(slot)));
    }

    [Fact]
    public void The_battle_starts_only_with_every_slot_filled()
    {
        // Fills slots 4, 3 and 2 from the first three places and leaves slot 1 empty.
        for (var i = 1; i <= 3; i++)
            Drag(Centre($"Rack{i}"), Centre($"Slot{5 - i}"));
        Tap("Equipment/Start");
        Assert.True(Reads("Please Equip All Slots"));
        Assert.Equal(_GameState.Equip, GameControl.gameState);

        Drag(Centre("Rack4"), Centre("Slot1"));
        Tap("Equipment/Start");

        // The identifiers come in slot order, the reverse of the rack; the next two checks sort
        // first, as only membership matters there.
        Assert.Equal([3, 13, 1, 2], Equipment.GetEquipTowerID());
        Assert.Equal([1, 2, 3, 13], BuildManager.GetTowerList().Select(tower => tower.prefabID).Order());
        Assert.Equal([10, 11, 20], AbilityManager.GetActiveAbilityList().Select(ability => ability.ID).Order());
        Assert.Equal((_GameState.Idle, false), (GameControl.gameState, IsShown("Slots")));
    }

    [Fact]
    public void Staying_after_the_back_button_brings_the_screen_back_and_calls_no_wave()
    {
        Preferences.Set(GameSaveLoad._arrow, "a");

        Tap("Equipment/Back");
        Tap("Confirm/NoButton");
        // A minute is long enough for a wave to show itself if leaving the dialog had started the
        // battle.
        StepSeconds(60);

        Assert.Equal((true, _GameState.Equip), (CanTap("Equipment/Start"), GameControl.gameState));
    }

    private static Vec2 Centre(string place) =>
        Equipment.Transform.Find(place)!.Entity.Require<HitArea>().ScreenRect.Center;

    /// <summary>
    /// Gives null both where no widget lies under the point and where the widget is not a card.
    /// </summary>
    private static int? CardAt(Vec2 pixels) => WidgetRoot.HitAt(pixels)?.Entity.Get<UnitTowerEquip>()?.prefabId;
}
