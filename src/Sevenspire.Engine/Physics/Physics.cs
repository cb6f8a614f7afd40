/*
 * Answers casts and overlaps from what ColliderIndex collects, and tells entities what has begun
 * to touch their triggers. Raycast and Linecast end in SphereCast, which gathers candidates with
 * Overlap and keeps the nearest result of their Cast. SphereCast, AnyOverlap and ReportTriggers
 * share the candidates list, so none may run while another is still reading it.
 */
namespace Sevenspire.Engine;

/// <summary>Queries against the scene's colliders as they stand now. A cast ignores what it starts inside.</summary>
public static class Physics
{
    public const int AllLayers = ~0;
    public const float Unlimited = float.PositiveInfinity;

    private static readonly List<Collider> candidates = [];
    private static readonly List<(SphereCollider Trigger, Collider Other)> entries = [];

    /// <summary>The mask of one layer; join masks with <c>|</c>.</summary>
    public static int Mask(int layer) => 1 << layer;

    public static bool Raycast(Ray ray, out Hit hit, float distance = Unlimited, int mask = AllLayers) =>
        SphereCast(ray, 0, out hit, distance, mask);

    public static bool Linecast(Vec3 from, Vec3 to, out Hit hit, int mask = AllLayers) =>
        Raycast(new Ray(from, to - from), out hit, Vec3.Distance(from, to), mask);

    /// <summary>Sweeps a sphere along a ray; the hit's point is where its centre stops.</summary>
    public static bool SphereCast(Ray ray, float radius, out Hit hit, float distance = Unlimited, int mask = AllLayers)
    {
        hit = default;
        // The overlap sphere encloses the whole sweep: distance 10 and radius 0.5 give a radius of
        // 5.5 around the midpoint. An unlimited cast has no midpoint, so it searches an infinite
        // radius around the origin.
        var middle = float.IsFinite(distance) ? ray.At(distance / 2) : ray.Origin;
        foreach (var collider in Overlap(middle, distance / 2 + radius, mask, candidates))
        {
            // At equal distances the older collider stays, as Overlap sorts by age and a later one
            // must be strictly nearer.
            if (collider.Cast(ray, radius) is { } at && at <= distance && (hit.Collider == null || at < hit.Distance))
                hit = new Hit(collider, ray.At(at), at);
        }
        candidates.Clear();
        return hit.Collider != null;
    }

    /// <summary>The colliders that touch a sphere, oldest first. A given list is refilled and returned.</summary>
    public static List<Collider> Overlap(Vec3 center, float radius, int mask = AllLayers, List<Collider>? into = null)
    {
        into ??= [];
        into.Clear();
        ColliderIndex.Collect(center, radius, mask, into);
        into.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        return into;
    }

    public static bool AnyOverlap(Vec3 center, float radius, int mask = AllLayers)
    {
        var any = Overlap(center, radius, mask, candidates).Count > 0;
        candidates.Clear();
        return any;
    }

    internal static void ReportTriggers()
    {
        ColliderIndex.Refresh();
        entries.Clear();
        foreach (var trigger in ColliderIndex.Triggers)
        {
            var before = trigger.Touching ??= [];
            foreach (var other in Overlap(trigger.WorldCenter, trigger.Reach, AllLayers, candidates))
            {
                if (other.Entity != trigger.Entity && !before.Contains(other))
                    entries.Add((trigger, other));
            }
            // Contacts are replaced whole, so a collider that leaves and returns counts as new.
            before.Clear();
            before.AddRange(candidates);
        }
        candidates.Clear();
        // Reporting waits until the scan is done, because a handler may cast, which reuses
        // candidates, or disable a trigger, which changes the list being walked.
        foreach (var (trigger, other) in entries)
            Report(trigger.Entity, other);
    }

    private static void Report(Entity listener, Collider other)
    {
        // Count and activity are read again each turn, since a handler may remove components or
        // deactivate either entity.
        for (var i = 0; i < listener.components.Count && listener.IsActive && other.Entity.IsActive; i++)
            listener.components[i].Guard(component => component.OnTriggerEnter(other));
    }
}
