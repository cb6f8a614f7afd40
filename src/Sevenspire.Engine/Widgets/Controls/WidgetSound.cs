namespace Sevenspire.Engine;

/// <summary>A sound of the interface, played on request and at every click on its entity.</summary>
public sealed class WidgetSound : Control
{
    public AudioClip? Clip { get; set; }

    public void Play() => Sound.PlayForInterface(Clip);

    internal override void OnClick() => Play();
}
