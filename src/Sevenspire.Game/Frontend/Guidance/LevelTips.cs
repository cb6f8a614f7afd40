/*
 * Runs two coroutines in sequence: OnStart launches one that polls each frame until the game state
 * is Started, and OnGameStarted then launches the one that steps through the level's tips. Both
 * index and timeLastShown carry over between frames, so a tip is shown once and then left behind.
 * Leaving the Started state ends the second coroutine, which does not resume by itself.
 */
namespace Sevenspire.Game;

/// <summary>One tip: its picture, which is named as its sprite, and its text.</summary>
public sealed record Details(Texture icon, string description);

/// <summary>The tips of one level.</summary>
public sealed record Tips(Details[] tipInfo);

/// <summary>Shows the level's tips one after another while its waves are running.</summary>
public sealed class LevelTips : Component
{
    public const string ShowParameter = "show";

    public static LevelTips? instance;

    public float tipsInterval, tipsStayTime;
    public required Sprite icon;
    public required Label description;

    /// <summary>The first entry is the first level's.</summary>
    public Tips[] tips = [];
    public required Animator anim;

    private int index;
    private float timeLastShown;
    private int loadedLevel;

    static LevelTips() => App.OnReset(() => instance = null);

    public void OnGameStarted()
    {
        // Levels count from 1 and the array from 0: level 3 reads tips[2], and a level beyond the
        // array has no tips.
        if (loadedLevel >= 1 && loadedLevel <= tips.Length)
            Run(ShowInTurn(tips[loadedLevel - 1].tipInfo));
    }

    public void TipsShow()
    {
        anim.SetBool(ShowParameter, true);
        After(tipsStayTime, TipsHide);
    }

    public void TipsHide() => anim.SetBool(ShowParameter, false);

    protected override void OnStart()
    {
        instance = this;
        // The first tip's interval runs from here, so a long wait for the first wave lets it
        // appear at once.
        timeLastShown = Time.Now;
        loadedLevel = GameControl.GetGameLevel();
        Run(AwaitFirstWave());
    }

    private IEnumerator<Wait> AwaitFirstWave()
    {
        while (GameControl.gameState != _GameState.Started)
            yield return Wait.Frame;
        OnGameStarted();
    }

    private IEnumerator<Wait> ShowInTurn(Details[] tipInfo)
    {
        while (index < tipInfo.Length && GameControl.gameState == _GameState.Started)
        {
            // Measured from the start of the previous tip, so the stay time is part of the
            // interval: with 10 and 4, a tip shows for 4 seconds and the next follows 6 later.
            if (Time.Now - timeLastShown >= tipsInterval)
            {
                timeLastShown = Time.Now;
                (icon.SpriteName, description.Text) = (tipInfo[index].icon.Name, tipInfo[index].description);
                TipsShow();
                index++;
            }
            yield return Wait.Frame;
        }
    }
}
