using static Sevenspire.Driver.ScreenDriver;

namespace Sevenspire.Tests;

/// <summary>Brings a returning player, with twenty gems, to the heads-up display of a real level.</summary>
public abstract class LevelScreenTest : FrontEndTest
{
    protected const int StartingGems = 20;

    protected LevelScreenTest()
    {
        GameSaveLoad.SaveData(GameSaveLoad._levelGems, StartingGems);
        foreach (var key in (string[])[GameSaveLoad._firstTime, GameSaveLoad._arrow, GameSaveLoad._helath])
            GameSaveLoad.SaveData(key, "yes");
    }

    protected static WidgetUI Ui => WidgetUI.instance;

    protected static int Coins => GameControl.GetResourceVal(Resource.Coins);

    protected static int Gems => GameControl.GetResourceVal(Resource.Gems);

    /// <summary>The middles of the level's platforms.</summary>
    protected static List<Vec3> Plots => Scene.FindAll<PlatformTD>().ConvertAll(plot => plot.Transform.Position);

    protected static void Enter(int level)
    {
        OpenLevel(Levels.Campaign[level - 1].SceneName);
        ReachTheDisplay();
    }

    protected static void ReachTheDisplay()
    {
        LevelOpening.PlayThrough();
        StepSeconds(0.3f);
    }

    protected static void SetCoins(int coins) => GameControl.SpendResource(Resource.Coins, Coins - coins);

    /// <summary>Builds the circle's first tower and waits until it stands.</summary>
    protected static UnitTower Build(Vec3 plot)
    {
        var before = Scene.FindAll<UnitTower>();
        TapWorld(plot);
        Tap("BuildMenu/ButtonTower1");
        Tap("BuildMenu/OkButton");
        var tower = Assert.Single(Scene.FindAll<UnitTower>().Except(before));
        StepUntil(tower.IsBuilt);
        return tower;
    }

    protected static void Select(UnitTower tower) => TapWorld(tower.Transform.Position + Vec3.Up);

    protected static void AwaitFirstWave() => StepUntil(() => GameControl.gameState == _GameState.Started, 120);

    /// <summary>Opens the market from the display, and comes back through the pause window.</summary>
    protected static void VisitTheMarket()
    {
        Tap("AddCoin");
        Tap("Market/Close");
        Tap("Pause/Resume");
        StepSeconds(0.6f);
    }

    /// <summary>Fails when a widget that is shown under an entity lies partly outside the window.</summary>
    protected static void AssertInWindow(Entity root)
    {
        foreach (var widget in root.AllBelow<Widget>().Where(widget => widget.IsRunning))
        {
            var rect = widget.ScreenRect;
            Assert.True(rect is { X: >= 0, Y: >= 0 } && rect.XMax <= Screen.Width && rect.YMax <= Screen.Height,
                $"{widget.Entity.Path} lies at {rect}.");
        }
    }
}
