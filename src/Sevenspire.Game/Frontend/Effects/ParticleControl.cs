/*
 * Drives either kind of particle source through repeated use from a pool. OnCreate records the
 * source's own settings, OnEnable starts it from those records, and OnDisable silences it for the
 * next round. One-shot emitters and systems that do not loop also book their own return to the
 * pool after duration seconds.
 */
namespace Sevenspire.Game;

/// <summary>Plays pooled particles at each activation and, unless they are endless, returns them.</summary>
public sealed class ParticleControl : Component
{
    public ParticleSystem? pSystem;
    public ParticleEmitter? pEmitter;
    public bool looping;
    public float minE;
    public float maxE;
    public float duration;

    /// <summary>The emitter gives one burst in place of a stream.</summary>
    public bool oneShot;

    protected override void OnCreate()
    {
        (pSystem, pEmitter) = (Entity.Get<ParticleSystem>(), Entity.Get<ParticleEmitter>());
        // The emission range must be saved before it is zeroed, since OnEnable restores it from
        // minE and maxE. At zero, a one-shot emitter gives only its explicit burst.
        if (pEmitter != null)
        {
            (minE, maxE, duration) = (pEmitter.MinEmission, pEmitter.MaxEmission, pEmitter.MaxEnergy);
            (pEmitter.MinEmission, pEmitter.MaxEmission) = (0, 0);
        }
        // The last particle can be born as the system ends, so its lifetime is added: 2 s of
        // emission and 1.5 s of life give 3.5 s.
        if (pSystem != null)
            (duration, looping) = (pSystem.Duration + pSystem.StartLifetime, pSystem.Looping);
    }

    protected override void OnEnable()
    {
        if (pEmitter != null && !oneShot)
        {
            (pEmitter.MinEmission, pEmitter.MaxEmission) = (minE, maxE);
        }
        else if (pEmitter != null)
        {
            // The cast drops the fraction, so a draw of 7.9 emits 7 particles.
            pEmitter.Emit((int)Dice.Decor.Range(minE, maxE));
            ObjectPoolManager.UnspawnLater(this, duration);
        }
        else if (pSystem != null && looping)
        {
            pSystem.Looping = true;
        }
        else if (pSystem != null)
        {
            ObjectPoolManager.UnspawnLater(this, duration);
        }
    }

    protected override void OnDisable()
    {
        if (pEmitter != null && !oneShot)
            (pEmitter.MinEmission, pEmitter.MaxEmission) = (0, 0);
        if (pSystem != null && looping)
            pSystem.Looping = false;
    }
}
