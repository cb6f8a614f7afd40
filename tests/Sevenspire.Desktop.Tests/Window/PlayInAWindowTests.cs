using static Sevenspire.Driver.ScreenDriver;

namespace Sevenspire.Tests;

/// <summary>
/// Clicks in the real game, which fills the virtual display. A twin of it runs in this process, to say where the
/// controls are and what the display should come to show.
/// </summary>
public sealed class PlayInAWindowTests : AppTest, IDisposable
{
    // Water, clouds and flags move, so the two pictures never agree in every pixel.
    private const float ColorTolerance = 0.2f;
    private const float MostDifference = 0.08f;

    private readonly GameProcess game = new();
    private readonly GameWindow twin = new(1, 1);
    private Picture expected = Picture.FromDisplay();

    public void Dispose()
    {
        game.Dispose();
        twin.Dispose();
    }

    [WindowFact]
    public void Clicks_lead_from_the_world_map_into_a_level_with_sound_and_termination_ends_it_cleanly()
    {
        game.Start("--seed 1");
        GameContent.Install();
        Scene.LoadNow(SceneNames.Menu);
        StepUntil(() => CanTap(SceneNames.FirstLevel));
        Expect("the world map");

        ClickWhileShown(SceneNames.FirstLevel);
        Expect("the level's window");

        Click("LevelWindow/Play");
        StepUntil(() => Scene.Name == SceneNames.FirstLevel);
        Expect("the level's story");

        game.Terminate();
        var (exitCode, errors) = game.WaitForExit();
        Assert.Equal(0, exitCode);
        Assert.DoesNotContain(errors, line => line.Contains("Exception"));
        Assert.True(File.ReadAllBytes(game.SoundFile).ContainsAnyExcept((byte)0), "The game made no sound.");
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "preferences.json")));
    }

    private static void Click(string control)
    {
        var place = Vec2.Round(Screen.TurnOver(Locate(control)));
        GameProcess.Run("xdotool", $"mousemove {place.X} {place.Y} click 1");
        Tap(control);
    }

    /// <summary>
    /// Clicks until the display changes: on a busy machine the game lags behind its twin, and the splash may still
    /// be fading out, and taking clicks, when the map first looks the same.
    /// </summary>
    private void ClickWhileShown(string control)
    {
        var place = Vec2.Round(Screen.TurnOver(Locate(control)));
        for (var attempt = 0; attempt < 5 && IsOnDisplay(expected); attempt++)
        {
            GameProcess.Run("xdotool", $"mousemove {place.X} {place.Y} click 1");
            Thread.Sleep(TimeSpan.FromSeconds(2));
        }
        Tap(control);
    }

    private static bool IsOnDisplay(Picture picture) =>
        Picture.FromDisplay().DifferenceFrom(picture, ColorTolerance) < MostDifference;

    private void Expect(string what)
    {
        StepSeconds(2);
        var before = expected;
        expected = Picture.From(twin);
        Assert.True(expected.DifferenceFrom(before, ColorTolerance) > 2 * MostDifference, $"{what} is nothing new.");
        GameProcess.WaitUntil(() => IsOnDisplay(expected), what);
    }
}
