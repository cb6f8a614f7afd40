namespace Sevenspire.Engine;

/// <summary>A sound of the interface, played on request and at every click on its entity.</summary>
public sealed class WidgetSound : Control
{
    static WidgetSound() => App.OnReset(() => Volume = 1);

    /// <summary>The volume of all interface sounds.</summary>
    public static float Volume { get; set; } = 1;

    public AudioClip? Clip { get; set; }

    public void Play()
    {
        if (Clip != null && Volume > 0)
            Sound.Play(Clip, Volume);
    }

    internal override void OnClick() => Play();
}
