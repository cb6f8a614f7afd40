namespace Sevenspire.Game;

/// <summary>A floating text at a world position. Making one announces it.</summary>
public sealed class EffectOverlay
{
    public const int Damage = 0;
    public const int Gain = 1;

    /// <summary>The one notice that the game lends for numbers, while no listener is handling it.</summary>
    private static EffectOverlay? spare;

    public int type;
    public Vec3 pos;
    public Rgba color;
    public bool useColor;

    private string? text;
    private double amount;
    private bool isLent;

    static EffectOverlay() => App.OnReset(() => onEffectOverlayE = null);

    public EffectOverlay(Vec3 pos, string msg, int ty = Gain) : this(pos, msg, null, ty)
    {
    }

    public EffectOverlay(Vec3 pos, string msg, Rgba? color, int ty = Gain)
    {
        (this.pos, text, this.color, useColor, type) = (pos, msg, color ?? default, color != null, ty);
        onEffectOverlayE?.Invoke(this);
    }

    private EffectOverlay()
    {
    }

    public delegate void EffectOverlayHandler(EffectOverlay eff);

    public static event EffectOverlayHandler? onEffectOverlayE;

    /// <summary>The text; a number that the game announced is written out only when someone reads it.</summary>
    public string msg
    {
        get => text ??= type == Damage ? ((float)amount).ToString("G7") : ((int)amount).ToString();
        set => text = value;
    }

    /// <summary>Announces a hit's damage, with a notice that is only lent to the listeners for the call.</summary>
    public static void ShowDamage(Vec3 pos, float dmg) => Lend(pos, dmg, Damage);

    /// <summary>Announces a gain of a resource, as <see cref="ShowDamage"/> does.</summary>
    public static void ShowGain(Vec3 pos, int amount) => Lend(pos, amount, Gain);

    public int GetEffType() => type;

    /// <summary>The notice itself, or a copy of it for a listener that keeps a notice that is only lent.</summary>
    public EffectOverlay Keep() =>
        isLent ? new() { type = type, pos = pos, color = color, useColor = useColor, text = msg } : this;

    private static void Lend(Vec3 pos, double amount, int ty)
    {
        if (onEffectOverlayE is not { } listeners)
            return;
        var notice = spare ?? new EffectOverlay { isLent = true };
        spare = null;
        (notice.pos, notice.amount, notice.text, notice.color, notice.useColor, notice.type) =
            (pos, amount, null, default, false, ty);
        try
        {
            listeners(notice);
        }
        finally
        {
            spare = notice;
        }
    }
}
