using static Sevenspire.Driver.ScreenDriver;

namespace Sevenspire.Driver;

/// <summary>Gets past what a campaign level opens with, as a player in a hurry does.</summary>
public static class LevelOpening
{
    private const int MostStoryTaps = 20;
    private const int SettlingFrames = 30;

    /// <summary>Reads the story, takes the first towers on offer and ends at the heads-up display.</summary>
    public static void PlayThrough()
    {
        ReadStory();
        if (IsShown("FirstTowers/Close"))
            Tap("FirstTowers/Close");
        if (IsShown("Equipment/Start"))
            Equip();
    }

    public static void ReadStory()
    {
        for (var taps = 0; IsShown("Story"); taps++)
        {
            if (taps == MostStoryTaps)
                throw new InvalidOperationException("The story does not end.");
            Tap(Screen.Size / 2);
        }
    }

    private static void Equip()
    {
        for (var i = 0; i < SettlingFrames; i++)
            App.Step();
        var cards = Scene.FindAll<DragItem>().Select(card => $"Equipment/{card.Entity.Name}").Where(CanTap).ToList();
        for (var slot = 1; IsShown($"Equipment/Slot{slot}"); slot++)
            Drag(cards[slot - 1], $"Equipment/Slot{slot}");
        Tap("Equipment/Start");
    }
}
