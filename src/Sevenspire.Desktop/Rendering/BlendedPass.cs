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
    private readonly List<BlendedVertex> waiting = [];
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
        Add(sheet.Texture, triangles);
        var corner = new Vec2(place.X, 1 - place.YMax);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(waiting)[^triangles.Length..])
            vertex = vertex with { Uv = corner + Vec2.Clamp(vertex.Uv, Vec2.Zero, Vec2.One) * place.Size };
        return true;
    }

    public void Add(GpuTexture texture, ReadOnlySpan<BlendedVertex> triangles)
    {
        if (texture != waitingTexture)
            Flush();
        waitingTexture = texture;
        waiting.AddRange(triangles);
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
