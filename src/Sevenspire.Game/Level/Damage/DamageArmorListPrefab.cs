namespace Sevenspire.Game;

/// <summary>The asset from which the <see cref="DamageTable"/> is loaded.</summary>
public sealed class DamageArmorListPrefab : Component
{
    public List<ArmorType> armorList = [];
    public List<DamageType> damageList = [];
}

public sealed class DamageType
{
    public int typeID = -1;
    public string name = "DamageName";
    public string desp = "";
}

public sealed class ArmorType(int ID, string n, string d, List<float> mods)
{
    public int typeID = ID;
    public string name = n;
    public string desp = d;

    /// <summary>The multiplier against each damage type.</summary>
    public List<float> modifiers = mods;

    public ArmorType() : this(1)
    {
    }

    public ArmorType(int modsNum) : this(-1, "ArmorName", "", [.. Enumerable.Repeat(1f, modsNum)])
    {
    }
}
