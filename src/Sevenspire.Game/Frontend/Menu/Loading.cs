namespace Sevenspire.Game;

/// <summary>Types the loading screen's label again and again.</summary>
public sealed class Loading : Component
{
    private const float Interval = 2;

    public void LoadText() => Entity.Require<Typewriter>().Restart();

    protected override void OnStart() => Every(float.Epsilon, Interval, LoadText);
}
