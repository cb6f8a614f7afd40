/*
 * Turns the perk XML into a list of Perk objects. Load passes ReadPerk to XmlAsset and then links
 * the prerequisites, which the file gives as places in its own order, to the perks themselves.
 * ReadPerk walks an element's attributes in order and lets Set store each one; a count attribute
 * also claims the attributes right after it through Take, so the order of attributes matters.
 * Malformed input is reported by throwing from ReadPerk or its helpers, with no attempt to repair
 * it.
 */
using System.Xml;
using System.Xml.Linq;

namespace Sevenspire.Game;

/// <summary>The perk file, which holds one element for each perk.</summary>
public static class PerkFile
{
    public const string AssetPath = "PrefabList/Perk";
    public const string FileName = "perks.xml";

    /// <summary>The perks in file order. A malformed file gives none, and a line in the log.</summary>
    public static List<Perk> Load()
    {
        var perks = XmlAsset.Load(AssetPath, FileName, ReadPerk);
        // Linking waits until the whole list exists, because a perk may name one that stands later
        // in the file. PerkIndex has already checked each place against the number of elements,
        // and an empty list skips the loop.
        foreach (var perk in perks)
            perk.Prerequisites = perk.prereq.ConvertAll(index => perks[index]);
        return perks;
    }

    /// <exception cref="XmlException">The element is malformed.</exception>
    public static Perk ReadPerk(XElement element)
    {
        XmlAsset.RefuseContent(element);
        var perk = new Perk();
        var counted = new HashSet<XAttribute>();
        foreach (var attribute in element.Attributes())
        {
            // Set runs first even for an attribute that a count has claimed, so a claimed one with
            // a known name also sets that field. A name that Set does not know passes only if an
            // earlier count claimed it.
            if (!Set(perk, attribute, counted) && !counted.Contains(attribute))
                throw XmlAsset.Unknown(attribute);
        }
        // Checked after the loop because type and valueCount may come in either order. PerkManager
        // reads value by fixed positions: LifeRegen reads value[2], so a valueCount of 2 is
        // refused here. More values than needed are accepted, and a type without a layout is not
        // checked.
        if (PerkLayout.Of(perk.type) is { ValueCount: var needed } && perk.value.Length < needed)
            throw XmlAsset.Fault(element, $"valueCount: a perk of type {(int)perk.type} needs at least {needed}");
        return perk;
    }

    /// <summary>Whether the attribute has a name that the perk knows.</summary>
    private static bool Set(Perk perk, XAttribute attribute, HashSet<XAttribute> counted)
    {
        T[] Counted<T>(Func<XAttribute, T> read) => Take(attribute, read, counted);

        switch (attribute.Name.ToString())
        {
            case "ID": perk.ID = Int(attribute); break;
            case "icon": perk.icon = Icon(attribute); break;
            case "iconUL": perk.iconUnlocked = Icon(attribute); break;
            case "iconUA": perk.iconUnavailable = Icon(attribute); break;
            case "iconN": perk.iconName = attribute.Value; break;
            case "iconULN": perk.iconUnlockedName = attribute.Value; break;
            case "iconUAN": perk.iconUnavailableName = attribute.Value; break;
            case "name": perk.name = attribute.Value; break;
            case "desp": perk.desp = attribute.Value; break;
            case "type": perk.type = (_PerkType)Int(attribute); break;
            case "waveMin": perk.waveMin = Int(attribute); break;
            case "perkMin": perk.perkMin = Int(attribute); break;
            case "modTypeVal": perk.modTypeVal = (_ModifierType)Int(attribute); break;
            case "modTypeRsc": perk.modTypeRsc = (_ModifierType)Int(attribute); break;
            case "towerID": perk.towerID = Int(attribute); break;
            case "abilityID": perk.abilityID = Int(attribute); break;
            case "abilitySID": perk.abilitySID = Int(attribute); break;
            case "enableASID": perk.enableAbilityS = Int(attribute) == 1; break;
            case "repeat": perk.repeatable = Int(attribute) == 1; break;
            case "valueCount": (perk.value, perk.valueCount) = (Counted(Float), Int(attribute)); break;
            case "rscCount": perk.rsc = Counted(Float); break;
            case "costCount": perk.costs = Counted(Cost); break;
            case "prereqCount": perk.prereq.AddRange(Counted(PerkIndex)); break;
            case "abilityGCount": perk.abilityGroup = [.. Counted(Int)]; break;
            default: return false;
        }
        return true;
    }

    /// <summary>A count takes its values from the attributes that follow it, whatever their names.</summary>
    private static T[] Take<T>(XAttribute counter, Func<XAttribute, T> read, HashSet<XAttribute> counted)
    {
        // A count of 0 gives an empty array, which for costCount replaces the default single cost
        // of 0.
        var count = XmlAsset.Int(counter, min: 0);
        // Compares by reference to find the counter itself, then takes what stands after it. With
        // costCount="2" the next two attributes are the costs; if only one is left, the fault
        // below is thrown.
        var following = counter.Parent!.Attributes().SkipWhile(other => other != counter).Skip(1).Take(count).ToList();
        if (following.Count < count)
            throw XmlAsset.Fault(counter, $"{counter.Name}: the count runs past the last attribute");
        counted.UnionWith(following);
        return [.. following.Select(read)];
    }

    /// <summary>
    /// A place outside the icon list, negative ones included, gives null and no fault, as does a
    /// missing list.
    /// </summary>
    private static Texture? Icon(XAttribute attribute) =>
        (IconList.Load()?.perkIconList ?? []).ElementAtOrDefault(Int(attribute));

    /// <summary>
    /// Needs an element that belongs to a document, since the limit is the number of elements under
    /// the root: with three perks, 0 to 2 pass.
    /// </summary>
    private static int PerkIndex(XAttribute attribute) =>
        XmlAsset.Int(attribute, min: 0) is var index && index < attribute.Document!.Root!.Elements().Count()
            ? index
            : throw XmlAsset.Fault(attribute, $"{attribute.Name}: the file has no perk at place {index}");

    private static int Int(XAttribute attribute) => XmlAsset.Int(attribute);

    private static int Cost(XAttribute attribute) => XmlAsset.Int(attribute, min: 0);

    private static float Float(XAttribute attribute) => XmlAsset.Float(attribute);
}
