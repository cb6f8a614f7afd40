namespace Sevenspire.Game;

/// <summary>How much each type of damage does to each type of armour. A type's ID is its index.</summary>
public sealed class DamageTable : Component
{
    public const string AssetPath = "DamageArmorList";

    private static List<ArmorType> armorTypes = [];
    private static List<DamageType> dmgTypes = [];

    static DamageTable() => App.OnReset(() => (armorTypes, dmgTypes) = ([], []));

    /// <summary>Without the asset the table stays as it was.</summary>
    public static void LoadPrefab()
    {
        if (Assets.Load<Entity>(AssetPath)?.GetOrAdd<DamageArmorListPrefab>() is { } lists)
            (armorTypes, dmgTypes) = (lists.armorList, lists.damageList);
    }

    /// <summary>Negative IDs count as 0; anything outside the table is 1.</summary>
    public static float GetModifier(int armorID, int dmgID)
    {
        (armorID, dmgID) = (Math.Max(0, armorID), Math.Max(0, dmgID));
        return armorID < armorTypes.Count && dmgID < dmgTypes.Count && dmgID < armorTypes[armorID].modifiers.Count
            ? armorTypes[armorID].modifiers[dmgID]
            : 1;
    }

    public static ArmorType GetArmorInfo(int ID) => EntryOrBlank(armorTypes, ID);

    public static DamageType GetDamageInfo(int ID) => EntryOrBlank(dmgTypes, ID);

    public static List<ArmorType> GetAllArmorType() => armorTypes;

    public static List<DamageType> GetAllDamageType() => dmgTypes;

    protected override void OnCreate() => LoadPrefab();

    private static T EntryOrBlank<T>(List<T> types, int id) where T : new()
    {
        if (id >= 0 && id < types.Count)
            return types[id];
        Log.Debug($"{typeof(T).Name} requested does not exist");
        return new T();
    }
}
