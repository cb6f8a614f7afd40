/*
 * Draws the panel that closes a level: its title, the statistics if scores are in use, and the
 * buttons that lead on. UI.OnGui calls Draw on each pass once the level has ended, and the panel
 * keeps nothing between passes but its styles. The group opened in Draw makes later positions
 * count from the panel's corner, including those in Row and RowStyle.
 */
namespace Sevenspire.Game;

/// <summary>The result of a level, its statistics and the ways on.</summary>
internal static class GameOverPanel
{
    private const int SecondsPerMinute = 60;

    /// <summary>
    /// A button's width of 100 and a gap of 10.
    /// </summary>
    private static readonly Vec2 nextButton = new(110, 0);
    private static readonly GuiStyle titleStyle = new(20, IsBold: true) { Alignment = Align.Center };
    private static readonly RowStyle statistic = new(new GuiStyle(14, IsBold: true, new Rgba(1, 1, 0.8f)));
    private static readonly RowStyle total = new(new GuiStyle(20, IsBold: true, Writing.Counter));

    public static void Draw(bool isWon, bool offersNext)
    {
        var panel = new ScreenRect(Gui.Width / 2 - 190, Gui.Height * 0.3f, 380, 250);
        Gui.Box(panel, 4);
        using var group = Gui.Group(panel);
        var (title, color) = isWon ? ("Level Complete", Writing.Success) : ("Level Lost", Writing.Warning);
        Gui.Label(Row(10), title, titleStyle, color);
        // The buttons have a fixed height in the panel, so without statistics the space above them
        // stays empty.
        if (ScoreManager.InUse())
            DrawStatistics();

        // Either set is centred in the width of 380: three buttons run from 30 to 350, two from 85
        // to 295.
        var button = new ScreenRect(offersNext ? 30 : 85, 210, 100, 30);
        ExitButtons.Restart(button);
        ExitButtons.MainMenu(button.Moved(nextButton));
        if (offersNext)
            ExitButtons.NextLevel(button.Moved(2 * nextButton));
    }

    private static ScreenRect Row(float y) => new(65, y, 250, 30);

    private static void DrawStatistics()
    {
        // The cast drops the fraction, and seconds are not padded: 125.8 gives "2m5s", 45 gives
        // "45s".
        var (minutes, seconds) = Math.DivRem((int)ScoreManager.GetTimeEscalated(), SecondsPerMinute);
        statistic.Draw(50, "Time played: ", minutes > 0 ? Gui.Text($"{minutes}m{seconds}s") : Gui.Text($"{seconds}s"));
        statistic.Draw(75, "Total Kill: ", Gui.Text($"{ScoreManager.GetTotalCreepKill()}"));
        statistic.Draw(100, "Clean Wave: ", Gui.Text($"{ScoreManager.GetTotalCleanWave()}"));
        statistic.Draw(125, "Highest Clean Wave Streak: ", Gui.Text($"{ScoreManager.GetHighestCleanWaveStreak()}"));
        total.Draw(155, "Total Score: ", Gui.Text($"{ScoreManager.playerScore}"));
    }

    /// <summary>A caption on the left and its value on the right.</summary>
    private sealed class RowStyle(GuiStyle left)
    {
        /// <summary>
        /// Caption and value share one rectangle and differ in alignment, so neither needs
        /// measuring.
        /// </summary>
        private readonly GuiStyle right = left with { Alignment = Align.TopRight };

        public void Draw(float y, string caption, string value)
        {
            Gui.Label(Row(y), caption, left);
            Gui.Label(Row(y), value, right);
        }
    }
}
