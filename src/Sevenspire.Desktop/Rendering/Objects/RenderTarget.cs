/*
 * Wraps a framebuffer that is drawn into and then copied elsewhere with CopyTo. Both public
 * constructors go through the private one, which stores the size and leaves the framebuffer bound;
 * Attach depends on both. Colour goes either to a renderbuffer made here or to textures supplied
 * by the caller, while depth is always a renderbuffer. Dispose deletes the framebuffer and its
 * renderbuffers but leaves supplied textures alone.
 */
namespace Sevenspire.Desktop;

/// <summary>Colour and depth to draw into, off the screen.</summary>
internal sealed class RenderTarget : IDisposable
{
    public const int SmoothSamples = 4;

    private readonly Gpu gpu;
    private readonly List<uint> buffers = [];

    public RenderTarget(Gpu gpu, int width, int height, int samples) : this(gpu, width, height)
    {
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    /// <summary>A shader's outputs go to these textures, which remain their owner's.</summary>
    public RenderTarget(Gpu gpu, int width, int height, GpuTexture[] outputs) : this(gpu, width, height)
    {
        // The position in the array picks the attachment: two textures become ColorAttachment0 and
        // ColorAttachment1, fed by shader outputs 0 and 1.
        var places = outputs.Select((_, index) => GLEnum.ColorAttachment0 + index).ToArray();
        foreach (var (place, texture) in places.Zip(outputs))
            gpu.Gl.FramebufferTexture(FramebufferTarget.Framebuffer, place, texture.Handle, 0);
        // Without this list, a new framebuffer would send colour to attachment 0 alone.
        gpu.Gl.DrawBuffers(places);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples: 0);
    }

    private RenderTarget(Gpu gpu, int width, int height)
    {
        (this.gpu, Width, Height, Handle) = (gpu, width, height, gpu.Gl.GenFramebuffer());
        Bind();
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
        // Source and destination rectangles are equal, as copying from a multisampled buffer
        // requires; its samples are resolved to one if the destination has one. Depth can be
        // copied with the Nearest filter alone.
        gpu.Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, parts, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteFramebuffer(Handle);
        gpu.Gl.DeleteRenderbuffers([.. buffers]);
        gpu.Objects--;
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        const RenderbufferTarget Kind = RenderbufferTarget.Renderbuffer;
        var buffer = gpu.Gl.GenRenderbuffer();
        gpu.Gl.BindRenderbuffer(Kind, buffer);
        // Zero samples gives ordinary storage without multisampling. The attachments of one
        // framebuffer must agree in this number.
        gpu.Gl.RenderbufferStorageMultisample(Kind, (uint)samples, format, (uint)Width, (uint)Height);
        gpu.Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Kind, buffer);
        buffers.Add(buffer);
    }
}
