/*
 * Counts managed memory, entities and static event subscribers, so that two censuses taken at
 * different times show what has grown; the graphics count comes from the caller.
 */
using System.Reflection;

namespace Sevenspire.Tools;

/// <summary>A count of what a running game holds on to.</summary>
internal sealed record Census(double ManagedMB, int Entities, int Subscribers, int GraphicsObjects)
{
    private const double BytesPerMegabyte = 1024 * 1024;

    private static readonly Type[] oneOfEachProject = [typeof(App), typeof(GameControl), typeof(GameContent)];

    /// <summary>
    /// A field-like event keeps its subscribers in a private static field of its own name, which is
    /// looked up once here and read by each Take.
    /// </summary>
    private static readonly FieldInfo[] staticEvents =
    [
        .. oneOfEachProject.SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(type => type.GetEvents(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Select(news => news.DeclaringType!.GetField(news.Name, BindingFlags.Static | BindingFlags.NonPublic)!),
    ];

    /// <summary>
    /// The forced collection keeps garbage out of the figure; an event without subscribers holds
    /// null and adds 0.
    /// </summary>
    public static Census Take(int graphicsObjects) => new(
        Math.Round(GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte, 2),
        Scene.Roots.Sum(root => root.Transform.Descendants().Count()),
        staticEvents.Sum(field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0),
        graphicsObjects);
}
