namespace Sevenspire.Game;

/// <summary>One marker of the mini-map, and what it stands for.</summary>
public sealed record Blip(Entity sourceObj, Transform sourceT, Transform blipT);

/// <summary>One kind of thing that the mini-map marks: whatever has a collider on a layer.</summary>
public sealed class Trackable
{
    private const int UsualStock = 50;

    public int layer;
    public Texture? blipTexture;

    /// <summary>A marker's width in world units.</summary>
    public float blipSizeModifier = 1;

    /// <summary>How many markers are made in advance; 0 for the usual number.</summary>
    public int maxNum;

    /// <summary>Its markers are placed once and never moved.</summary>
    public bool isStatic;

    public Transform? blipPrefab;
    public List<Blip> objList = [];

    private readonly List<Collider> found = [];
    private readonly HashSet<Transform> marked = [];

    /// <summary>Fills the pool with copies of a plane, which becomes the markers' template.</summary>
    internal void Stock(Entity plane)
    {
        blipPrefab = plane.Transform;
        maxNum = maxNum == 0 ? UsualStock : maxNum;
        ObjectPoolManager.New(plane, maxNum);
        plane.SetActive(false);
    }

    internal void Refresh(Transform holder)
    {
        RemoveStale();
        Scan(holder);
        if (!isStatic)
            objList.ForEach(Place);
    }

    private static void Place(Blip blip) =>
        (blip.blipT.Position, blip.blipT.Rotation) = (blip.sourceT.Position, blip.sourceT.Rotation);

    private void RemoveStale()
    {
        for (var i = objList.Count - 1; i >= 0; i--)
        {
            if (objList[i].sourceObj.IsActive)
                continue;
            ObjectPoolManager.Unspawn(objList[i].blipT.Entity);
            marked.Remove(objList[i].sourceT);
            objList.RemoveAt(i);
        }
    }

    private void Scan(Transform holder)
    {
        foreach (var collider in Physics.Overlap(Vec3.Zero, Physics.Unlimited, Physics.Mask(layer), found))
        {
            if (!marked.Add(collider.Transform))
                continue;
            var marker = ObjectPoolManager.Spawn(blipPrefab!.Entity).Transform;
            marker.SetParent(holder, keepWorld: false);
            objList.Add(new Blip(collider.Entity, collider.Transform, marker));
            Place(objList[^1]);
        }
    }
}
