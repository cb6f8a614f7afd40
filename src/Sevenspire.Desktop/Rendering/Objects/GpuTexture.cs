/*
 * Reserves a 2D texture of fixed size on the graphics card, to be filled afterwards. The
 * constructor uploads no pixels, so the contents are undefined until Write or a draw supplies
 * them. WithMipmaps derives the smaller levels from what the texture holds at that moment. Set and
 * Write bind the texture to unit 0 first, replacing whatever was bound there. gpu.Objects rises on
 * creation and falls on Dispose.
 */
namespace Sevenspire.Desktop;

/// <summary>A picture on the graphics card, smoothly filtered. Its first row is its top.</summary>
internal sealed class GpuTexture : IDisposable
{
    private readonly Gpu gpu;

    public GpuTexture(
        Gpu gpu, int width, int height, TextureWrapMode wrap, InternalFormat format = InternalFormat.Rgba8)
    {
        (this.gpu, Handle) = (gpu, gpu.Gl.GenTexture());
        Bind();
        // OpenGL rejects a depth format paired with a colour layout, even when no pixels are
        // passed.
        var layout = format == InternalFormat.DepthComponent16 ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        gpu.Gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout,
            PixelType.UnsignedByte, ReadOnlySpan<byte>.Empty);
        // The default minifying filter expects mipmaps, without which the texture would be
        // incomplete and could not be sampled.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, (GLEnum)wrap);
        Set(TextureParameterName.TextureWrapT, (GLEnum)wrap);
        gpu.Objects++;
    }

    public uint Handle { get; }

    public static GpuTexture Of(Gpu gpu, Painting painting, byte[] pixels, TextureWrapMode wrap)
    {
        var texture = new GpuTexture(gpu, painting.Width, painting.Height, wrap);
        texture.Write(0, 0, painting.Width, painting.Height, pixels);
        return texture;
    }

    public void Bind(int unit = 0)
    {
        gpu.Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gpu.Gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public void Set(TextureParameterName parameter, GLEnum value)
    {
        Bind();
        gpu.Gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
    }

    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind();
        gpu.Gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba,
            PixelType.UnsignedByte, pixels);
    }

    /// <summary>Keeps the picture from sparkling where it is drawn smaller than it was painted.</summary>
    public GpuTexture WithMipmaps()
    {
        // Set leaves this texture bound, and GenerateMipmap works on that binding. A later Write
        // changes the full-size level alone, so the pixels must come first.
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        gpu.Gl.GenerateMipmap(TextureTarget.Texture2D);
        return this;
    }

    public void Dispose()
    {
        gpu.Gl.DeleteTexture(Handle);
        gpu.Objects--;
    }
}
