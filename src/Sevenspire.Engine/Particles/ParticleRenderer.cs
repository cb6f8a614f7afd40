namespace Sevenspire.Engine;

/// <summary>One particle as it is to be drawn now, in world space.</summary>
public readonly record struct ParticleSprite(Vec3 Position, Vec3 Velocity, float Size, float Degrees, Rgba Color);

/// <summary>
/// A source of particles. A particle's whole course follows from its birth, so nothing is simulated: steady emission
/// is caught up, and positions are worked out, only when the particles are drawn.
/// </summary>
public abstract class ParticleRenderer : Renderer
{
    private const int MostParticles = 400;

    [NotCopied] private readonly List<Particle> particles = [];
    [NotCopied] private double? pausedAt;

    private protected ParticleRenderer()
    {
    }

    public ParticleStyle Style { get; set; } = new();

    /// <summary>Replaces the style's starting turn for the particles born from now on; in radians.</summary>
    public float? StartRotation { get; set; }

    /// <summary>How many particles are alive.</summary>
    public int Count
    {
        get
        {
            Update();
            return particles.Count;
        }
    }

    private protected double Clock => pausedAt ?? Time.Exact;

    /// <summary>Releases particles from where the source is now.</summary>
    public void Emit(int count)
    {
        DropDead();
        for (var i = 0; i < count; i++)
            Release(Clock);
    }

    /// <summary>Freezes the particles where they are, until the entity is next activated.</summary>
    public void Pause() => pausedAt ??= Time.Exact;

    public void Collect(List<ParticleSprite> sprites)
    {
        Update();
        foreach (var particle in particles)
            sprites.Add(Look(particle, (float)(Clock - particle.Born)));
    }

    protected override void OnEnable()
    {
        particles.Clear();
        pausedAt = null;
    }

    // Room is made while a copy is being made or a scene woken, so that its first showing in play costs nothing.
    protected override void OnCreate() => MakeRoom();

    internal override void OnCopied()
    {
        base.OnCopied();
        MakeRoom();
    }

    /// <summary>How many of its own particles can be alive at once, not counting those of <see cref="Emit"/>.</summary>
    private protected abstract int MostAlive { get; }

    /// <summary>Releases the particles that have come due since the last call.</summary>
    private protected abstract void CatchUp();

    /// <summary>The most that a steady stream of some rate can have alive at once.</summary>
    private protected int MostStreamed(float rate) => (int)Math.Ceiling(rate * Style.Lifetime.Max) + 1;

    /// <summary>Releases those of a steady stream that fall in a stretch of time and may still be alive.</summary>
    private protected void Stream(double from, double to, float rate)
    {
        for (var n = Math.Floor(Math.Max(from, Clock - Style.Lifetime.Max) * rate) + 1; n <= to * rate; n++)
            Release(n / rate);
    }

    private protected void Release(double born)
    {
        if (particles.Count >= MostParticles)
            return;
        var (start, direction) = Launch();
        var source = Transform.Position with { Y = Style.Height ?? Transform.Position.Y };
        particles.Add(new Particle(born, Style.Lifetime.Draw(), source + Style.Offset, start,
            direction * Style.Speed.Draw(), Style.Size.Draw(),
            StartRotation * Scalar.ToDegrees ?? Style.Degrees.Draw(), Style.Spin.Draw()));
    }

    private void MakeRoom() => particles.EnsureCapacity(Math.Clamp(MostAlive, 0, MostParticles));

    private void Update()
    {
        DropDead();
        CatchUp();
        DropDead();
    }

    private void DropDead()
    {
        var kept = 0;
        for (var i = 0; i < particles.Count; i++)
        {
            if (Clock - particles[i].Born < particles[i].Lifetime)
                particles[kept++] = particles[i];
        }
        particles.RemoveRange(kept, particles.Count - kept);
    }

    private (Vec3 Start, Vec3 Direction) Launch()
    {
        var dice = Dice.Decor;
        var round = Quat.Euler(0, dice.Range(0, 360), 0);
        var tilt = Style.ConeAngle * MathF.Sqrt(dice.Value());
        var (outward, rising) = (round * Vec3.Forward, round * Quat.Euler(tilt, 0, 0) * Vec3.Up);
        var anyWay = dice.Direction();
        return Style.Shape switch
        {
            ParticleShape.Fountain => (outward * Style.Radius * MathF.Sqrt(dice.Value()), rising),
            ParticleShape.Ring => (outward * Style.Radius, outward),
            ParticleShape.Jet => (Vec3.Zero, Transform.Rotation * new Vec3(rising.X, rising.Z, rising.Y)),
            _ => (anyWay * Style.Radius * dice.Value(), anyWay),
        };
    }

    private ParticleSprite Look(in Particle particle, float age)
    {
        var life = age / particle.Lifetime;
        var slowing = MathF.Exp(-Style.Drag * age);
        var travel = Style.Drag > 0 ? (1 - slowing) / Style.Drag : age;
        var offset = particle.Start + particle.Velocity * travel + Style.Acceleration * (age * age / 2);
        if (Style.Swirl != 0)
            offset = Quat.Euler(0, Style.Swirl * age, 0) * offset;
        var color = Blend.Linear(Style.StartColor, Style.EndColor, life * life);
        return new ParticleSprite(
            particle.Origin + offset,
            particle.Velocity * slowing + Style.Acceleration * age,
            particle.Size * Blend.Linear(1, Style.Growth, life * (2 - life)),
            particle.Degrees + particle.Spin * age,
            life < Style.FadeIn ? color.Faded(life / Style.FadeIn) : color);
    }

    private readonly record struct Particle(
        double Born, float Lifetime, Vec3 Origin, Vec3 Start, Vec3 Velocity, float Size, float Degrees, float Spin);
}
