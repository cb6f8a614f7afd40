/*
 * Works sample scenes by taps, drags and right clicks, and reads back the coins, towers and free
 * plots that derived tests check. Open has to run first, because the plots and the menus come from
 * the level of the current scene. The helpers that act on the world step frames before they
 * return, so a test can check the outcome straight away.
 */
using Sevenspire.Driver;
using static Sevenspire.Driver.GuiDriver;

namespace Sevenspire.Tests;

/// <summary>Works the real sample scenes with the pointer.</summary>
public abstract class SampleTest : FrontEndTest
{
    protected const string PieMenu = "Pie Menu", BoxMenu = "Box Menu", Maze = "Maze Builder", Crossroads = "Crossroads";
    protected const string Perks = "Perk Workshop", Wellsprings = "Wellsprings", Endless = "Endless Loop";
    protected const string Gunner = "Gunner";

    protected static int Coins => GameControl.GetResourceVal(Resource.Coins);

    protected static bool HasEnded => GameControl.gameState == _GameState.Ended;

    /// <summary>The plots that no tower stands on at the start, in the order of the level file.</summary>
    protected static List<Vec3> FreePlots =>
    [
        .. from plot in Levels.Get(Scene.Name).Map.Plan.Plots
           where Levels.Get(Scene.Name).Map.Towers.All(tower => tower.Position != plot.Center)
           select plot.Center.AtHeight(),
    ];

    /// <summary>
    /// Towers at level 0 are left out, so Build does not count them as built.
    /// </summary>
    protected static List<UnitTower> Towers => Scene.FindAll<UnitTower>().FindAll(tower => tower.GetLevel() > 0);

    /// <summary>Goes in through the chooser.</summary>
    protected static void Open(string title)
    {
        OpenLevel(SampleChooser.SceneName);
        Tap(title);
        Assert.Equal(title, Levels.Get(Scene.Name).Title);
        Step(3);
    }

    protected static Vec2 Pixels(Vec3 point) => Camera.Main!.WorldToScreen(point).XY;

    protected static void TapWorld(Vec3 point)
    {
        ScreenDriver.TapWorld(point);
        Step();
    }

    /// <summary>
    /// Aims one unit above the tower's position instead of at its foot.
    /// </summary>
    protected static void Select(UnitTower tower) => TapWorld(tower.Transform.Position + Vec3.Up);

    /// <summary>Builds through whichever menu the sample has.</summary>
    protected static UnitTower Build(string name, Vec3 place)
    {
        // The towers from before are taken away from those after, so the assertion fails if the
        // taps built nothing or more than one.
        var before = Towers;
        // With dragging, the button comes first and the place second; otherwise the place is
        // tapped first and the tower is then picked by name.
        if (UI.ui.buildMode == _BuildMode.DragNDrop)
            ScreenDriver.Drag(Locate(name), Pixels(place));
        else
        {
            TapWorld(place);
            Tap(name);
        }
        Step(2);
        return Assert.Single(Towers.Except(before));
    }

    protected static void RightClick(Vec2 pixels)
    {
        Input.Events.MovePointer(pixels);
        Input.Events.SetButton(MouseButton.Right, true);
        Input.Events.SetButton(MouseButton.Right, false);
        Step(3);
    }

    /// <summary>
    /// Spends the difference, which may be negative: with 30 coins and 100 wanted it spends -70,
    /// which adds 70.
    /// </summary>
    protected static void SetCoins(int coins) => GameControl.SpendResource(Resource.Coins, Coins - coins);

    protected static void AssertAllInWindow()
    {
        var window = new ScreenRect(0, 0, Gui.Width, Gui.Height);
        // An area cut by the window's edge shrinks in the intersection: one 100 wide that starts
        // at -10 keeps only 90, and the sizes differ.
        Assert.All(GuiSheet.Current!.Areas.Where(area => area.Name != null),
            area => Assert.Equal(area.Rect.Size, Vec2.Round(window.Intersection(area.Rect).Size)));
    }
}
