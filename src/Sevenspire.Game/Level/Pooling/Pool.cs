namespace Sevenspire.Game;

/// <summary>The instances of one template. The one that was returned first is handed out first.</summary>
public sealed class Pool(Entity prefab, int id)
{
    private readonly Queue<ObjectID> available = new();
    private readonly List<Entity> allObject = [];

    public int ID => id;

    public Entity GetPrefab() => prefab;

    public int GetTotalCount() => allObject.Count;

    public IReadOnlyList<Entity> GetFullList() => allObject;

    public void PrePopulate(int num)
    {
        for (var i = 0; i < num; i++)
            Unspawn(Adopt(prefab.Copy()));
    }

    public void MatchPopulation(int num) => PrePopulate(num - allObject.Count);

    /// <summary>A reused instance is activated before it is moved.</summary>
    public Entity Spawn(Vec3 pos, Quat rot)
    {
        while (available.TryDequeue(out var tag))
        {
            if (!tag.Exists())
                continue;
            tag.HandOut();
            tag.Entity.SetActive(true);
            (tag.Transform.Position, tag.Transform.Rotation) = (pos, rot);
            return tag.Entity;
        }
        // Some effects are destroyed in place of being returned.
        allObject.RemoveAll(static obj => !obj.Exists());
        var fresh = Adopt(prefab.Copy(pos, rot));
        fresh.Require<ObjectID>().HandOut();
        fresh.SetActive(true);
        return fresh;
    }

    /// <summary>A second return of the same instance is ignored.</summary>
    public void Unspawn(Entity obj)
    {
        if (obj.Get<ObjectID>() is not { IsAvailable: false } tag)
            return;
        tag.IsAvailable = true;
        available.Enqueue(tag);
        obj.SetActive(false);
    }

    public void UnspawnAll()
    {
        foreach (var obj in allObject.Where(obj => obj.Exists()))
            obj.Destroy();
    }

    public void HideInHierarchy(Transform t)
    {
        foreach (var obj in allObject.Where(obj => obj.Exists()))
            obj.Transform.SetParent(t);
    }

    private Entity Adopt(Entity obj)
    {
        obj.GetOrAdd<ObjectID>().SetID(id);
        allObject.Add(obj);
        return obj;
    }
}
