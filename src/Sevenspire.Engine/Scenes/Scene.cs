namespace Sevenspire.Engine;

/// <summary>A scene as it is built: inert trees, in the order in which they wake and start, and their light.</summary>
public sealed record SceneLayout(IReadOnlyList<Entity> Roots, Atmosphere Atmosphere);

/// <summary>The running scene, and the catalogue of those that can be loaded.</summary>
public static class Scene
{
    private static readonly OrderedDictionary<string, (int Index, Func<SceneLayout> Build)> catalogue = [];
    private static readonly List<Entity> roots = [];
    private static readonly HashSet<Entity> survivors = [];
    private static readonly Queue<SceneItem> doomed = new();
    private static (string Name, long Frame)? pending;

    public static string Name { get; private set; } = "";

    /// <summary>The build index that the scene was registered with.</summary>
    public static int Index { get; private set; }

    public static Atmosphere Atmosphere { get; private set; } = new();

    public static IReadOnlyList<Entity> Roots => roots;

    public static IReadOnlyList<string> Names => catalogue.Keys;

    /// <summary>Whether a change of scene has been asked for and is still to come.</summary>
    public static bool IsLoading => pending != null;

    /// <summary>Goes up with every load.</summary>
    internal static int Loads { get; private set; }

    public static void Register(string name, int index, Func<SceneLayout> build) => catalogue[name] = (index, build);

    /// <summary>Changes scene at the end of this frame.</summary>
    public static void Load(string name) => pending = (name, Time.Frame);

    /// <summary>Changes scene at the end of the next frame, so that a loading screen is drawn first.</summary>
    public static void LoadAsync(string name) => pending ??= (name, Time.Frame + 1);

    /// <summary>Changes scene inside this call; for use between frames.</summary>
    public static void LoadNow(string name)
    {
        pending = null;
        if (!catalogue.TryGetValue(name, out var entry))
        {
            Log.Error($"There is no scene named \"{name}\".");
            return;
        }
        DestroyRoots();
        (Name, Index) = (name, entry.Index);
        Loads++;
        Time.MarkSceneLoaded();
        var layout = entry.Build();
        Atmosphere = layout.Atmosphere;
        Add(layout.Roots);
    }

    /// <summary>Brings an inert tree into the scene and wakes it.</summary>
    public static Entity Add(Entity root)
    {
        AddRoot(root);
        root.RefreshActive();
        return root;
    }

    /// <summary>Brings several trees into the scene together, then wakes them in order.</summary>
    public static void Add(IReadOnlyList<Entity> trees)
    {
        foreach (var root in trees)
        {
            AddRoot(root);
            root.MarkActive();
        }
        foreach (var root in trees)
            root.Wake();
    }

    /// <summary>Lets a root entity outlive scene changes.</summary>
    public static void KeepAcrossLoads(Entity root) => survivors.Add(root);

    /// <summary>Lets a component's root entity outlive scene changes, or destroys it if one of its kind does.</summary>
    public static bool KeepIfFirst<T>(T component) where T : Component
    {
        var isFirst = !survivors.Any(root => root.Get<T>() != null);
        if (isFirst)
            KeepAcrossLoads(component.Entity);
        else
            component.Entity.DestroyNow();
        return isFirst;
    }

    /// <summary>The first such component on an active entity. It walks the scene: not for every frame.</summary>
    public static T? Find<T>() where T : Component => Active<T>().FirstOrDefault();

    /// <summary>Every component of that kind on active entities, in tree order.</summary>
    public static List<T> FindAll<T>() where T : Component => [.. Active<T>()];

    internal static void AddRoot(Entity root)
    {
        if (root.IsSceneRoot)
            return;
        root.IsSceneRoot = true;
        roots.Add(root);
    }

    internal static void RemoveRoot(Entity root)
    {
        root.IsSceneRoot = false;
        roots.RemoveAt(roots.LastIndexOf(root));
        survivors.Remove(root);
    }

    internal static void DestroyLater(SceneItem item) => doomed.Enqueue(item);

    internal static void Broadcast(Action<Component> callback)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component.Entity.IsActive)
                component.Guard(callback);
        }
    }

    internal static void EndFrame()
    {
        while (doomed.TryDequeue(out var item))
        {
            (item as Entity)?.DestroyNow();
            (item as Component)?.DestroyNow();
        }
        if (pending is var (name, frame) && frame <= Time.Frame)
            LoadNow(name);
    }

    internal static void Clear()
    {
        survivors.Clear();
        DestroyRoots();
        doomed.Clear();
        catalogue.Clear();
        (Name, Index, Atmosphere, pending) = ("", 0, new Atmosphere(), null);
    }

    private static void DestroyRoots()
    {
        while (roots.FindLast(root => !survivors.Contains(root)) is { } root)
            root.DestroyNow();
    }

    private static IEnumerable<T> Active<T>() where T : Component
    {
        var open = new Stack<Entity>(roots.Where(root => root.IsActive).Reverse());
        while (open.TryPop(out var entity))
        {
            foreach (var component in entity.components)
            {
                if (component is T match)
                    yield return match;
            }
            for (var i = entity.Transform.Children.Count - 1; i >= 0; i--)
            {
                if (entity.Transform.Children[i].Entity is { IsActive: true } child)
                    open.Push(child);
            }
        }
    }
}
