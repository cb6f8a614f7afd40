namespace Sevenspire.Game;

/// <summary>One pool per template, for everything that a level makes and throws away in numbers.</summary>
public sealed class ObjectPoolManager : Component
{
    private const int UnplannedPoolSize = 2;

    private static readonly List<Pool> poolList = [];
    private static readonly Dictionary<Entity, Pool> poolsByTemplate = [];
    private static bool cumulative = true;

    /// <summary>The holder that runs the timed returns.</summary>
    private static ObjectPoolManager? opm;

    static ObjectPoolManager() => App.OnReset(() =>
    {
        ClearAll();
        (cumulative, opm) = (true, null);
    });

    public static void Init()
    {
        ClearAll();
        opm = Entity.Create(nameof(ObjectPoolManager)).Add<ObjectPoolManager>();
    }

    /// <summary>Destroys every instance, in use or not, and forgets the pools.</summary>
    public static void ClearAll()
    {
        poolList.ForEach(pool => pool.UnspawnAll());
        poolList.Clear();
        poolsByTemplate.Clear();
    }

    public static void SetCumulativeFlag(bool flag) => cumulative = flag;

    public static bool GetCumulativeFlag() => cumulative;

    public static int New(Entity obj, int num = 1) => New(obj, num, cumulative);

    public static int New(Transform obj, int num = 1) => New(obj.Entity, num);

    /// <summary>
    /// Makes or grows a template's pool and returns its ID. With <paramref name="flag"/> it gains
    /// <paramref name="num"/> instances; without, it is topped up to that many.
    /// </summary>
    public static int New(Entity obj, int num, bool flag)
    {
        if (!poolsByTemplate.TryGetValue(obj, out var pool))
            poolList.Add(poolsByTemplate[obj] = pool = new Pool(obj, poolList.Count));
        if (flag)
            pool.PrePopulate(num);
        else
            pool.MatchPopulation(num);
        return pool.ID;
    }

    /// <summary>The ID of a template's pool, or -1.</summary>
    public static int CheckIfObjectExist(Entity obj) => poolsByTemplate.GetValueOrDefault(obj)?.ID ?? -1;

    /// <summary>The ID of an instance's pool, or -1.</summary>
    public static int CheckIfObjectIsTagged(Entity obj) => obj.Get<ObjectID>()?.GetID() ?? -1;

    public static Entity Spawn(Entity obj) => Spawn(obj, Vec3.Zero, Quat.Identity);

    public static Entity Spawn(Transform obj, Vec3 pos, Quat rot) => Spawn(obj.Entity, pos, rot);

    public static Entity Spawn(Entity obj, Vec3 pos, Quat rot)
    {
        var id = CheckIfObjectExist(obj);
        if (id < 0)
        {
            Log.Debug($"Trying to spawn object {obj} doesnt exsit in ObjectPoolManager List. Create new pool");
            id = New(obj, UnplannedPoolSize);
        }
        return poolList[id].Spawn(pos, rot);
    }

    public static void Unspawn(Entity obj)
    {
        if (CheckIfObjectIsTagged(obj) is >= 0 and var id && id < poolList.Count)
        {
            poolList[id].Unspawn(obj);
            return;
        }
        Log.Debug("Trying to unspawn object  that doesnt exsit in ObjectPoolManager List");
        Utility.SetActive(obj, false);
    }

    /// <summary>Returns an instance that was hung on something, and takes it off, so that nothing is left.</summary>
    public static void UnspawnLoose(Entity obj)
    {
        Unspawn(obj);
        if (obj.Transform.Parent != null)
            obj.Transform.SetParent(null);
    }

    /// <summary>Returns an instance after some game time, unless it has gone back sooner.</summary>
    public static void Unspawn(Entity obj, float duration) => opm?.Run(UnspawnLater(obj, duration));

    /// <summary>Every instance that a template's pool has made.</summary>
    public static IReadOnlyList<Entity> GetList(Entity obj)
    {
        if (poolsByTemplate.TryGetValue(obj, out var pool))
            return pool.GetFullList();
        Log.Debug("Object doesnt exsit in ObjectPoolManager List.");
        return [];
    }

    /// <summary>Returns the owner's own entity after some game time, unless it has gone back sooner.</summary>
    internal static Routine UnspawnLater(Component owner, float duration) =>
        owner.RunAfter(duration, owner.Entity.Get<ObjectID>()?.Return ?? ReturnOf(owner.Entity));

    // An instance that no pool made is only hidden; its return is rare enough to be made afresh each time.
    private static Action ReturnOf(Entity obj) => () => Unspawn(obj);

    private static IEnumerator<Wait> UnspawnLater(Entity obj, float duration)
    {
        var use = obj.Get<ObjectID>()?.Uses;
        yield return Wait.Seconds(duration);
        if (obj.Exists() && obj.Get<ObjectID>()?.Uses == use)
            Unspawn(obj);
    }
}
