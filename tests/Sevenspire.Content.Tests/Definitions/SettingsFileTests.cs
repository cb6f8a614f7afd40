/*
 * Tests the settings file in the player's data folder, which is laid over the shipped settings.
 * Load writes the given text into a temporary folder, names that folder as the data folder and
 * reads the settings again, so a test needs just the YAML and its outcome.
 */
namespace Sevenspire.Tests;

public sealed class SettingsFileTests : AppTest, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_data_folder_overrides_single_values()
    {
        // The text sets debug alone, so the log file's name has to come from the shipped settings.
        Load("debug: true");
        Assert.Equal((true, "analytics.txt"), (Settings.Debug, Settings.Text("analyticsLogFile")));
    }

    /// <summary>
    /// Rows that end after the line number are refused by the YAML parser, whose wording is left
    /// open. The last row is a list that contains itself; following its alias would not end.
    /// </summary>
    [Theory]
    [InlineData("debug: false\ngemPassPhrase: \"\"", "settings.yaml:2: gemPassPhrase: must not be empty")]
    [InlineData("\n\ndebug: maybe", "settings.yaml:3: debug: must be true or false")]
    [InlineData("debgu: true", "settings.yaml:1: debgu: is not a known field")]
    [InlineData("storePage: [a]", "settings.yaml:1: storePage: must be a single value")]
    [InlineData("debug: true\n  storePage: [", "settings.yaml:2: ")]
    [InlineData("debug: true\ndebug: false", "settings.yaml:2: ")]
    [InlineData("a: &loop [*loop]", "settings.yaml:1: *loop: an alias is not allowed")]
    public void A_bad_file_is_refused_in_one_line_with_its_name_line_and_field(string yaml, string complaint)
    {
        var message = Assert.Throws<ContentException>(() => Load(yaml)).Message;
        Assert.Contains(complaint, message);
        Assert.DoesNotContain('\n', message);
    }

    private void Load(string overrides)
    {
        File.WriteAllText(Path.Combine(folder, "settings.yaml"), overrides);
        Device.UseDataFolder(folder);
        SettingsFile.Load();
    }
}
