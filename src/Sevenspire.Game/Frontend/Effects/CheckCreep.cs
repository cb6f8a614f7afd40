namespace Sevenspire.Game;

/// <summary>Lets a creep splash as it walks, on the marsh levels only.</summary>
public sealed class CheckCreep : Component
{
    private const int FirstMarshLevel = 7, LastMarshLevel = 8;

    public Entity? splashObject;

    protected override void OnStart()
    {
        var level = GameControl.GetGameLevel();
        Log.Debug($"Loaded level {level}");
        splashObject?.SetActive(level is >= FirstMarshLevel and <= LastMarshLevel);
    }
}
