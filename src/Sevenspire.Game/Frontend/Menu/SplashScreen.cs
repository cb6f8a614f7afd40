/*
 * Keeps the menu covered for three seconds if the run's SceneObject still says the splash is due,
 * and marks it as shown so that later menu loads skip it.
 */
namespace Sevenspire.Game;

/// <summary>Covers the menu for a moment, once in each run.</summary>
public sealed class SplashScreen : Component
{
    public const float Duration = 3;

    private SceneObject? scObj;

    public void ExitPopup() => Entity.SetActive(false);

    protected override void OnStart()
    {
        scObj = SceneObject.instance;
        // A missing marker also compares as unequal, so scObj is not null below.
        if (scObj?.value != SceneObject.BeforeSplash)
        {
            ExitPopup();
            return;
        }
        After(Duration, ExitPopup);
        GameSaveLoad.SaveData(GameSaveLoad._lastLevel, Scene.Name);
        scObj.value = SceneObject.AfterSplash;
    }
}
