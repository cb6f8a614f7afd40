/*
 * Uploads a mesh once and draws it any number of times in one call, with a matrix and colour for
 * each placing. The constructor records both buffers in one vertex array; each draw then refills
 * only the instance buffer.
 */
namespace Sevenspire.Desktop;

/// <summary>A mesh's vertices on the graphics card.</summary>
internal sealed class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;

    private readonly Gpu gpu;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint instances;
    private readonly int vertexCount;

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        var gl = gpu.Gl;
        (this.gpu, vertexCount) = (gpu, mesh.Vertices.Length);
        (layout, vertices, instances) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // Locations 0 to 3 take 13 floats, a stride of 52 bytes, which must match the layout of
        // Vertex.
        gpu.Describe(0, 0, divisor: 0, 3, 3, 4, 3);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        // Four vectors of matrix and one of colour, 80 bytes in all. Divisor 1 moves on once per
        // instance rather than per vertex.
        gpu.Describe(FirstInstanceAttribute, 0, divisor: 1, 4, 4, 4, 4, 4);
        gpu.Objects++;
    }

    public void Draw(ReadOnlySpan<Instance> placings, bool isMirrored)
    {
        Bind(placings, isMirrored);
        gpu.Draw(vertexCount, placings.Length);
    }

    /// <summary>Draws parts of a mesh that is already in world space.</summary>
    public void Draw(VertexRanges ranges, Rgba color)
    {
        if (ranges.Vertices == 0)
            return;
        Bind([new Instance(Mat4.Identity, color)], isMirrored: false);
        gpu.Draw(ranges);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(layout);
        gpu.Gl.DeleteBuffers([vertices, instances]);
        gpu.Objects--;
    }

    private void Bind(ReadOnlySpan<Instance> placings, bool isMirrored)
    {
        var gl = gpu.Gl;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        gl.BufferData(BufferTargetARB.ArrayBuffer, placings, BufferUsageARB.StreamDraw);
        // Mirroring reverses the winding, so the front face flips with it, or culling would remove
        // the wrong side. It is set on every draw because the context keeps the last value.
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }
}
