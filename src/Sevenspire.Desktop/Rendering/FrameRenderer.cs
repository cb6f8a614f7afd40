/*
 * Draws a whole frame: shadows for the main view, then each view into a smoothed target of the
 * list's size, then a copy to the framebuffer asked for, and the interface on top of that copy.
 * The constructor builds the caches and passes once, and the passes share them along with one Gpu,
 * whose OpenGL state carries over from step to step. Each frame ends with a sweep that frees
 * cached objects by how long they have gone unused. Capture takes the same path into a target of
 * its own and reads that back.
 */
namespace Sevenspire.Desktop;

/// <summary>What the last picture cost, and how many graphics objects are left after it.</summary>
public readonly record struct DrawCost(int DrawCalls, int Triangles, int Objects);

/// <summary>Turns a draw list into pixels with OpenGL 3.3. What it makes lasts as long as the context.</summary>
internal sealed class FrameRenderer
{
    /// <summary>
    /// At 60 frames a second this is a minute of disuse before an object is freed within a scene.
    /// </summary>
    private const int IdleFramesKept = 3600;

    private readonly Gpu gpu;
    private readonly Studio studio = new();
    private readonly PictureSheet sheet;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly GpuCache<Painting, GpuTexture> largePictures;
    private readonly GpuCache<(int Width, int Height), RenderTarget> targets;
    private readonly ShadowMap shadows;
    private readonly SolidPass solids;
    private readonly Backdrop backdrop;
    private readonly BlendedPass blended;
    private readonly CanvasPass canvas;
    /// <summary>
    /// The versions that the last frame showed, which Sweep compares with the list's to notice a
    /// change.
    /// </summary>
    private (int Scene, int Scenery) drawnVersion;

