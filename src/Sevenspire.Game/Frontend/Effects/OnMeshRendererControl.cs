namespace Sevenspire.Game;

/// <summary>Shows the renderers of its direct children exactly when its own is shown.</summary>
public sealed class OnMeshRendererControl : Component
{
    protected override void OnFrame()
    {
        var isShown = Entity.Get<Renderer>() is { Enabled: true };
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Entity.Get<Renderer>()?.Enabled = isShown;
    }
}
