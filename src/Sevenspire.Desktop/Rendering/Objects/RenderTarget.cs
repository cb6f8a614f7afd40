namespace Sevenspire.Desktop;

/// <summary>Colour and depth to draw into, off the screen.</summary>
internal sealed class RenderTarget : IDisposable
{
    public const int SmoothSamples = 4;

    private readonly Gpu gpu;
    private readonly uint color;
    private readonly uint depth;

    public RenderTarget(Gpu gpu, int width, int height, int samples)
    {
        (this.gpu, Width, Height, Handle) = (gpu, width, height, gpu.Gl.GenFramebuffer());
        Bind();
        color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        gpu.Objects++;
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    public void Bind() => gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);

    public void CopyTo(uint framebuffer, ClearBufferMask parts)
    {
        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gpu.Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gpu.Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, parts, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteFramebuffer(Handle);
        gpu.Gl.DeleteRenderbuffers([color, depth]);
        gpu.Objects--;
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        const RenderbufferTarget Kind = RenderbufferTarget.Renderbuffer;
        var buffer = gpu.Gl.GenRenderbuffer();
        gpu.Gl.BindRenderbuffer(Kind, buffer);
        gpu.Gl.RenderbufferStorageMultisample(Kind, (uint)samples, format, (uint)Width, (uint)Height);
        gpu.Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Kind, buffer);
        return buffer;
    }
}
