/*
 * Renders scene depth from the sun into two maps of equal size. The still map holds scenery and is
 * redrawn when the sun's lens, the scenery version or the culling mask changes. Draw copies it
 * into the whole map, adds the moving solids there and notes their extent in Footprint.
 * WorldToTexture and Grain describe the lens of the latest Draw, so shaders should be given them
 * after it. Draw leaves its own viewport and framebuffer bound.
 */
namespace Sevenspire.Desktop;

/// <summary>How far the sun reaches. The still scenery's part is kept from frame to frame.</summary>
internal sealed class ShadowMap
{
    public const int Size = 1280;

    /// <summary>
    /// Unit 0 stays free for the surface's own picture.
    /// </summary>
    private const int TextureUnit = 1;

    /// <summary>
    /// Halves, then shifts: clip coordinate -1 becomes 0, and 1 becomes 1, in depth as well.
    /// </summary>
    private static readonly Mat4 clipToTexture = Mat4.CreateScale(0.5f) * Mat4.CreateTranslation(new Vec3(0.5f));

    private readonly Gpu gpu;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly ShaderProgram program;
    private readonly (GpuTexture Depth, uint Framebuffer) still;
    private readonly (GpuTexture Depth, uint Framebuffer) whole;
    private readonly VertexRanges cells = new();
    private (Lens Sun, int Scenery, int Layers) kept;

    public ShadowMap(Gpu gpu, GpuCache<Mesh, GpuMesh> meshes)
    {
        (this.gpu, this.meshes, program) = (gpu, meshes, gpu.Program("shadow"));
        (still, whole) = (NewLayer(), NewLayer());
    }

    public GpuTexture Depth => whole.Depth;

    /// <summary>The shadows of the still scenery alone.</summary>
    public GpuTexture StillDepth => still.Depth;

    /// <summary>Where the two differ.</summary>
    public ShadowFootprint Footprint { get; } = new();

    public Mat4 WorldToTexture => Projection.WorldToClip(kept.Sun) * clipToTexture;

    /// <summary>The width of one texel in the world.</summary>
    public float Grain => MathF.Max(kept.Sun.HalfExtent.X, kept.Sun.HalfExtent.Y) * 2 / Size;

    /// <summary>Lets the shader in use look up shadows in one of the two maps.</summary>
    public static void Show(ShaderProgram shader, GpuTexture map)
    {
        map.Bind(TextureUnit);
        shader.Set("shadowMap", TextureUnit);
        shader.Set("shadowTexel", 1f / Size);
    }

    public void Draw(DrawList list, View view)
    {
        var gl = gpu.Gl;
        // Fit returns the kept lens unchanged while it still covers the view, which lets the
        // comparison below succeed and spares the scenery.
        var sun = SunLens.Fit(view.Lens, list.Atmosphere.SunDirection, kept.Sun, Size);
        program.Use();
        program.Set("worldToClip", Projection.WorldToClip(sun));
        gl.Viewport(0, 0, Size, Size);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes stored depths slightly away from the sun, more on steep slopes, so that surfaces
        // do not shadow themselves.
        gl.PolygonOffset(1.2f, 4);
        if (kept != (sun, list.SceneryVersion, view.CullingMask))
            DrawScenery(view, sun);
        // Must come before DrawSolids, which reads this lens through WorldToTexture.
        kept = (sun, list.SceneryVersion, view.CullingMask);

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, still.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, whole.Framebuffer);
        // Overwrites the whole map's depth, so last frame's solids vanish without a clear. The
        // whole map then remains the draw target for DrawSolids.
        gl.BlitFramebuffer(
            0, 0, Size, Size, 0, 0, Size, Size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        DrawSolids(view.Solids);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void DrawSolids(SolidBatches solids)
    {
        var worldToTexture = WorldToTexture;
        Footprint.Clear();
        for (var i = 0; i < solids.Count; i++)
        {
            if (solids.KindAt(i) is not { CastsShadow: true } kind)
                continue;
            meshes[kind.Mesh].Draw(solids.InstancesAt(i), kind.IsMirrored);
            foreach (ref readonly var instance in solids.InstancesAt(i))
                Footprint.Add(kind.Mesh.Bounds.Transformed(instance.Matrix * worldToTexture));
        }
    }

    private void DrawScenery(View view, in Lens sun)
    {
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, still.Framebuffer);
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (var patch in view.Scenery)
        {
            if (!patch.CastsShadow)
                continue;
            // Cells are chosen by the sun's lens, not the camera's, since something out of view
            // can cast a shadow into it.
            cells.Choose(patch, sun);
            meshes[patch.Mesh].Draw(cells, Rgba.White);
        }
    }

    private (GpuTexture, uint) NewLayer()
    {
        var gl = gpu.Gl;
        var depth = new GpuTexture(gpu, Size, Size, TextureWrapMode.ClampToBorder, InternalFormat.DepthComponent16);
        // Lookups return the result of a depth comparison instead of the depth itself.
        depth.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        // Acts on the texture that Set has just bound. Places outside the map read as the farthest
        // depth and so count as lit.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBorderColor, [1f, 1f, 1f, 1f]);
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D, depth.Handle, 0);
        // There is no colour attachment, so drawing and reading colour are turned off to keep the
        // framebuffer complete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (depth, framebuffer);
    }
}
