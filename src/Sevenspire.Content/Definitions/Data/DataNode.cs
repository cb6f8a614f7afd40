/*
 * Wraps a YAML tree in nodes that hand out typed values and know their file, line and path. Parse
 * checks the text, loads it and builds the whole tree at once. Readers then ask for fields through
 * the indexer, Optional, List or Fill, which mark each field as read, and convert them with Float,
 * Int, Choice and the like. RefuseUnread on the root comes last, because any field still unmarked
 * by then counts as unknown.
 */
using System.Globalization;
using System.Reflection;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Sevenspire.Content;

/// <summary>A value in a YAML file that knows where it stands, so that a refusal names file, line and field.</summary>
public sealed class DataNode
{
    /// <summary>
    /// Bounds a number on both sides when the caller gives no range, so that a huge value is
    /// refused where it stands.
    /// </summary>
    private const int Largest = XmlAsset.LargestNumber;

    private readonly YamlNode node;
    private readonly string file;
    private readonly string path;
    private readonly OrderedDictionary<string, DataNode>? fields;
    private readonly List<DataNode>? items;
    /// <summary>
    /// Set on a field by Optional alone. The root and the items of a list never get it, so
    /// RefuseUnread tests it only on fields.
    /// </summary>
    private bool wasRead;

    private DataNode(YamlNode node, string file, string path)
    {
        (this.node, this.file, this.path) = (node, file, path);
        // Paths grow on the way down: the second item of "lessons" is "lessons[1]", and its icon
        // is "lessons[1].icon".
        if (node is YamlSequenceNode list)
            items = [.. list.Select((item, i) => new DataNode(item, file, $"{path}[{i}]"))];
        if (node is not YamlMappingNode map)
            return;
        // Keeps the order of the file, so that Fill and RefuseUnread meet the fields as the
        // designer wrote them.
        fields = [];
        foreach (var (key, value) in map)
            fields[$"{key}"] = new DataNode(value, file, path == "" ? $"{key}" : $"{path}.{key}");
    }

    public IReadOnlyList<DataNode> Items => items ?? throw Fault("must be a list");

    /// <summary>All the fields of a mapping, for one whose names are data too.</summary>
    public IEnumerable<(string Name, DataNode Value)> Fields => Map.Keys.Select(name => (name, this[name]));

    public bool IsList => items != null;

    public bool IsMap => fields != null;

    public string Text => (node as YamlScalarNode)?.Value ?? throw Fault("must be a single value");

    public bool Flag => bool.TryParse(Text, out var value) ? value : throw Fault("must be true or false");

    /// <summary>Written <c>[x, y]</c>.</summary>
    public Vec2 Vec2 => Items is [var x, var y] ? new Vec2(x.Float(), y.Float()) : throw Fault("must be two numbers");

    /// <summary>Written <c>[x, y, z]</c>.</summary>
    public Vec3 Vec3 => Items is [var x, var y, var z]
        ? new Vec3(x.Float(), y.Float(), z.Float())
        : throw Fault("must be three numbers");

    private OrderedDictionary<string, DataNode> Map => fields ?? throw Fault("must be a mapping");

    /// <summary>A field that must be there.</summary>
    public DataNode this[string name] => Optional(name) ?? throw Fault($"lacks the field \"{name}\"");

    public static DataNode Parse(string yaml, string file)
    {
        var stream = new YamlStream();
        try
        {
            // Must come before Load, since a stack overflow there could not be caught below.
            YamlLimits.Enforce(yaml);
            stream.Load(new StringReader(yaml));
        }
        catch (YamlException fault)
        {
            throw new ContentException($"{file}:{fault.Start.Line}: {fault.Message.ReplaceLineEndings(" ")}");
        }
        catch (Exception fault) when (fault is InvalidOperationException or ArgumentException)
        {
            throw new ContentException($"{file}:1: is not well-formed YAML");
        }
        // An empty file becomes an empty mapping, so the first required field is reported as
        // lacking.
        return stream.Documents.Count > 1
            ? throw new ContentException($"{file}:{stream.Documents[1].RootNode.Start.Line}: a second document")
            : new DataNode(stream.Documents.FirstOrDefault()?.RootNode ?? new YamlMappingNode(), file, "");
    }

    /// <summary>
    /// Gives null when the field is absent, but refuses a node that is no mapping. Asking marks
    /// only the field itself; the fields below it must be asked for in turn.
    /// </summary>
    public DataNode? Optional(string name)
    {
        var field = Map.GetValueOrDefault(name);
        field?.wasRead = true;
        return field;
    }

