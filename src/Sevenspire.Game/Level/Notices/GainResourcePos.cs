namespace Sevenspire.Game;

/// <summary>A gain, per resource kind, and where in the world it was made.</summary>
public sealed class GainResourcePos(Vec3 pos, int[] val)
{
    public Vec3 pos = pos;
    public int[] value = val;
}
