/*
 * Runs the preferences against a real temporary folder and restarts the app on it to see what
 * outlasts a run. Restart resets the app, sends its log to a list and opens a data folder; the
 * constructor does so once, and most tests do it again to read back what was written. Some tests
 * reach around the app and touch its files directly, to damage them, lock them or block the path.
 */
using System.Text;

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
        // No Step is called, so the write cannot depend on the frame loop. After Quit, by
        // contrast, the file is read without any waiting.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Saved), TimeSpan.FromSeconds(30)));
        Preferences.Set("music", "no");
        App.Quit();
        Assert.Contains("music", File.ReadAllText(Saved));
        Restart(folder);
        // Text that is no number reads as 0 when asked for as an integer.
        Assert.Equal((3, "no", 0),
            (Preferences.GetInt("stars"), Preferences.GetString("music"), Preferences.GetInt("music")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"stars\": 2")]
    [InlineData("[1]")]
    [InlineData("{\"stars\": 2.5}")]
    [InlineData("{\"stars\": {}}")]
    [InlineData("{\"stars\": 2, \"name\": \"caf\u00e9\"}")]
    public void A_damaged_file_is_set_aside_and_the_backup_is_used(string damage)
    {
        // Each character is one byte, so that a lone byte above 127 is not UTF-8.
        var bytes = Encoding.Latin1.GetBytes(damage);
        // The second save turns the file with 1 star into the backup, so 1 and not 2 is what must
        // come back.
        foreach (var stars in (int[])[1, 2])
        {
            Preferences.Set("stars", stars);
            Preferences.Save();
        }
        // The second round shows that a recovery leaves a usable backup behind, and that a second
        // damaged file gets a name of its own instead of replacing the first.
        for (var time = 0; time < 2; time++)
        {
            File.WriteAllBytes(Saved, bytes);
            Restart(folder);
            Assert.Equal(1, Preferences.GetInt("stars"));
        }
        Assert.Equal([bytes, bytes], Directory.GetFiles(folder, "*.damaged*").Select(File.ReadAllBytes));
    }

    [Fact]
    public void A_second_game_on_a_folder_in_use_is_refused_and_one_that_died_locks_nobody_out()
    {
        Preferences.Set("ours", 1);
        // The reset lets go of the lock but leaves its file, which the test then holds open as
        // another game would.
        App.Reset(seed: 1);
        using (File.Open(Saved + ".lock", FileMode.Open, FileAccess.Write, FileShare.None))
        {
            var refusal = Assert.Throws<FatalException>(() => Restart(folder)).Message;
            Assert.Contains(folder, refusal);
            Assert.DoesNotContain('\n', refusal);
        }

        // The lock file is still there but nobody holds it, and that must not keep the game out.
        Restart(folder);
        Assert.Equal(1, Preferences.GetInt("ours"));
        Assert.Throws<IOException>(() => File.Open(Saved + ".lock", FileMode.Open, FileAccess.Write, FileShare.None));
    }

    [Fact]
    public void A_count_stops_at_the_largest_integer()
    {
        Preferences.Set("wins", int.MaxValue - 1);
        // The first count reaches int.MaxValue and the second stays there instead of wrapping to a
        // negative number. A missing key counts from 0.
        Assert.Equal([int.MaxValue, int.MaxValue], [Preferences.Count("wins"), Preferences.Count("wins")]);
        Assert.Equal(1, Preferences.Count("losses"));
    }

    [Fact]
    public void A_value_kept_aside_outlasts_the_key_and_is_never_written_over()
    {
        Preferences.Set("gems", "first");
        var first = Preferences.KeepAside("gems");
        Preferences.Set("gems", "second");
        var second = Preferences.KeepAside("gems");
        Preferences.Set("gems", "third");
        App.Quit();

        Restart(folder);
        // The newest comes first, and the two returned names must differ and both exist in the
        // folder.
        Assert.Equal(["second", "first"], Preferences.KeptAside("gems"));
        Assert.Equal("third", Preferences.GetString("gems"));
        Assert.Equal(2, new[] { first, second }.Distinct().Count(name => File.Exists(Path.Combine(folder, name!))));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_costs_one_line_and_the_game_plays_on_until_it_can()
    {
        // A path below a plain file cannot become a folder, so saving fails until that file is
        // deleted.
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

        // With the path free, the save on quitting succeeds, and the value held in memory until
        // then is read back from disk.
        File.Delete(Saved);
        App.Quit();
        Restart(blocked);
        Assert.Equal(3, Preferences.GetInt("stars"));
    }

    private void Restart(string dataFolder)
    {
        App.Reset(seed: 1);
        // The sink is set before the folder is opened, so that what is logged on opening is caught
        // too.
        Log.Sink = log.Add;
        Device.UseDataFolder(dataFolder);
    }
}
