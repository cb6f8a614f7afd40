namespace Sevenspire.Game;

/// <summary>What perks have added to one stat of one kind of tower.</summary>
public sealed class TowerValue(int id, int resourceCount = 1)
{
    /// <summary>The tower's <c>prefabID</c>.</summary>
    public int ID = id;

    /// <summary>Fractions.</summary>
    public float[] mod = [0];

    /// <summary>Flat amounts.</summary>
    public float[] val = [0];

    public float[] rscMod = new float[resourceCount];
    public float[] rscVal = new float[resourceCount];
}
