namespace Sevenspire.Content;

/// <summary>The places on a creep where fire, frost, stuns and splashes show.</summary>
public static class CreepMarks
{
    private static readonly ParticleStyle ripples = new()
    {
        Mesh = Stencils.Ring,
        Facing = ParticleFacing.Up,
        Height = Decals.Lift,
        Lifetime = 0.7f,
        Size = 0.5f,
        Growth = 3,
        StartColor = Tints.Frost.Faded(0.7f),
        EndColor = Tints.Frost.Faded(0),
    };

    /// <summary>Adds the anchors to a creep of some height; one that walks also splashes through marshes.</summary>
    public static EffectsOnEnemy Attach(Entity creep, float height, bool flies = false)
    {
        if (!flies)
        {
            var splash = creep.Child("Splash")
                .With(new ParticleEmitter { Material = Brushes.Sheer, Style = ripples, MaxEmission = 5 })
                .With(new ParticleControl());
            splash.SetActive(false);
            creep.Add(new CheckCreep { splashObject = splash });
        }
        creep.Add(new StatusMarks { height = height });
        return creep.Add(new EffectsOnEnemy
        {
            firelocation = creep.Child("FireAnchor", Vec3.Up * height * 0.65f).Transform,
            iceLocation = creep.Child("IceAnchor").Transform,
            fire = Effects.Get("burning"),
            ice = Effects.Get("frozen"),
        });
    }
}
