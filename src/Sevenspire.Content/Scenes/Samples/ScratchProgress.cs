namespace Sevenspire.Content;

/// <summary>
/// Keeps a sample away from the player's saved progress. For as long as it exists, the game reads and writes that of
/// a stand-in, who has had every lesson and owns no gems. It must be the first thing in its scene to wake.
/// </summary>
internal sealed class ScratchProgress : Component
{
    private static readonly string[] soundKeys = [GameSaveLoad._music, GameSaveLoad._sfx];

    private static readonly string[] lessonKeys =
        [GameSaveLoad._firstTime, GameSaveLoad._arrow, GameSaveLoad._tutorial, GameSaveLoad._helath];

    protected override void OnCreate()
    {
        Preferences.BeginScratch(soundKeys);
        foreach (var key in lessonKeys)
            GameSaveLoad.SaveData(key, "yes");
    }

    protected override void OnDestroy() => Preferences.EndScratch();
}
