/*
 * Turns the life left after a win into stars, keeps the best star count per scene in the save, and
 * reports wins and losses to the analytics. SaveWin and CountWin are separate steps of a win,
 * while a loss needs only CountLoss. The per-level keys come from the current Scene.Name, so call
 * these before the scene changes.
 */
namespace Sevenspire.Game;

/// <summary>Writes the result of the loaded level into the saved progress and reports it.</summary>
public static class LevelRecord
{
    private const int LifeForTwoStars = 11, LifeForThreeStars = 16;

    /// <summary>
    /// Life 16 gives 3 stars, 15 and 11 give 2, and 10 or less gives 1, so a win earns at least
    /// one.
    /// </summary>
    public static int StarsFor(int life) => life >= LifeForThreeStars ? 3 : life >= LifeForTwoStars ? 2 : 1;

    public static void SaveWin(int stars)
    {
        GameSaveLoad.SaveData(GameSaveLoad._firstLevelComplete, "complete");
        GameSaveLoad.SaveData(Scene.Name, 1);
        // A replay won with fewer stars leaves the better result in place.
        if (GameSaveLoad.GetSavedInt(GameSaveLoad.StarsKey(Scene.Name)) < stars)
            GameSaveLoad.SaveData(GameSaveLoad.StarsKey(Scene.Name), stars);
    }

    public static void CountWin(int stars)
    {
        var wins = Preferences.Count(GameSaveLoad.WinsKey(Scene.Name));
        var attempts = GameSaveLoad.GetSavedInt(GameSaveLoad.AttemptsKey(Scene.Name));
        if (wins > 1)
            Report("Level_Win", ("StarWon", stars), ("WinNo", wins));
        else
            Report("First_Win", ("StarWon", stars), ("AttemptNo", attempts));
    }

    public static void CountLoss() =>
        Report("Level_Loss", ("LossNo", Preferences.Count(GameSaveLoad.LossesKey(Scene.Name))));

    private static void Report(string name, params (string Key, int Value)[] details)
    {
        // Starting with 50 gems and holding 30 now gives 20 spent; a level that ends with more
        // gems than it began with reports 0.
        var spent = GameSaveLoad.GetSavedInt(GameSaveLoad.GemsAtStartKey) - GameSaveLoad.Gems;
        var parameters = new Dictionary<string, string>
        {
            ["Level_Name"] = Scene.Name,
            ["Gems_Consumed"] = $"{Math.Max(0, spent)}",
        };
        foreach (var (key, value) in details)
            parameters[key] = $"{value}";
        AnalyticsController.Instance?.setEvent(name, parameters);
    }
}
