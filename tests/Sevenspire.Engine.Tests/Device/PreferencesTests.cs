namespace Sevenspire.Tests;

public sealed class PreferencesTests : AppTest, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<string> log = [];

    public PreferencesTests() => Restart(folder);

    private string Saved => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_change_is_on_disk_within_a_second_even_while_paused_and_at_once_on_quitting()
    {
        Time.Scale = 0;
        Preferences.Set("stars", 3);
        StepSeconds(1);
        Restart(folder);
        Preferences.Set("music", "no");
        App.Quit();
        Restart(folder);
        Assert.Equal((3, "no", 0), (Preferences.GetInt("stars"), Preferences.GetString("music"), Preferences.GetInt("music")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"stars\": 2")]
    [InlineData("[1]")]
    [InlineData("{\"stars\": 2.5}")]
    [InlineData("{\"stars\": {}}")]
    public void A_damaged_file_is_set_aside_and_the_backup_is_used(string damage)
    {
        foreach (var stars in (int[])[1, 2])
        {
            Preferences.Set("stars", stars);
            Preferences.Save();
        }
        for (var time = 0; time < 2; time++)
        {
            File.WriteAllText(Saved, damage);
            Restart(folder);
            Assert.Equal(1, Preferences.GetInt("stars"));
        }
        Assert.Equal([damage, damage], Directory.GetFiles(folder, "*.damaged*").Select(File.ReadAllText));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_costs_one_line_and_the_game_plays_on()
    {
        File.WriteAllText(Saved, "{}");
        Restart(Path.Combine(Saved, "inside a file"));
        for (var stars = 1; stars <= 3; stars++)
        {
            Preferences.Set("stars", stars);
            StepSeconds(1);
        }
        Assert.Single(log);
        Assert.Equal(3, Preferences.GetInt("stars"));
    }

    private void Restart(string dataFolder)
    {
        App.Reset(seed: 1);
        Log.Sink = log.Add;
        Device.UseDataFolder(dataFolder);
    }
}
