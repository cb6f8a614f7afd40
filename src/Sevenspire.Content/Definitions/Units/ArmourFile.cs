namespace Sevenspire.Content;

/// <summary>The damage and armour types of <c>armour.yaml</c>, which other files refer to by name.</summary>
public static class ArmourFile
{
    private static DamageArmorListPrefab? types;

    static ArmourFile() => App.OnReset(() => types = null);

    private static DamageArmorListPrefab Types => types ??= Load();

    public static DamageArmorListPrefab Load()
    {
        var file = ContentFolder.Yaml("armour.yaml");
        List<DamageType> damage =
        [
            .. file["damage"].Fields.Select((field, id) =>
                new DamageType { typeID = id, name = field.Name, desp = field.Value.Text }),
        ];
        List<ArmorType> armour =
        [
            .. file["armour"].Fields.Select((field, id) => new ArmorType(
                id, field.Name, field.Value["description"].Text,
                damage.ConvertAll(type => field.Value.Optional("takes")?.Optional(type.name)?.Float(min: 0) ?? 1))),
        ];
        file.RefuseUnread();
        return new DamageArmorListPrefab { damageList = damage, armorList = armour };
    }

    /// <summary>The ID of the damage type that a field names; the first type when there is no field.</summary>
    internal static int DamageID(DataNode? name) => IndexOf(name, Types.damageList.ConvertAll(type => type.name));

    /// <summary>The ID of the armour type that a field names; the first type when there is no field.</summary>
    internal static int ArmourID(DataNode? name) => IndexOf(name, Types.armorList.ConvertAll(type => type.name));

    private static int IndexOf(DataNode? name, List<string> names) =>
        name == null ? 0 : names.IndexOf(name.OneOf(names));
}
