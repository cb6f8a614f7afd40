namespace Sevenspire.Content;

/// <summary>Reads the kinds of field that the tower and creep files share.</summary>
internal static class UnitFields
{
    /// <summary>The least value of a number that must be above 0.</summary>
    public const float Tiny = 0.01f;

    extension(DataNode node)
    {
        public BuffStat Buff(string rangeName = "range") => new()
        {
            damageBuff = node.Amount("damage"),
            cooldownBuff = node.Share("cooldown"),
            rangeBuff = node.Amount(rangeName),
            regenHP = node.Amount("regen"),
        };
    }
}
