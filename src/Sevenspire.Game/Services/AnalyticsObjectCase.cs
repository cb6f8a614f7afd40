namespace Sevenspire.Game;

/// <summary>
/// Keeps the first holder of the services for the whole run and removes any later one. It must be its entity's first
/// component, so that the services of a later holder never wake.
/// </summary>
public sealed class AnalyticsObjectCase : Component
{
    static AnalyticsObjectCase() => App.OnReset(() => Instance = null);

    public static AnalyticsObjectCase? Instance { get; private set; }

    protected override void OnCreate()
    {
        if (Scene.KeepIfFirst(this))
            Instance = this;
    }
}
