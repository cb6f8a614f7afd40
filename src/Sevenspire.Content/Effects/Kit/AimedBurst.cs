namespace Sevenspire.Content;

/// <summary>
/// Releases a jet of particles late in the frame of each activation: after a pooled pulse has been aimed, and before
/// the rules turn it skyward.
/// </summary>
internal sealed class AimedBurst : Component
{
    public int count;

    [NotCopied] private bool isDue;

    protected override void OnEnable() => isDue = true;

    protected override void OnLateFrame()
    {
        if (isDue)
            Entity.Require<ParticleSystem>().Emit(count);
        isDue = false;
    }
}
