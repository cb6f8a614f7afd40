using System.Reflection;

namespace Sevenspire.Engine;

/// <summary>The per-frame steps of a component; each is named after its callback.</summary>
internal enum Stage { Input, PhysicsStep, Frame, Animate, LateFrame, Gui }

/// <summary>Keeps, for each stage, the running components that override it, in the order they were enabled.</summary>
internal static class Callbacks
{
    /// <summary>Closing gaps moves all that follows them, so it waits until one place in so many is empty.</summary>
    private const int PlacesPerGap = 4;

    /// <summary>How far ahead a component is asked for, so that it is at hand by the time its step comes.</summary>
    private const int FetchAhead = 2;

    private static readonly List<Component?>[] lists = [.. Enum.GetValues<Stage>().Select(_ => new List<Component?>())];
    private static readonly Dictionary<Type, Stage[]> stagesByType = [];
    private static readonly Queue<Component> starting = new();

    static Callbacks() => App.OnReset(() =>
    {
        starting.Clear();
        Array.ForEach(lists, list => list.Clear());
    });

    public static void Join(Component component, bool needsStart)
    {
        if (needsStart)
            starting.Enqueue(component);
        foreach (var stage in StagesOf(component.GetType()))
        {
            var list = lists[(int)stage];
            (component.Slots ??= new int[lists.Length])[(int)stage] = list.Count;
            list.Add(component);
        }
    }

    public static void Leave(Component component)
    {
        if (component.Slots is not { } slots)
            return;
        foreach (var stage in StagesOf(component.GetType()))
            lists[(int)stage][slots[(int)stage]] = null;
    }

    public static void RunStarts()
    {
        while (starting.TryDequeue(out var component))
            component.StartIfDue();
    }

    /// <summary>Steps the components that are listed now.</summary>
    public static void Run(Stage stage)
    {
        var list = lists[(int)stage];
        var (due, gaps) = (list.Count, 0);
        for (var i = 0; i < due; i++)
        {
            if (i + FetchAhead < due)
                CacheHint.Fetch(list[i + FetchAhead]);
            if (list[i] is { } component)
            {
                Step(component, stage);
                // What the step moved is filed again while it is still at hand, rather than after everything else.
                ColliderIndex.Refresh();
            }
            else
                gaps++;
        }
        if (gaps * PlacesPerGap <= due)
            return;
        list.RemoveAll(static component => component == null);
        for (var i = 0; i < list.Count; i++)
            list[i]!.Slots![(int)stage] = i;
    }

    private static void Step(Component component, Stage stage)
    {
        try
        {
            component.Step(stage);
        }
        catch (Exception fault) when (Faults.Tolerates(fault))
        {
            Faults.Report(component, fault);
        }
    }

    private static Stage[] StagesOf(Type type)
    {
        if (!stagesByType.TryGetValue(type, out var stages))
            stagesByType[type] = stages = FindStages(type);
        return stages;
    }

    private static Stage[] FindStages(Type type) =>
    [
        .. Enum.GetValues<Stage>().Where(stage =>
            type.GetMethod($"On{stage}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
                is { } method && method.DeclaringType != typeof(Component)),
    ];
}
