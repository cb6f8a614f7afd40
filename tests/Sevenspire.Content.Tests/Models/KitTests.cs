/*
 * Checks solids in their finished form, as triangle meshes. VolumeOf adds up signed tetrahedra
 * between the origin and the mesh's faces, taking the vertices three at a time, so a face's
 * winding decides its sign. The other tests look at normals and corner positions, where a fault
 * can leave the volume unchanged.
 */
using static Sevenspire.Content.Solids;

namespace Sevenspire.Tests;

public sealed class KitTests : AppTest
{
    private static readonly Rgba white = Rgba.White;
    /// <summary>
    /// The outline runs counter-clockwise with a notch at (0, 1): the outer triangle has area 4 * 3
    /// / 2 = 6, the notch takes 2, and 4 remains.
    /// </summary>
    private static readonly Vec2[] arrowhead = [new(0, 1), new(2, 0), new(0, 3), new(-2, 0)];

    /// <summary>
    /// A four-sided solid of radius 1 has a square section of area 2, so the cone holds 2 * 3 / 3 =
    /// 2 and the rod, 5 long, holds 10.
    /// </summary>
    [Fact]
    public void Solids_are_closed_and_face_outward()
    {
        (string Name, Shape Shape, float Volume)[] solids =
        [
            ("box", Box(white, 1, 2, 3), 6),
            ("roof", Roof(white, 2, 1, 3), 3),
            ("cone", Cone(white, 1, 3, 4), 2),
            ("ball", Ball(white, 1, 4, 2), 4 / 3f),
            ("rod", Rod(white, Vec3.Zero, new(0, -3, 4), 1, 1, 4), 10),
            ("upright tube", Tube(white, 4, (Vec3.Zero, 1), (Vec3.Up, 1), (Vec3.Up * 4, 0)), 4),
            ("mirrored", Box(white, 1, 1, 1).At(2, 0, 0).Mirrored(), 2),
            ("slab", Slab(white, 1, arrowhead), 4),
            ("reversed slab", Slab(white, 1, [.. arrowhead.Select(point => point with { X = -point.X })]), 4),
        ];

        // Away from the origin, a missing or reversed face changes the signed volume.
        Assert.All(solids, solid => Assert.Equal(solid.Volume, VolumeOf(solid.Shape.At(1, 2, 3)), 0.001f));
    }

    /// <summary>
    /// A fan of triangles from (2, 0) would cover the notch with a reversed face. Its volume is
    /// still 6 - 2 = 4, so the normals have to betray it.
    /// </summary>
    [Fact]
    public void A_slab_with_a_notch_has_no_face_across_it()
    {
        var sides = Slab(white, 1, arrowhead).ToMesh().Vertices.Where(vertex => MathF.Abs(vertex.Normal.Z) > 0.9f);

        Assert.All(sides, vertex => Assert.True(vertex.Normal.Z * vertex.Position.Z > 0));
    }

    [Fact]
    public void Roughening_opens_no_cracks()
    {
        // Corners at the same position count once, so the count rises if roughening moves them
        // apart.
        static int Corners(Shape shape) => shape.ToMesh().Vertices.DistinctBy(vertex => vertex.Position).Count();

        Assert.Equal(Corners(Ball(white, 1)), Corners(Ball(white, 1).Rough(0.2f)));
    }

    private static float VolumeOf(Shape shape) => shape.ToMesh().Vertices.Chunk(3)
        .Sum(face => Vec3.Dot(face[0].Position, Vec3.Cross(face[1].Position, face[2].Position)) / 6);
}
