namespace Sevenspire.Game;

/// <summary>A floating text at a world position. Making one announces it.</summary>
public sealed class EffectOverlay
{
    public const int Damage = 0;
    public const int Gain = 1;

    public int type;
    public Vec3 pos;
    public string msg;
    public Rgba color;
    public bool useColor;

    static EffectOverlay() => App.OnReset(() => onEffectOverlayE = null);

    public EffectOverlay(Vec3 pos, string msg, int ty = Gain) : this(pos, msg, null, ty)
    {
    }

    public EffectOverlay(Vec3 pos, string msg, Rgba? color, int ty = Gain)
    {
        (this.pos, this.msg, this.color, useColor, type) = (pos, msg, color ?? default, color != null, ty);
        onEffectOverlayE?.Invoke(this);
    }

    public delegate void EffectOverlayHandler(EffectOverlay eff);

    public static event EffectOverlayHandler? onEffectOverlayE;

    public int GetEffType() => type;
}
