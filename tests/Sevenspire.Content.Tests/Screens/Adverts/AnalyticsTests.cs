namespace Sevenspire.Tests;

public sealed class AnalyticsTests : FrontEndTest
{
    [Fact]
    public void EventsAreAppendedToTheFileOnlyWhileItIsSwitchedOn()
    {
        var file = Path.Combine(DataFolder, "analytics.txt");
        StartFirstLevel();
        Assert.False(File.Exists(file));

        Restart();
        Settings.Set("analyticsLog", "true");
        StartFirstLevel();
        OpenLevel(SceneNames.FirstLevel);

        Assert.Equal(
            " Level_Start Level_Name : Level01_Forest Gems_Available : 30 Attempt : 2 \n"
            + " Level_Start Level_Name : Level01_Forest Gems_Available : 30 Attempt : 3 \n",
            File.ReadAllText(file));
    }

    [Theory]
    [InlineData("taken")]
    [InlineData("../outside.txt")]
    [InlineData("")]
    public void AFileThatCannotOrMayNotBeWrittenCostsOneLineAndNoProgress(string name)
    {
        Directory.CreateDirectory(Path.Combine(DataFolder, "taken"));
        Settings.Set("analyticsLog", "true");
        Settings.Set("analyticsLogFile", name);

        StartFirstLevel();
        WidgetUI.instance.uiGameOverMenu.Show(won: true);

        Assert.Contains("analytics log", Assert.Single(LogLines));
        Assert.True(GameSaveLoad.IsWon(SceneNames.FirstLevel));
        Assert.Equal([DataFolder], Directory.GetFileSystemEntries(Path.GetDirectoryName(DataFolder)!));
    }

    [Fact]
    public void TheLogShowsOneLastingIdentifierAndNoKey()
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
        Assert.Equal([users[0], users[0]], users);
        Assert.DoesNotContain(LogLines, line => line.Contains("hush-hush"));
    }

    private static void StartFirstLevel()
    {
        OpenMenu();
        OpenLevel(SceneNames.FirstLevel);
    }
}
