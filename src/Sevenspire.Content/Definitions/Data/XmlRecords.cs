using System.Xml;
using System.Xml.Linq;

namespace Sevenspire.Content;

/// <summary>Reads an XML data file whole, and refuses it with its file, line and attribute.</summary>
internal static class XmlRecords
{
    /// <summary>Each record with the element that it was read from.</summary>
    /// <exception cref="ContentException">The file is malformed, or gives nothing under the expected root.</exception>
    public static List<(XElement Element, T Record)> Read<T>(string assetPath, string fileName, Func<XElement, T> read)
    {
        List<(XElement, T)> records;
        try
        {
            records = XmlAsset.Read(assetPath, element => (element, read(element)));
        }
        catch (XmlException fault)
        {
            throw new ContentException(XmlAsset.Where(fileName, fault));
        }
        return records is []
            ? throw new ContentException($"content/{fileName}:1: gives nothing under a leading <{XmlAsset.RootName}>")
            : records;
    }

    /// <summary>A refusal at the attribute, or at its element when the attribute is missing.</summary>
    public static ContentException Fault(string fileName, XElement element, string attribute, string problem) =>
        new($"content/{fileName}:{((IXmlLineInfo?)element.Attribute(attribute) ?? element).LineNumber}: " +
            $"{attribute}: {problem}");
}
