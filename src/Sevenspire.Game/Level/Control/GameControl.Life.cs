/*
 * Keeps the two measures by which a level can be lost: the playerLife number and the list of
 * guarded units. Creeps that score lower the first and attacks on guarded units can shrink the
 * second, through handlers that OnEnable attaches. Each change raises onLifeE before the check for
 * the end, so listeners hear of the last life before the game is over.
 */
namespace Sevenspire.Game;

// The player's life, and the guarded units that stand for it.
public sealed partial class GameControl
{
    /// <summary>0 or less means no limit.</summary>
    public int playerLifeCap;

    public int playerLife = 10;

    /// <summary>The level is lost when the last of these is destroyed.</summary>
    public List<Unit> lifeUnit = [];

    public int lifeUnitCountFull;

    public delegate void LifeHandler();

    public static event LifeHandler? onLifeE;

    public static int GetPlayerLife() => gameControl.playerLife;

    public static int GetPlayerLifeCap() => gameControl.playerLifeCap;

    public static List<Unit> GetLifeUnit() => gameControl.lifeUnit;

    public static int GetFullLifeUnitCount() => gameControl.lifeUnitCountFull;

    public static int GetLifeUnitCount() => gameControl.lifeUnit.Count;

    public static float GetLifeUnitHPFull() => gameControl.lifeUnit.Sum(unit => unit.GetFullHP());

    public static float GetLifeUnitHP() => gameControl.lifeUnit.Sum(unit => unit.GetCurrentHP());

    public static void OnGainLife(int val)
    {
        // With a cap of 20, life 18 plus 5 gives 20; with a cap of 0 it gives 23.
        var cap = gameControl.playerLifeCap > 0 ? gameControl.playerLifeCap : int.MaxValue;
        gameControl.playerLife = Math.Min(gameControl.playerLife + val, cap);
        onLifeE?.Invoke();
    }

    public static void OnIncreaseLifeCap(int val)
    {
        // A cap of 0 means no limit, and adding to it would create one. The life grows either way.
        if (gameControl.playerLifeCap > 0)
            gameControl.playerLifeCap += val;
        gameControl.playerLife += val;
        onLifeE?.Invoke();
    }

    public void OnDeductLife(int lifeCost)
    {
        // Life 2 minus 5 stops at 0, so the test for exactly 0 below also catches a cost larger
        // than the life left.
        playerLife = Math.Max(0, playerLife - lifeCost);
        onLifeE?.Invoke();
        if (playerLife == 0)
            EndGame(win: false);
    }

    private void GuardLifeUnits()
    {
        foreach (var unit in lifeUnit)
            unit.tieToPlayerLife = true;
        lifeUnitCountFull = lifeUnit.Count;
    }

    private void OnDeductUnitLife(Unit unit)
    {
        // A unit that was only hurt stays in the list, but listeners are still told.
        if (unit.GetCurrentHP() <= 0)
            lifeUnit.Remove(unit);
        onLifeE?.Invoke();
        if (lifeUnit.Count == 0)
            EndGame(win: false);
    }
}
