/*
 * Visits two levels and then the menu, twice over, and compares what is left: the counts must
 * match between rounds, and the first round's game controls must have been collected.
 */
namespace Sevenspire.Tests;

public sealed class SoakTests : AppTest
{
    [Fact]
    public void A_level_that_is_left_in_mid_battle_leaves_nothing_behind()
    {
        GameContent.Install();
        var soak = new Soak(new DrawList().Gather);
        var rounds = Enumerable.Range(0, 2).Select(_ =>
        {
            // The list forces both visits to happen now, before the menu is loaded.
            var left = new[] { "Level05_Snow", "Sample7_Endless" }.Select(level => Visit(soak, level)).ToList();
            soak.Visit(SceneNames.Menu);
            // Managed memory is blanked because it may differ between equal rounds.
            return (Levels: left, Census: Census.Take(graphicsObjects: 0) with { ManagedMB = 0 });
        }).ToList();

        Assert.Equal(rounds[0].Census, rounds[1].Census);
        Assert.DoesNotContain(rounds[0].Levels, level => level.IsAlive);
    }

    /// <summary>
    /// A method of its own, which hands out only a weak reference, so that the caller holds nothing
    /// that would keep the control alive.
    /// </summary>
    private static WeakReference Visit(Soak soak, string level)
    {
        soak.Visit(level);
        return new WeakReference(GameControl.gameControl);
    }
}
