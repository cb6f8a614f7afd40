namespace Sevenspire.Game;

public enum _TargetPriority { Nearest, Weakest, Toughest, First, Random }

/// <summary>Finds and chooses among the units near a point. Each search replaces the last one's result.</summary>
internal sealed class UnitSearch
{
    private static readonly List<Collider> colliders = [];

    private readonly List<Unit> found = [];

    /// <summary>Whether a point, seen from an origin, lies less than an angle away from a facing.</summary>
    public static bool IsInCone(Vec3 origin, Quat facing, float halfAngle, Vec3 point) =>
        Quat.Angle(facing, Quat.Look(point - origin)) < halfAngle;

    /// <summary>The unit that a ray, or a sphere swept along it, meets first.</summary>
    public static Unit? FirstAlong(Ray ray, float distance, int mask, float radius = 0) =>
        Physics.SphereCast(ray, radius, out var hit, distance, mask) ? hit.Entity.Get<Unit>() : null;

    /// <summary>The best of the candidates; the first of equals wins.</summary>
    public static Unit? Pick(IReadOnlyList<Unit> candidates, _TargetPriority priority, Vec3 from)
    {
        if (priority == _TargetPriority.Random)
            return candidates.Count == 0 ? null : Dice.Rules.Pick(candidates);
        Unit? best = null;
        // A creep that has not set off yet leads nobody.
        var bestMerit = priority == _TargetPriority.First ? 0 : float.NegativeInfinity;
        // By index: a foreach over the interface would box the list's enumerator at every scan.
        for (var i = 0; i < candidates.Count; i++)
        {
            var unit = candidates[i];
            var merit = priority switch
            {
                _TargetPriority.Nearest => -Vec3.DistanceSquared(from, unit.Transform.Position),
                _TargetPriority.Weakest => -unit.GetCurrentHP(),
                _TargetPriority.Toughest => unit.GetCurrentHP(),
                _ => unit.GetDistanceMovedCreep(),
            };
            if (merit > bestMerit)
                (best, bestMerit) = (unit, merit);
        }
        return best;
    }

    /// <summary>
    /// The units in play that touch a sphere, in the order of their colliders, less those that
    /// <paramref name="leaveOut"/> names. The list is the search's own and holds until its next search.
    /// </summary>
    public IReadOnlyList<Unit> Within(Vec3 center, float radius, int mask, Predicate<Unit>? leaveOut = null)
    {
        found.Clear();
        foreach (var collider in Physics.Overlap(center, radius, mask, colliders))
        {
            if (collider.Entity.Get<Unit>() is { IsTargetable: true } unit && leaveOut?.Invoke(unit) != true)
                found.Add(unit);
        }
        colliders.Clear();
        return found;
    }
}
