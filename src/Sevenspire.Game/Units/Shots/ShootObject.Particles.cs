namespace Sevenspire.Game;

/// <summary>What an effect shot is made of. A plain object has to return itself to the pool.</summary>
public enum _ParticleKind { ParticleSystem = 1, ParticleEmitter, Object }

// Effect shots, which never hit: they are the visible pulses of area, support and resource towers.
public sealed partial class ShootObject
{
    private static readonly Quat skyward = Quat.Euler(-90, 0, 0);

    public _ParticleKind pType = _ParticleKind.ParticleSystem;

    /// <summary>An emitter gives one burst at each activation, instead of a stream.</summary>
    public bool oneShot;

    [NotCopied] private ParticleSystem? pSystem;
    [NotCopied] private ParticleEmitter? pEmitter;
    [NotCopied] private float particleDuration;
    [NotCopied] private bool looping;
    [NotCopied] private float minE;
    [NotCopied] private float maxE;

    public void SetupParticleSystem()
    {
        (pType, pSystem, pEmitter) = (_ParticleKind.ParticleSystem, Entity.Get<ParticleSystem>(), null);
        Log.Debug($"get ParticleSystem   {pSystem}");
    }

    public void SetupParticleEmitter()
    {
        (pType, pSystem, pEmitter) = (_ParticleKind.ParticleEmitter, null, Entity.Get<ParticleEmitter>());
        Log.Debug($"get ParticleEmitter   {pEmitter}");
    }

    public void SetupGameObject() => (pType, pSystem, pEmitter) = (_ParticleKind.Object, null, null);

    public ParticleSystem? GetParticleSystem() => pSystem;

    public ParticleEmitter? GetParticleEmitter() => pEmitter;

    /// <summary>The shot itself, when it is a plain object.</summary>
    public Entity? GetGameObject() => pType == _ParticleKind.Object ? Entity : null;

    private void MeasureParticles()
    {
        if (pType == _ParticleKind.ParticleSystem && (pSystem = Entity.Get<ParticleSystem>()) != null)
            (particleDuration, looping) = (pSystem.Duration + pSystem.StartLifetime, pSystem.Looping);
        else if (pType == _ParticleKind.ParticleEmitter && (pEmitter = Entity.Get<ParticleEmitter>()) != null)
        {
            (particleDuration, minE, maxE) = (pEmitter.MaxEnergy, pEmitter.MinEmission, pEmitter.MaxEmission);
            StopParticles();
        }
    }

    private void StartParticles()
    {
        if (pSystem != null)
            Run(PlaySystem(pSystem));
        else if (pEmitter == null)
            Log.Debug($"{(int)pType}  error");
        else if (oneShot)
        {
            pEmitter.Emit((int)Dice.Decor.Range(minE, maxE));
            Unspawn(particleDuration);
        }
        else
            (pEmitter.MinEmission, pEmitter.MaxEmission) = (minE, maxE);
    }

    private void StopParticles()
    {
        pSystem?.Looping = false;
        if (pEmitter != null)
            pEmitter.MinEmission = pEmitter.MaxEmission = 0;
    }

    private IEnumerator<Wait> PlaySystem(ParticleSystem system)
    {
        system.Looping = looping;
        // The pool places an instance only after it has activated it.
        yield return Wait.Frame;
        Transform.Rotation = skyward;
        if (!looping)
            Unspawn(particleDuration);
    }
}
