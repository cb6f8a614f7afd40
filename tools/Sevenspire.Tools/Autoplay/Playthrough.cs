namespace Sevenspire.Tools;

/// <summary>How a level ended; <c>Seconds</c> is the game time since it was loaded.</summary>
internal sealed record LevelResult(string Scene, bool IsWon, int Life, int Stars, float Seconds);

/// <summary>Takes the automatic player through one level, or from the menu through the campaign.</summary>
internal static class Playthrough
{
    private const float LongestBattle = 30 * 60;
    private const float LongestWait = 30;

    /// <summary>What may stand between a victory and its statistics.</summary>
    private static readonly string[] afterVictory = ["Won/Continue", "Unlock/Close", "Interstitial/Close"];

    public static LevelResult OfLevel(LevelDefinition level, Approach approach)
    {
        Scene.LoadNow(level.SceneName);
        return Fight(level, approach);
    }

    /// <summary>Stops at a loss.</summary>
    /// <param name="copies">Where to keep a copy of the progress as each level begins; null for none.</param>
    public static IEnumerable<LevelResult> OfCampaign(Approach approach, string? copies = null)
    {
        Scene.LoadNow(SceneNames.Menu);
        Await(() => Hand.Tap(SceneNames.FirstLevel), "the first flag");
        Await(() => Hand.Tap("LevelWindow/Play"), "the play button");
        foreach (var level in Levels.Campaign)
        {
            Await(() => Scene.Name == level.SceneName, level.SceneName);
            if (copies != null)
                ProgressCopies.Keep(copies, level.SceneName);
            var result = Fight(level, approach);
            yield return result;
            if (!result.IsWon || level.SceneName == SceneNames.LastLevel)
                yield break;
            Await(() => !afterVictory.Any(Hand.Tap) && Hand.Tap("Statistics/Next"), "the button to the next level");
        }
    }

    private static LevelResult Fight(LevelDefinition level, Approach approach)
    {
        var (player, deadline) = (new Player(level, approach), Time.RealNow + LongestBattle);
        while (!Player.IsBattleOver)
        {
            if (Time.RealNow > deadline)
                throw new FatalException($"The battle of {level.SceneName} does not end.");
            player.Act();
        }
        var seconds = Time.SinceSceneLoad;
        Await(() => ScreenDriver.IsShown("GameOver/Won") || ScreenDriver.IsShown("GameOver/Defeat"), "the result");
        var verdict = WidgetUI.instance.uiGameOverMenu;
        return new LevelResult(level.SceneName, verdict.isGameWin, Sight.Life, verdict.starEarned, seconds);
    }

    private static void Await(Func<bool> isReached, string goal)
    {
        for (var deadline = Time.RealNow + LongestWait; !isReached(); App.Step())
        {
            if (Time.RealNow > deadline)
                throw new FatalException($"In {Scene.Name}, the player never reached {goal}.");
        }
    }
}
