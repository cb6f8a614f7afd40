/*
 * Fits an axis-aligned box round vertices, and refits one after a matrix without going back to
 * them.
 */
namespace Sevenspire.Engine;

/// <summary>A box along the axes that holds something.</summary>
public readonly record struct Bounds(Vec3 Center, Vec3 HalfSize)
{
    /// <summary>Of the ball that holds the box.</summary>
    public float Radius => HalfSize.Length();

    public static Bounds Of(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return default;
        var (low, high) = (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices)
            (low, high) = (Vec3.MinNative(low, vertex.Position), Vec3.MaxNative(high, vertex.Position));
        return new Bounds((low + high) / 2, (high - low) / 2);
    }

    /// <summary>
    /// Each matrix row's absolute values, times that axis's half size, add up to the new half size.
    /// Half sizes of 1 turned 45 degrees about z become 1.41 in x and y.
    /// </summary>
    public Bounds Transformed(in Mat4 matrix) => new(Vec3.Transform(Center, matrix),
        Vec3.Abs(new Vec3(matrix.M11, matrix.M12, matrix.M13)) * HalfSize.X
        + Vec3.Abs(new Vec3(matrix.M21, matrix.M22, matrix.M23)) * HalfSize.Y
        + Vec3.Abs(new Vec3(matrix.M31, matrix.M32, matrix.M33)) * HalfSize.Z);
}
