namespace Sevenspire.Game;

// Beams, which hold on the target for a moment and hit at the end or in ticks.
public sealed partial class ShootObject
{
    private const float TickSeconds = 0.1f;

    /// <summary>Keeps a beam of exactly three ticks' length from being counted as 2.9999 of them.</summary>
    private const float TickSlack = 1e-4f;

    public LineRenderer? lineRenderer;

    /// <summary>The longest that the beam is drawn.</summary>
    public float beamLength = float.PositiveInfinity;

    /// <summary>The longest that the beam holds; it never outlasts half its source's cooldown.</summary>
    public float duration;

    public bool continousDamage;

    [NotCopied] private LightningBolt? bolt;

    private float BeamSeconds
    {
        get
        {
            var cooldown = srcTower?.GetCooldown() ?? srcCreep?.cooldown;
            var seconds = cooldown == null ? TickSeconds : MathF.Min(cooldown.Value / 2, duration);
            return seconds > 0 ? seconds : Time.Delta / 2;
        }
    }

    private IEnumerator<Wait> BeamRoutine()
    {
        var (seconds, ticks) = (BeamSeconds, continousDamage && !GameControl.CalculateDmgBeforeHit());
        if (ticks)
            Run(BeamRoutineDamage(seconds));
        var glow = Cues.Show(shootEffect, Transform.Position);
        var glowLife = glow?.Life;
        for (; seconds > 0; seconds -= Time.Delta)
        {
            if (shootPoint.Exists())
                Transform.Position = shootPoint.Position;
            if (glow?.Life == glowLife)
                glow?.Transform.Position = Transform.Position;
            DrawBeam();
            if (PresentTarget is not { dead: false })
                break;
            yield return Wait.Frame;
        }
        if (hit)
            yield break;
        if (!ticks)
            Hit();
        else if (PresentTarget is not { dead: false })
            Finish();
    }

    private void DrawBeam()
    {
        var end = Blend.Toward(Transform.Position, TrackTarget(), beamLength);
        if (lineRenderer == null)
            Log.Debug("null");
        lineRenderer?.SetEnds(Transform.Position, end);
    }

    private IEnumerator<Wait> BeamRoutineDamage(float seconds)
    {
        var count = Math.Max(1, (int)(seconds / TickSeconds + TickSlack));
        Log.Debug($"Damage Count {count}");
        for (var tick = 1; tick < count && !hit; tick++)
        {
            HitContinous(count);
            yield return Wait.Seconds(TickSeconds);
        }
        if (!hit)
            HitContinousF(count);
    }

    private void HitContinous(int count) => Deliver(PresentTarget, effect: false, count);

    /// <summary>The last tick, which brings the hit's effects.</summary>
    private void HitContinousF(int count)
    {
        var victim = PresentTarget;
        ShowImpact(victim, victim?.Transform.Position ?? targetPos);
        Deliver(victim, effect: true, count);
        Finish();
    }
}
