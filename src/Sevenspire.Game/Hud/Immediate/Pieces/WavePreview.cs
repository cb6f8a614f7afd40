/*
 * Draws up to two boxes, one below the other, for the current and the next wave. DrawBox answers
 * its lower edge, from which Draw places the second box; with no current wave, the next one moves
 * up to the top.
 */
namespace Sevenspire.Game;

/// <summary>The boxes at the top left that list the creeps of the current and the next wave.</summary>
internal static class WavePreview
{
    private const float Top = 42, RowHeight = 25, BoxGap = 10;

    private static readonly GuiStyle style = new(14, IsBold: true, new Rgba(1, 1, 0.15f));

    public static void Draw()
    {
        var started = SpawnManager.HasBegun() ? SpawnManager.GetCurrentWaveID() : 0;
        var y = Top;
        if (SpawnManager.GetCurrentWave() is { } current)
            y = DrawBox(y, Gui.Text($"Wave {started}:"), current) + BoxGap;
        if (SpawnManager.GetNextWave() is { } next)
        {
            // With 10 waves, a started of 9 makes the next one final. This is tested before "First
            // Wave:", so a level of a single wave announces it as final.
            var isFinal = started == SpawnManager.GetTotalWaveCount() - 1;
            DrawBox(y, isFinal ? "Final Wave:" : started > 0 ? "Next Wave:" : "First Wave:", next);
        }
    }

    /// <summary>Answers where the box ends.</summary>
    private static float DrawBox(float top, string title, Wave wave)
    {
        // One row for the title and one for each subwave: three subwaves give 4 * 25 = 100.
        var box = new ScreenRect(10, top, 100, (wave.subWaves.Length + 1) * RowHeight);
        Gui.Box(box, 4);
        Gui.Label(new ScreenRect(17, top + 4, 86, RowHeight), title, style);
        var y = top + 20;
        foreach (var group in wave.subWaves)
        {
            // Skipped before y moves on, so the creeps listed stand without gaps.
            if (group.count <= 0 || group.GetUnitComponent() is not { } creep)
                continue;
            Gui.Image(new ScreenRect(15, y, 28, 28), creep.icon);
            Gui.Label(new ScreenRect(45, y + 5, 40, RowHeight), $"{group.count}", style);
            y += RowHeight;
        }
        return box.YMax;
    }
}
