using System.Runtime.InteropServices;

namespace Sevenspire.Desktop;

/// <summary>
/// Draws premultiplied, two-sided triangles over what is there: effects, and the interface. Small pictures share a
/// sheet, so that most of them go out in one call.
/// </summary>
internal sealed class BlendedPass
{
    private readonly Gpu gpu;
    private readonly ShaderProgram program;
    private readonly PictureSheet sheet;
    /// <summary>
    /// The most vertices that go out in one call. A frame with more draws them in further calls, in the same order, so
    /// that a busier moment than any before costs a call rather than a larger list.
    /// </summary>
    private const int MostWaiting = 3 * 2048;

    private readonly List<BlendedVertex> waiting = new(MostWaiting);
    private readonly uint layout;
    private readonly uint buffer;
    private GpuTexture? waitingTexture;

    public BlendedPass(Gpu gpu, PictureSheet sheet)
    {
        var gl = gpu.Gl;
        (this.gpu, program, this.sheet) = (gpu, gpu.Program("blended"), sheet);
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gpu.Describe(0, 0, divisor: 0, 3, 2, 4);
    }

    public void Begin(Mat4 worldToClip)
    {
        SetBlending(true);
        gpu.Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        program.Use();
        program.Set("worldToClip", worldToClip);
        gpu.Gl.BindVertexArray(layout);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
    }

    /// <summary>Adds nothing and returns false when the picture is too large for the sheet, or has to repeat.</summary>
    public bool TryAddFromSheet(Painting painting, ReadOnlySpan<BlendedVertex> triangles)
    {
        if (!PictureSheet.Takes(painting) || (painting != Painting.White && Repeats(triangles)))
            return false;
        if (sheet.Place(painting) is not { } place)
        {
            Flush();
            sheet.Clear();
            return TryAddFromSheet(painting, triangles);
        }
        Add(sheet.Texture, triangles, place);
        return true;
    }

    public void Add(GpuTexture texture, ReadOnlySpan<BlendedVertex> triangles) => Add(texture, triangles, null);

    /// <summary>Queues the triangles, with their pictures' corners mapped into a place on the sheet if one is given.</summary>
    private void Add(GpuTexture texture, ReadOnlySpan<BlendedVertex> triangles, ScreenRect? onSheet)
    {
        if (texture != waitingTexture)
            Flush();
        while (!triangles.IsEmpty)
        {
            if (waiting.Count == MostWaiting)
                Flush();
            waitingTexture = texture;
            var (first, taken) = (waiting.Count, Math.Min(triangles.Length, MostWaiting - waiting.Count));
            waiting.AddRange(triangles[..taken]);
            triangles = triangles[taken..];
            if (onSheet is not { } place)
                continue;
            var corner = new Vec2(place.X, 1 - place.YMax);
            foreach (ref var vertex in CollectionsMarshal.AsSpan(waiting)[first..])
                vertex = vertex with { Uv = corner + Vec2.Clamp(vertex.Uv, Vec2.Zero, Vec2.One) * place.Size };
        }
    }

    /// <summary>Draws what has been added so far.</summary>
    public void Flush()
    {
        if (waitingTexture == null)
            return;
        gpu.Gl.BufferData<BlendedVertex>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(waiting), BufferUsageARB.StreamDraw);
        waitingTexture.Bind();
        gpu.Draw(waiting.Count);
        waiting.Clear();
        waitingTexture = null;
    }

    public void End()
    {
        Flush();
        SetBlending(false);
    }

    private static bool Repeats(ReadOnlySpan<BlendedVertex> triangles)
    {
        const float Rounding = 0.001f;
        foreach (ref readonly var vertex in triangles)
        {
            if (Vec2.GreaterThanAny(Vec2.Abs(vertex.Uv * 2 - Vec2.One), new Vec2(1 + Rounding)))
                return true;
        }
        return false;
    }

    private void SetBlending(bool isOn)
    {
        gpu.Switch(EnableCap.Blend, isOn);
        gpu.Switch(EnableCap.CullFace, !isOn);
        gpu.Gl.DepthMask(!isOn);
    }
}
