/*
 * Finds where a sphere meets the ground by marching along the ray in half-cell steps until Touches
 * holds, then halving the last step.
 */
namespace Sevenspire.Engine;

/// <summary>Ground that is solid below a height field in world space; the transform is not used.</summary>
public sealed class TerrainCollider : Collider
{
    private const int Refinements = 16;

    public required HeightField Field { get; init; }

    internal override void Place(Vec3 scale) =>
        (WorldCenter, Reach) = (((Field.Min + Field.Max) / 2).AtHeight(), Vec2.Distance(Field.Min, Field.Max));

    internal override bool Touches(Vec3 center, float radius) =>
        Field.Covers(center.XZ) && center.Y - radius <= Field.HeightAt(center.XZ);

    internal override float? Cast(Ray ray, float radius)
    {
        if (Touches(ray.Origin, radius))
            return null;
        // Past the end distance the ray has left the sphere of radius Reach around the centre for
        // good.
        var (step, end) = (Field.CellSize / 2, Vec3.Distance(ray.Origin, WorldCenter) + Reach);
        for (var distance = step; distance < end; distance += step)
        {
            if (Touches(ray.At(distance), radius))
                return Refine(ray, radius, distance - step, distance);
        }
        return null;
    }

    /// <summary>
    /// Keeps outside clear of the ground and inside touching it. Sixteen halvings narrow a step of
    /// 0.5 to under 0.00001, and the touching end is returned.
    /// </summary>
    private float Refine(Ray ray, float radius, float outside, float inside)
    {
        for (var i = 0; i < Refinements; i++)
        {
            var middle = (outside + inside) / 2;
            (outside, inside) = Touches(ray.At(middle), radius) ? (outside, middle) : (middle, inside);
        }
        return inside;
    }
}