    public FrameRenderer(GL gl)
    {
        gpu = new Gpu(gl);
        meshes = new(mesh => new GpuMesh(gpu, mesh));
        // World textures repeat and have mipmaps, while large interface pictures are clamped at
        // their edges, so the two caches can't stand in for each other.
        textures = new(picture => Upload(Painting.ForWorld(picture), TextureWrapMode.Repeat).WithMipmaps());
        largePictures = new(painting => Upload(painting, TextureWrapMode.ClampToEdge));
        targets = new(size => new RenderTarget(gpu, size.Width, size.Height, RenderTarget.SmoothSamples));
        shadows = new ShadowMap(gpu, meshes);
        solids = new SolidPass(gpu, meshes, textures, shadows);
        backdrop = new Backdrop(gpu, solids, shadows);
        sheet = new PictureSheet(gpu, studio);
        blended = new BlendedPass(gpu, sheet);
        canvas = new CanvasPass(gpu, blended, largePictures);
        gl.Enable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public DrawCost Cost => new(gpu.DrawCalls, gpu.Triangles, gpu.Objects);

    /// <summary>Draws into a framebuffer of the list's size; 0 is the window's.</summary>
    public void Draw(DrawList list, uint framebuffer = 0)
    {
        var gl = gpu.Gl;
        gpu.BeginFrame();
        // Missing pictures are ordered from the studio here, before the drawing below can reach
        // Upload, which takes them.
        OrderPictures(list.Canvas);
        gl.Enable(EnableCap.DepthTest);
        var target = targets[(list.Width, list.Height)];
        DrawViews(list, target);
        gl.Disable(EnableCap.DepthTest);
        target.CopyTo(framebuffer, ClearBufferMask.ColorBufferBit);
        gl.Viewport(0, 0, (uint)list.Width, (uint)list.Height);
        canvas.Draw(list.Canvas, list.Width, list.Height);
        Sweep(list);
    }

    /// <summary>Draws off the screen and returns the RGBA bytes, bottom row first.</summary>
    public byte[] Capture(DrawList list)
    {
        // ReadPixels can't read a multisampled framebuffer, so this target has no samples; the
        // smoothing has already happened in the target that Draw copies from.
        using var picture = new RenderTarget(gpu, list.Width, list.Height, samples: 0);
        Draw(list, picture.Handle);
        picture.Bind();
        var pixels = new byte[list.Width * list.Height * 4];
        gpu.Gl.ReadPixels(
            0, 0, (uint)list.Width, (uint)list.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    private GpuTexture Upload(Painting painting, TextureWrapMode wrap) =>
        GpuTexture.Of(gpu, painting, studio.Take(painting), wrap);

    private void OrderPictures(Canvas flat)
    {
        for (var i = 0; i < flat.Quads.Count; i++)
        {
            if (Painting.Of(flat.Quads[i]) is var painting && !sheet.Holds(painting) && !largePictures.Holds(painting))
                studio.Order(painting);
        }
    }

    private void DrawViews(DrawList list, RenderTarget target)
    {
        for (var i = 0; i < list.Views.Count; i++)
        {
            if (list.Views[i].IsMain)
                shadows.Draw(list, list.Views[i]);
        }
        // Drawing the shadows may leave another framebuffer bound, so the target is bound only
        // after them.
        target.Bind();
        var screen = new ScreenRect(0, 0, list.Width, list.Height);
        // The first view clears the whole target itself if it has a background and fills the
        // screen. Otherwise old pixels could show around or behind the views, so all is cleared to
        // black first.
        if (list.Views is not [{ Background: not null } first, ..] || first.Rect != screen)
            gpu.Clear(Rgba.Black);
        for (var i = 0; i < list.Views.Count; i++)
            DrawView(list, list.Views[i], target, fillsScreen: list.Views[i].Rect == screen);
        // A scissor left on by a smaller view would also cut the copy to the framebuffer and the
        // next frame's clear.
        gpu.Gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawView(DrawList list, View view, RenderTarget target, bool fillsScreen)
    {
        if (view is { Background: null, Scenery.Count: 0, Solids.Count: 0, Blended.Runs.IsEmpty: true })
            return;
        var (x, y, width, height) = PixelBox.Of(view.Rect);
        gpu.Gl.Viewport(x, y, width, height);
        gpu.Gl.Scissor(x, y, width, height);
        // A clear ignores the viewport but obeys the scissor, so a smaller view needs the test on
        // to spare its neighbours.
        gpu.Switch(EnableCap.ScissorTest, !fillsScreen);
        var isOverBackdrop = fillsScreen && view is { IsMain: true, Background: not null }
            && backdrop.TryCopyTo(target, list, view);
        // A view without a background clears depth alone, so it is drawn over the colours of the
        // views before it.
        if (!isOverBackdrop)
            gpu.Clear(view.Background);
        solids.Draw(list, view, isOverBackdrop);
        DrawBlended(view);
    }

    private void DrawBlended(View view)
    {
        blended.Begin(Projection.WorldToClip(view.Lens));
        foreach (var (texture, first, count) in view.Blended.Runs)
        {
            var painting = texture == null ? Painting.White : Painting.ForWorld(texture);
            var triangles = view.Blended.Vertices.Slice(first, count);
            if (!blended.TryAddFromSheet(painting, triangles))
                blended.Add(textures[painting.Picture], triangles);
        }
        blended.End();
    }

    private void Sweep(DrawList list)
    {
        // With 0, a sweep keeps what this frame used and frees the rest. After a resize, a target
        // last used in sweep 10 is freed in sweep 11, since 11 - 10 is more than 0. Meshes also go
        // at once when the scenery changes, but textures wait for a new scene.
        var isNewScene = list.SceneVersion != drawnVersion.Scene;
        meshes.Sweep(isNewScene || list.SceneryVersion != drawnVersion.Scenery ? 0 : IdleFramesKept);
        textures.Sweep(isNewScene ? 0 : IdleFramesKept);
        largePictures.Sweep(isNewScene ? 0 : IdleFramesKept);
        targets.Sweep(0);
        drawnVersion = (list.SceneVersion, list.SceneryVersion);
    }
}
