namespace Sevenspire.Game;

// The gem balance, on its way from the saved progress into the level and back.
public sealed partial class WidgetHUD
{
    private const int FirstRunGems = 5;

    private bool hasLoadedGems;

    // Enciphering is slow, and most changes of the resources are coins.
    private int? savedGems;

    /// <summary>Saves the level's gems, but never over a balance that the level has not loaded yet.</summary>
    public void SaveGems()
    {
        var gems = GameControl.GetResourceVal(Resource.Gems);
        if (!hasLoadedGems || gems == savedGems)
            return;
        savedGems = gems;
        GameSaveLoad.Gems = gems;
    }

    private void LoadGems()
    {
        var isFirstRun = !Preferences.HasKey(GameSaveLoad._firstTime);
        if (isFirstRun)
        {
            Log.Debug("here");
            GameSaveLoad.EndFirstRun();
        }
        GameControl.GainResource(Resource.Gems, isFirstRun ? FirstRunGems : GameSaveLoad.Gems);
        hasLoadedGems = true;
    }
}
