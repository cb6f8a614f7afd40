using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Sevenspire.Game;

/// <summary>Reads the XML text assets that hold one record per child of their root.</summary>
public static class XmlAsset
{
    public const string RootName = "something";

    /// <summary>No number in a data file is larger, which keeps the sums of the rules far from overflowing.</summary>
    public const int LargestNumber = 1_000_000;

    /// <summary>Far deeper than any drawing or data file needs, and shallow enough that nothing stalls on it.</summary>
    private const int Deepest = 32;

    /// <summary>The reader adds the place to its message, which the log gives in front instead.</summary>
    private static readonly Regex placeInMessage = new(@" Line \d+, position \d+\.$");

    private static readonly XmlReaderSettings settings =
        new() { DtdProcessing = DtdProcessing.Prohibit, IgnoreWhitespace = true };

    /// <summary>
    /// The asset's records. One that is missing or does not begin with the expected root has none; nor has a malformed
    /// one, which costs one log line.
    /// </summary>
    public static List<T> Load<T>(string assetPath, string fileName, Func<XElement, T> read)
    {
        try
        {
            return Read(assetPath, read);
        }
        catch (XmlException fault)
        {
            Log.Error(Where(fileName, fault));
            return [];
        }
    }

    /// <summary>The same, but a malformed asset gives null and leaves the log line to whoever loads it.</summary>
    public static List<T>? Peek<T>(string assetPath, Func<XElement, T> read)
    {
        try
        {
            return Read(assetPath, read);
        }
        catch (XmlException)
        {
            return null;
        }
    }

    /// <exception cref="XmlException">The asset is malformed.</exception>
    public static List<T> Read<T>(string assetPath, Func<XElement, T> read)
    {
        if (Assets.Load<string>(assetPath) is not { } text)
            return [];
        var document = Document(text);
        if (document.Declaration != null || document.FirstNode is not XElement root || root.Name != RootName)
            return [];
        return [.. root.Nodes().Select(node => read(node as XElement ?? throw Fault(node, "an element is expected")))];
    }

    /// <summary>A fault's place in a file, as the log and the refusals give it.</summary>
    public static string Where(string fileName, XmlException fault) =>
        $"content/{fileName}:{Math.Max(1, fault.LineNumber)}: {placeInMessage.Replace(fault.Message, "")}";

    /// <summary>A document with the line of each node. No DTD or outside entity is ever read.</summary>
    /// <exception cref="XmlException">The text is malformed or nests too deeply.</exception>
    public static XDocument Document(string text)
    {
        // A shallow pass first: building the tree of a deep document, and all that is done with it, takes far longer.
        using (var scan = XmlReader.Create(new StringReader(text), settings))
        {
            while (scan.Read())
            {
                if (scan.Depth > Deepest)
                    throw Fault((IXmlLineInfo)scan, $"<{scan.Name}> is nested too deeply");
            }
        }
        using var reader = XmlReader.Create(new StringReader(text), settings);
        return XDocument.Load(reader, LoadOptions.SetLineInfo);
    }

    public static XmlException Fault(IXmlLineInfo where, string problem) =>
        new($"{problem}.", null, where.LineNumber, where.LinePosition);

    /// <summary>Refuses anything inside an element whose record is all in its attributes.</summary>
    /// <exception cref="XmlException">The element holds a node.</exception>
    public static void RefuseContent(XElement element)
    {
        if (element.FirstNode is { } inside)
            throw Fault(inside, $"<{element.Name}> holds attributes only");
    }

    public static XmlException Unknown(XAttribute attribute) =>
        Fault(attribute, $"{attribute.Name}: is not a known attribute");

    public static int Int(XAttribute attribute, int min = -LargestNumber) =>
        int.TryParse(attribute.Value, CultureInfo.InvariantCulture, out var value)
        && value >= min && value <= LargestNumber
            ? value
            : throw Fault(attribute, $"{attribute.Name}: \"{attribute.Value}\" is not a valid whole number");

    public static float Float(XAttribute attribute) =>
        float.TryParse(attribute.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && MathF.Abs(value) <= LargestNumber
            ? value
            : throw Fault(attribute, $"{attribute.Name}: \"{attribute.Value}\" is not a valid number");
}
