namespace Sevenspire.Game;

/// <summary>
/// Some seconds after each activation, takes its entity away (back to its pool, if it has one) or just ends the
/// emission of its particles.
/// </summary>
public sealed class StopEffectsPlaying : Component
{
    public bool destroyAfterPlaying;
    public float deactivateTime = 2;

    /// <summary>Made once, so that a pooled effect's timer costs nothing.</summary>
    [NotCopied] private Action? end;

    public void Deactivate()
    {
        Log.Debug("Stopping");
        if (Entity.Get<ParticleSystem>() is { IsPlaying: true } particles)
            particles.Stop();
    }

    public void DeastroyObject()
    {
        if (ObjectPoolManager.CheckIfObjectIsTagged(Entity) >= 0)
            ObjectPoolManager.UnspawnLoose(Entity);
        else
            Entity.DestroyNow();
    }

    protected override void OnEnable() =>
        RunAfter(deactivateTime, end ??= destroyAfterPlaying ? DeastroyObject : Deactivate);
}