    /// <summary>The items of a list that may be left out.</summary>
    public IReadOnlyList<DataNode> List(string name) => Optional(name)?.Items ?? [];

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine. NaN and infinity parse as floats,
    /// hence the test for a finite value.
    /// </summary>
    public float Float(float min = -Largest, float max = Largest) =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? Within(value, min, max)
            : throw Fault("must be a number");

    /// <summary>
    /// Text such as "2.5", or a number too big for an int, fails to parse and is refused as not
    /// whole.
    /// </summary>
    public int Int(int min = -Largest, int max = Largest) =>
        int.TryParse(Text, CultureInfo.InvariantCulture, out var value)
            ? Within(value, min, max)
            : throw Fault("must be a whole number");

    /// <summary>
    /// Goes through OneOf, so the name must match in case, and a bare number is refused although
    /// Enum.Parse would accept it.
    /// </summary>
    public T Choice<T>() where T : struct, Enum => (T)Convert(typeof(T));

    /// <summary>A name that must be among the known ones.</summary>
    public string OneOf(IEnumerable<string> names) =>
        names.Contains(Text) ? Text : throw Fault($"\"{Text}\" is not one of: {string.Join(", ", names)}");

    /// <summary>
    /// Sets the public fields of a record from the fields of this mapping that nothing has read yet: numbers, flags,
    /// texts, enumerations, vectors, and arrays, lists and records of those.
    /// </summary>
    public T Fill<T>(T target) where T : class
    {
        foreach (var (name, value) in Map.Where(field => !field.Value.wasRead))
        {
            // A name without a public field on the target stays unread, which leaves it for
            // RefuseUnread to report. The present value is passed along so that a nested record
            // keeps what the file does not mention.
            if (target.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance) is { } field)
                field.SetValue(target, this[name].Convert(field.FieldType, field.GetValue(target)));
        }
        return target;
    }

    /// <summary>Refuses the first field at or below this node that nothing has read; call it when done.</summary>
    public void RefuseUnread()
    {
        foreach (var field in fields?.Values.AsEnumerable() ?? [])
        {
            // Tested before going deeper, so an unknown mapping is reported once by its own name
            // and not by a field inside it.
            if (!field.wasRead)
                throw field.Fault("is not a known field");
            field.RefuseUnread();
        }
        items?.ForEach(item => item.RefuseUnread());
    }

    /// <summary>
    /// Builds the refusal without throwing it, so callers write "throw node.Fault(...)". A result
    /// reads like "content/guide.yaml:12: lessons[1].icon: must be a single value".
    /// </summary>
    public ContentException Fault(string problem) =>
        new($"{file}:{node.Start.Line}: {(path == "" ? "the file" : path)}: {problem.ReplaceLineEndings(" ")}");

    /// <summary>
    /// Both limits are allowed values: from 1 to 600, 600 passes and 601 is refused.
    /// </summary>
    private T Within<T>(T value, T min, T max) where T : IComparable<T> =>
        value.CompareTo(min) < 0 ? throw Fault($"must be at least {min}")
        : value.CompareTo(max) > 0 ? throw Fault($"must be at most {max}")
        : value;

    /// <summary>
    /// The order of the cases matters: enumerations and vectors must match before the general
    /// refusal of value types. A generic type is built by its constructor that takes the items, so
    /// a list replaces the current value, while a record is filled in place.
    /// </summary>
    private object Convert(Type type, object? current = null) => type switch
    {
        _ when type == typeof(float) => Float(),
        _ when type == typeof(int) => Int(),
        _ when type == typeof(bool) => Flag,
        _ when type == typeof(string) => Text,
        _ when type == typeof(Vec2) => Vec2,
        _ when type == typeof(Vec3) => Vec3,
        { IsEnum: true } => Enum.Parse(type, OneOf(Enum.GetNames(type))),
        { IsArray: true } => ConvertItems(type.GetElementType()!),
        { IsGenericType: true } => Activator.CreateInstance(type, ConvertItems(type.GenericTypeArguments[0]))!,
        _ when type.IsValueType || type.IsAssignableTo(typeof(SceneItem)) || type.IsAssignableTo(typeof(Asset)) =>
            throw Fault("cannot be set from a file"),
        _ => Fill(current ?? Activator.CreateInstance(type)!),
    };

    /// <summary>
    /// Items get no current value, so each record in a list starts from its type's own defaults.
    /// </summary>
    private Array ConvertItems(Type type)
    {
        var array = Array.CreateInstance(type, Items.Count);
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Items[i].Convert(type), i);
        return array;
    }
}
