using static Sevenspire.Driver.ScreenDriver;

namespace Sevenspire.Tests;

/// <summary>Runs the whole game from an empty data folder, on a host that notes its alerts and links.</summary>
public abstract class FrontEndTest : AppTest, IHost, IDisposable
{
    private readonly DirectoryInfo sandbox = Directory.CreateTempSubdirectory("sevenspire");

    protected FrontEndTest() => Restart();

    public bool IsNetworkReachable { get; protected set; } = true;

    protected static int SavedGems => GameSaveLoad.GetSavedInt(GameSaveLoad._levelGems);

    protected string DataFolder => Path.Combine(sandbox.FullName, "data");

    /// <summary>The titles of the alerts so far.</summary>
    protected List<string> Alerts { get; } = [];

    protected List<string> Links { get; } = [];

    protected List<string> LogLines { get; } = [];

    void IHost.ShowAlert(string title, string message, string button) => Alerts.Add(title);

    void IHost.OpenLink(Uri address) => Links.Add(address.AbsoluteUri);

    public void Dispose()
    {
        App.Reset(seed: 1);
        sandbox.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static void OpenMenu()
    {
        Scene.LoadNow(SceneNames.Menu);
        StepUntil(() => !IsShown("Splash"));
    }

    protected static void OpenLevel(string scene)
    {
        Scene.LoadNow(scene);
        Step(2);
    }

    protected static void AwaitScene(string scene)
    {
        StepUntil(() => Scene.Name == scene, limitSeconds: 2);
        Step(2);
    }

    protected static void TapAnywhere() => Tap(Screen.Size / 2);

    protected static void ReadStory() => LevelOpening.ReadStory();

    /// <summary>Calls the waves and strikes their creeps dead, for tests that are not about the fight.</summary>
    protected static void SweepWavesUntil(Func<bool> condition) => StepUntil(() =>
    {
        if (SpawnManager.IsClearForSpawning() && GameControl.gameState != _GameState.Ended)
            SpawnManager.Spawn();
        foreach (var creep in Scene.FindAll<UnitCreep>())
            creep.ApplyDamage(1e6f, shieldPierce: true);
        return condition();
    }, limitSeconds: 900);

    protected static void BuildFirstTower()
    {
        TapWorld(Levels.Campaign[0].Map.FirstPlot!.Value.AtHeight());
        Tap("BuildMenu/ButtonTower1");
        Tap("BuildMenu/OkButton");
    }

    /// <summary>Ends the run and starts another on the same data folder.</summary>
    protected void Restart()
    {
        App.Quit();
        App.Reset(seed: 1);
        Device.UseDataFolder(DataFolder);
        Device.Host = this;
        Log.Sink = LogLines.Add;
        GameContent.Install();
    }
}
