namespace Sevenspire.Game;

public enum _DotType { FlatRate, Linear, Exponential, InverseLinear, InverseExponential }

/// <summary>Damage over time: ticks at a fixed interval, whose damage follows a curve.</summary>
public sealed class Dot
{
    public _DotType dotType;
    public float duration = 3;
    public float interval = 0.5f;

    /// <summary>The damage of a flat tick; otherwise the curve's factor.</summary>
    public float modifier1 = 0.5f;

    /// <summary>The curve's constant part.</summary>
    public float modifier2 = 1;

    public float power = 2;
    public bool stackable;

    public int TickCount => interval > 0 ? Scalar.RoundToInt(duration / interval) : 0;

    /// <summary>The damage of a tick, counted from 1.</summary>
    public float SampleDamage(int i)
    {
        var (elapsed, remaining) = (i * interval, (TickCount - i + 1) * interval);
        return MathF.Max(0, dotType switch
        {
            _DotType.FlatRate => modifier1,
            _DotType.Linear => modifier2 + modifier1 * elapsed,
            _DotType.Exponential => modifier2 + modifier1 * (float)Math.Pow(elapsed, power),
            _DotType.InverseLinear => modifier2 + modifier1 * remaining,
            _DotType.InverseExponential => modifier2 + modifier1 * (float)Math.Pow(remaining, power),
            _ => 0,
        });
    }

    public float GetTotalDamage()
    {
        var total = 0f;
        for (var i = 1; i <= TickCount; i++)
            total += SampleDamage(i);
        return total;
    }

    public Dot Clone() => (Dot)MemberwiseClone();

    /// <summary>Takes on another's numbers, so that a record that is kept can stand for a fresh copy.</summary>
    public void CopyFrom(Dot other) =>
        (dotType, duration, interval, modifier1, modifier2, power, stackable) =
        (other.dotType, other.duration, other.interval, other.modifier1, other.modifier2, other.power, other.stackable);
}
