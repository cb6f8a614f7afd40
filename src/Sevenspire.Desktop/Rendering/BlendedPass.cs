namespace Sevenspire.Desktop;

/// <summary>Draws premultiplied, two-sided triangles over what is there: effects, and the interface.</summary>
internal sealed class BlendedPass
{
    private readonly Gpu gpu;
    private readonly ShaderProgram program;
    private readonly uint layout;
    private readonly uint buffer;

    public BlendedPass(Gpu gpu)
    {
        var gl = gpu.Gl;
        (this.gpu, program) = (gpu, new ShaderProgram(gpu, "blended"));
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gpu.Describe(0, 0, divisor: 0, 3, 2, 4);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Begin(Mat4 worldToClip)
    {
        SetBlending(true);
        program.Use();
        program.Set("worldToClip", worldToClip);
        gpu.Gl.BindVertexArray(layout);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
    }

    public void Load(ReadOnlySpan<BlendedVertex> vertices) =>
        gpu.Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);

    public void Draw(GpuTexture texture, int first, int count)
    {
        texture.Bind();
        gpu.Draw(first, count);
    }

    public void End() => SetBlending(false);

    private void SetBlending(bool isOn)
    {
        gpu.Switch(EnableCap.Blend, isOn);
        gpu.Switch(EnableCap.CullFace, !isOn);
        gpu.Gl.DepthMask(!isOn);
    }
}
