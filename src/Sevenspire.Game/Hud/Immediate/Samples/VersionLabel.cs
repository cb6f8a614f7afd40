namespace Sevenspire.Game;

/// <summary>The game's version at the foot of the window. The first one stays through every change of scene.</summary>
public sealed class VersionLabel : Component
{
    public string version = "";

    protected override void OnCreate() => Scene.KeepIfFirst(this);

    protected override void OnGui() =>
        Gui.Label(new ScreenRect(Gui.Width / 2 - 105, Gui.Height - 24, 450, 25), version);
}
