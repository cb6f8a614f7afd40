namespace Sevenspire.Game;

/// <summary>Marks the child of a platform whose renderer is the highlight that invites a tower.</summary>
public sealed class PlatformState : Component
{
    public void TurnOn() => Entity.Get<Renderer>()?.Enabled = true;

    public void TurnOff() => Entity.Get<Renderer>()?.Enabled = false;
}
