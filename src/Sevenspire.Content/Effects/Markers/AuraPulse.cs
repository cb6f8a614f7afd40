/*
 * Enabling starts a coroutine that waits two seconds, then spawns the pulse from the pool with its
 * sound, until pulse is null.
 */
namespace Sevenspire.Content;

/// <summary>Shows every so often how far a supporter's aura reaches.</summary>
internal sealed class AuraPulse : Component
{
    private const float Interval = 2;

    public Entity? pulse;
    public AudioClip? sound;

    protected override void OnEnable() => Run(Repeat(Entity.Require<UnitCreep>()));

    private IEnumerator<Wait> Repeat(UnitCreep creep)
    {
        while (pulse != null)
        {
            yield return Wait.Seconds(Interval);
            // A skipped turn still costs a full interval before the next check.
            if (!creep.IsTargetable || creep.stunned)
                continue;
            ObjectPoolManager.Spawn(pulse, Transform.Position, Quat.Identity);
            AudioManager.PlaySound(sound, Transform.Position);
        }
    }
}
