using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Sevenspire.Game;

/// <summary>Reads the XML text assets that hold one record per child of their root.</summary>
public static class XmlAsset
{
    public const string RootName = "something";

    /// <summary>No number in a data file is larger, which keeps the sums of the rules far from overflowing.</summary>
    public const int LargestNumber = 1_000_000;

    /// <summary>
    /// The asset's records. One that is missing or does not begin with the expected root has none; nor has a malformed
    /// one, which costs one log line.
    /// </summary>
    public static List<T> Load<T>(string assetPath, string fileName, Func<XElement, T> read) =>
        Read(assetPath, read, fault =>
            Log.Error($"content/{fileName}:{Math.Max(1, fault.LineNumber)}: {fault.Message}")) ?? [];

    /// <summary>The same, but a malformed asset gives null and leaves the log line to whoever loads it.</summary>
    public static List<T>? Peek<T>(string assetPath, Func<XElement, T> read) => Read(assetPath, read, _ => { });

    public static XmlException Fault(IXmlLineInfo where, string problem) =>
        new($"{problem}.", null, where.LineNumber, where.LinePosition);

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

    private static List<T>? Read<T>(string assetPath, Func<XElement, T> read, Action<XmlException> complain)
    {
        try
        {
            return Assets.Load<string>(assetPath) is { } text ? Parse(text, read) : [];
        }
        catch (XmlException fault)
        {
            complain(fault);
            return null;
        }
    }

    /// <exception cref="XmlException">The text is malformed. No DTD or outside entity is ever read.</exception>
    private static List<T> Parse<T>(string text, Func<XElement, T> read)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, IgnoreWhitespace = true };
        using var reader = XmlReader.Create(new StringReader(text), settings);
        var document = XDocument.Load(reader, LoadOptions.SetLineInfo);
        if (document.Declaration != null || document.FirstNode is not XElement root || root.Name != RootName)
            return [];
        return [.. root.Nodes().Select(node => read(node as XElement ?? throw Fault(node, "an element is expected")))];
    }
}
