namespace Sevenspire.Tests;

public sealed class PreferencesTests : AppTest, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<string> log = [];

    public PreferencesTests() => Restart(folder);

    private string Saved => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_change_reaches_the_disk_though_no_frame_ends_and_at_once_on_quitting()
    {
        Preferences.Set("stars", 3);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Saved), TimeSpan.FromSeconds(30)));
        Preferences.Set("music", "no");
        App.Quit();
        Assert.Contains("music", File.ReadAllText(Saved));
        Restart(folder);
        Assert.Equal((3, "no", 0),
            (Preferences.GetInt("stars"), Preferences.GetString("music"), Preferences.GetInt("music")));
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
    public void A_second_game_on_the_same_folder_keeps_its_progress_and_its_turn()
    {
        using (File.Open(Saved + ".lock", FileMode.Create, FileAccess.Write, FileShare.None))
        {
            Preferences.Set("ours", 1);
            Thread.Sleep(300);
            File.WriteAllText(Saved, "{\"theirs\": 2}");
        }
        Restart(folder);
        Assert.Equal((1, 2), (Preferences.GetInt("ours"), Preferences.GetInt("theirs")));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_costs_one_line_and_the_game_plays_on_until_it_can()
    {
        var blocked = Path.Combine(Saved, "inside a file");
        File.WriteAllText(Saved, "{}");
        Restart(blocked);
        for (var stars = 1; stars <= 3; stars++)
        {
            Preferences.Set("stars", stars);
            Preferences.Save();
        }
        Assert.Single(log);
        Assert.Equal(3, Preferences.GetInt("stars"));

        File.Delete(Saved);
        App.Quit();
        Restart(blocked);
        Assert.Equal(3, Preferences.GetInt("stars"));
    }

    private void Restart(string dataFolder)
    {
        App.Reset(seed: 1);
        Log.Sink = log.Add;
        Device.UseDataFolder(dataFolder);
    }
}
