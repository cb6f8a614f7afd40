/*
 * Plays through levels as a player would, by taps and drags, from the menu through story, building
 * and waves to the windows that follow a win. WinAndGoOn holds the order of those windows for a
 * level with a prize, and each window must be closed before the next can be used.
 * AssertProgressOnTheMap runs before and after a restart, so its second pass shows that the
 * progress was saved.
 */
using static Sevenspire.Driver.ScreenDriver;

namespace Sevenspire.Tests;

public sealed class NewPlayerTests : FrontEndTest
{
    [Fact]
    public void A_new_player_taps_their_way_to_the_third_level_and_finds_their_progress_after_a_restart()
    {
        OpenMenu();
        Assert.Equal(("30", true), (TextOf("Gems"), IsShown("Arrow")));
        Tap(SceneNames.FirstLevel);
        Tap("LevelWindow/Play");
        AwaitScene(SceneNames.FirstLevel);

        ReadStory();
        Tap("FirstTowers/Close");
        BuildFirstTower();
        foreach (var lesson in Guidebook.Shared.Lessons.Take(2))
        {
            // Waves are swept until a lesson pops up, and it has to be closed before the next one
            // is awaited.
            SweepWavesUntil(TutorialPopup.ISActive);
            Assert.Equal(lesson.desc, TextOf("Lesson/Text"));
            Tap("Lesson/Close");
        }
        WinAndGoOn(prize: 13, SceneNames.SecondLevel);

        ReadStory();
        // Tower 13 is the prize of the first level, so it must be on offer in the second. Sorting
        // makes the order of the list irrelevant.
        Assert.Equal([1, 2, 13], BuildManager.GetTowerList().Select(tower => tower.prefabID).Order());
        WinAndGoOn(prize: 3, SceneNames.ThirdLevel);

        ReadStory();
        // The index starts at 0 but the slots are named from 1, so the first tower goes to Slot1.
        foreach (var (i, tower) in Guidebook.Shared.Towers.Take(4).Index())
            Drag($"Equipment/{tower.Name}", $"Slot{i + 1}");
        Tap("Equipment/Start");
        // The third level is left unfinished through the pause window, which must not cost the two
        // wins before it.
        foreach (var control in (string[])["Settings", "Pause/Menu", "Confirm/OkButton"])
            Tap(control);
        AwaitScene(SceneNames.Menu);
        AssertProgressOnTheMap();

        Restart();
        OpenMenu();
        AssertProgressOnTheMap();
    }

    [Fact]
    public void A_level_without_a_prize_goes_straight_to_its_statistics()
    {
        OpenLevel("Level04_Barren");
        ReadStory();
        foreach (var (i, tower) in Guidebook.Shared.Towers.Take(4).Index())
            Drag($"Equipment/{tower.Name}", $"Slot{i + 1}");
        Tap("Equipment/Start");
        SweepWavesUntil(() => IsShown("Won"));

        Tap("Won/Continue");

        // The statistics must appear with no unlock window before them, unlike the path in
        // WinAndGoOn.
        Assert.Equal((false, true), (IsShown("Unlock/Window"), IsShown("Statistics")));
    }

    private static void WinAndGoOn(int prize, string next)
    {
        SweepWavesUntil(() => IsShown("Won"));
        Tap("Won/Continue");
        Assert.Equal(TowerTemplates.Get(prize).unitName, TextOf("Unlock/Name"));
        Tap("Unlock/Close");
        Tap("Interstitial/Close");
        Tap("Statistics/Next");
        AwaitScene(next);
    }

    private static void AssertProgressOnTheMap()
    {
        var flags = MenuControl.instance.flagControl;
        // Two wins open three flags, and three stars for each win make the six below.
        Assert.Equal(flags[..3], flags.Where(flag => CanTap(flag.levelName)));
        Assert.Equal(6, flags.SelectMany(flag => flag.stars).Count(star => star.SpriteName == FlagControl.WonStar));
        // The gift, and three stars' worth of gems from each of levels 1 and 2.
        Assert.Equal(($"{30 + 3 + 6}", false), (TextOf("Gems"), IsShown("Arrow")));
    }
}
