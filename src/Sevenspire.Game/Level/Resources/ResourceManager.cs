/*
 * Keeps the amounts of each resource kind for the running level and carries them into the next.
 * Static methods work on the instance that Init registers, so Init has to run before any of them
 * touches the book. A kind's ID is its index in the book, which follows the order of the XML
 * records, and costs and gains are arrays matched to it by position. Unknown IDs are logged or
 * read as 0 and do not throw.
 */
using System.Xml;
using System.Xml.Linq;

namespace Sevenspire.Game;

/// <summary>The level's book of resources. The rest of the game reaches it through <see cref="GameControl"/>.</summary>
public sealed class ResourceManager : Component
{
    public const string AssetPath = "PrefabList/Resource";
    public const string FileName = "resources.xml";

    private const string UnknownCost = "costs contain unconfigured resource type";

    public static ResourceManager resourceManager = null!;

    /// <summary>The amounts carried over from an earlier level.</summary>
    public static Resource[] resourcesA = [];

    public bool useValueFromPrevLevel;
    /// <summary>
    /// Has no effect unless useValueFromPrevLevel is set too.
    /// </summary>
    public bool accumulateValueFromPrevLevel;

    /// <summary>The scene's starting amounts until <see cref="Init"/>; then the book, in the file's order.</summary>
    public Resource[] resources = [];

    static ResourceManager() => App.OnReset(() => (resourceManager, resourcesA) = (null!, []));

    private static Resource[] Book => resourceManager.resources;

    public static List<Resource> Load() => XmlAsset.Load(AssetPath, FileName, ReadKind);

    /// <exception cref="XmlException">The element is malformed.</exception>
    public static Resource ReadKind(XElement element)
    {
        XmlAsset.RefuseContent(element);
        var kind = new Resource();
        foreach (var attribute in element.Attributes())
        {
            switch (attribute.Name.ToString())
            {
                case "name": kind.name = attribute.Value; break;
                case "iconN": kind.iconName = attribute.Value; break;
                // A negative number is refused as malformed, while one past the end of the icon
                // list gives no icon.
                case "icon": kind.icon = Icon(XmlAsset.Int(attribute, min: 0)); break;
                default: throw XmlAsset.Unknown(attribute);
            }
        }
        return kind;
    }

    public static int GetResourceCount() => Book.Length;

    public static Resource[] GetResourceList() => Book;

    public static int GetResourceVal(int id = Resource.Coins) => id >= 0 && id < Book.Length ? Book[id].value : 0;

    public static void GainResource(int val) => GainResource(Resource.Coins, val);

    /// <summary>Never takes the amount below 0.</summary>
    public static void GainResource(int id, int val) => SetGemsResource(id, Math.Max(0, GetResourceVal(id) + val));

    public static void SetGemsResource(int id, int val)
    {
        if (IsKnown(id, "resource type unconfigured"))
            Book[id].value = val;
    }

    /// <summary>Unlike the single form, this one has no lower limit.</summary>
    public static void GainResource(int[] val)
    {
        // Stops at the first kind the book lacks, logging once; gains before it stay applied.
        for (var i = 0; i < val.Length && IsKnown(i, "resource gain contain unconfigured resource type"); i++)
            Book[i].value += val[i];
    }

    public static void SpendResource(int id, int val) => GainResource(id, -val);

    public static void SpendResource(int[] cost)
    {
        // Goes through the single form, so each amount stops at 0: spending 50 out of 30 leaves 0.
        // HaveSufficientResource is the test of whether a cost can be met.
        for (var i = 0; i < cost.Length && IsKnown(i, UnknownCost); i++)
            SpendResource(i, cost[i]);
    }

    public static bool HaveSufficientResource(int[] cost)
    {
        // An empty cost is always met.
        for (var i = 0; i < cost.Length; i++)
        {
            if (!IsKnown(i, UnknownCost))
                return false;
            if (Book[i].value < cost[i])
            {
                Log.Debug("insufficient resource");
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Shares the array with the book and copies nothing, so later changes to those amounts show in
    /// both.
    /// </summary>
    public static void NewSceneNotification() => resourcesA = Book;

    public static void ResetCummulatedResource() => Array.ForEach(resourcesA, resource => resource.value = 0);

    public void Init()
    {
        resourceManager = this;
        if (useValueFromPrevLevel && accumulateValueFromPrevLevel)
        {
            // Carried amounts join the scene's own before the file's kinds pick them up below: a
            // start of 50 and 30 carried over give 80. Kinds match by name and icon, and a carried
            // kind without a match is dropped.
            foreach (var carried in resourcesA)
                Array.Find(resources, carried.CheckMatch)?.value += carried.value;
        }
        else if (useValueFromPrevLevel && resourcesA.Length > 0)
        {
            // The carried array becomes the book as it is, so neither the file nor the scene's
            // amounts are used.
            resources = resourcesA;
            return;
        }
        else if (useValueFromPrevLevel)
            Log.Debug("Cant use resource value from previous level. Load default resource instead");

        var kinds = Load();
        // The file decides which kinds exist. One without a match in the scene starts at 0, and a
        // malformed file leaves the book empty.
        foreach (var kind in kinds)
            kind.value = Array.Find(resources, kind.CheckMatch)?.value ?? 0;
        resources = [.. kinds];
    }

    private static Texture? Icon(int index) => IconList.Load()?.rscIconList.ElementAtOrDefault(index);

    private static bool IsKnown(int id, string complaint)
    {
        if (id >= 0 && id < Book.Length)
            return true;
        Log.Debug(complaint);
        return false;
    }
}
