namespace Sevenspire.Game;

/// <summary>Some seconds after the start, destroys its entity or just ends the emission of its particles.</summary>
public sealed class StopEffectsPlaying : Component
{
    public bool destroyAfterPlaying;
    public float deactivateTime = 2;

    public void Deactivate()
    {
        Log.Debug("Stopping");
        if (Entity.Get<ParticleSystem>() is { IsPlaying: true } particles)
            particles.Stop();
    }

    public void DeastroyObject() => Entity.DestroyNow();

    protected override void OnStart() => After(deactivateTime, destroyAfterPlaying ? DeastroyObject : Deactivate);
}
