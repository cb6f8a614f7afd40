namespace Sevenspire.Game;

/// <summary>A marker that lives for the whole run and remembers whether the splash has been shown.</summary>
public sealed class SceneObject : Component
{
    public const int BeforeSplash = 1;
    public const int AfterSplash = 2;

    public static SceneObject? instance;

    public int value = BeforeSplash;

    static SceneObject() => App.OnReset(() => instance = null);

    protected override void OnCreate()
    {
        if (Scene.KeepIfFirst(this))
            instance = this;
    }
}
