/*
 * Follows the analytics from a level start to the log and the file in the data folder. Restart
 * ends one run and begins another on the same folder, so what survives it must have been saved.
 * LogLines belongs to the test and keeps growing across restarts, which lets a test count lines
 * over several runs.
 */
namespace Sevenspire.Tests;

public sealed class AnalyticsTests : FrontEndTest
{
    [Fact]
    public void Events_are_appended_to_the_file_only_while_it_is_switched_on()
    {
        var file = Path.Combine(DataFolder, "analytics.txt");
        StartFirstLevel();
        Assert.False(File.Exists(file));

        // The first start counted as attempt 1 although nothing was written, so the file begins
        // with attempt 2.
        Restart();
        Settings.Set("analyticsLog", "true");
        StartFirstLevel();
        OpenLevel(SceneNames.FirstLevel);

        Assert.Equal(
            " Level_Start Level_Name : Level01_Forest Gems_Available : 30 Attempt : 2 \n"
            + " Level_Start Level_Name : Level01_Forest Gems_Available : 30 Attempt : 3 \n",
            File.ReadAllText(file));
    }

    /// <summary>
    /// The names cover a folder, a path that leaves the data folder, an empty name and the game's
    /// own files. Windows drops a trailing dot, so the last one would reach the settings there.
    /// </summary>
    [Theory]
    [InlineData("taken")]
    [InlineData("../outside.txt")]
    [InlineData("")]
    [InlineData("preferences.json")]
    [InlineData("preferences.json.bak")]
    [InlineData("Settings.yaml.")]
    public void A_file_that_cannot_or_may_not_be_written_costs_one_line_and_no_progress(string name)
    {
        Directory.CreateDirectory(Path.Combine(DataFolder, "taken"));
        Settings.Set("analyticsLog", "true");
        Settings.Set("analyticsLogFile", name);

        StartFirstLevel();
        WidgetUI.instance.uiGameOverMenu.Show(won: true);
        Restart();

        // The single line has to cover both runs, and the win is read after the restart, so it
        // must have been saved.
        Assert.Contains("analytics log", Assert.Single(LogLines));
        Assert.True(GameSaveLoad.IsWon(SceneNames.FirstLevel));
        // The sandbox may hold nothing but the data folder, which shows that no file was written
        // beside it.
        Assert.Equal([DataFolder], Directory.GetFileSystemEntries(Path.GetDirectoryName(DataFolder)!));
    }

    [Fact]
    public void The_log_shows_one_lasting_identifier_and_no_key()
    {
        for (var run = 0; run < 2; run++)
        {
            Restart();
            Settings.Set("debug", "true");
            foreach (var key in (string[])["advertAppKey", "analyticsIosKey", "analyticsAndroidKey"])
                Settings.Set(key, "hush-hush");
            StartFirstLevel();
        }

        var users = LogLines.FindAll(line => line.StartsWith("Analytics: user", StringComparison.Ordinal));
        // Expects exactly one user line per run, the second equal to the first.
        Assert.Equal([users[0], users[0]], users);
        Assert.DoesNotContain(LogLines, line => line.Contains("hush-hush"));
    }

    private static void StartFirstLevel()
    {
        OpenMenu();
        OpenLevel(SceneNames.FirstLevel);
    }
}
