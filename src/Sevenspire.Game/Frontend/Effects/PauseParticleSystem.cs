namespace Sevenspire.Game;

/// <summary>Freezes its entity's particles where they are, some seconds after the start.</summary>
public sealed class PauseParticleSystem : Component
{
    public float counterValueToCheck;

    public void Pause() => Entity.Get<ParticleSystem>()?.Pause();

    protected override void OnStart() => After(counterValueToCheck, Pause);
}
