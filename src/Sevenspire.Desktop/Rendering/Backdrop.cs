namespace Sevenspire.Desktop;

/// <summary>Keeps the finished picture of the land while the camera rests, as it does for most of a game.</summary>
internal sealed class Backdrop(Gpu gpu, SolidPass solids, ShadowMap shadows)
{
    /// <summary>Painting takes longer than a frame, so a hand that falters in a drag must not set it off.</summary>
    public const int FramesBeforePainting = 6;

    // A larger picture costs more to copy than the land costs to draw.
    private const int MostPixels = 1920 * 1200;

    private (RenderTarget Picture, LandShading Shading)? kept;
    private (Lens, Atmosphere?, Rgba?, int Scenery, int Layers, ScreenRect) subject;
    private long framesAtRest;

    /// <summary>Fills a target in place of clearing it. False, doing nothing, when the view has just changed.</summary>
    public bool TryCopyTo(RenderTarget target, DrawList list, View view)
    {
        var present = (view.Lens, list.Atmosphere, view.Background, list.SceneryVersion, view.CullingMask, view.Rect);
        (subject, framesAtRest) = (present, present == subject ? framesAtRest + 1 : 0);
        if (framesAtRest < FramesBeforePainting || target.Width * target.Height > MostPixels)
            return false;
        var (picture, shading) = Sized(target.Width, target.Height);
        if (framesAtRest == FramesBeforePainting)
        {
            shading.Survey(solids, list, view);
            picture.Bind();
            gpu.Clear(view.Background);
            solids.DrawLand(list, view);
        }
        picture.CopyTo(target.Handle, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        shading.Draw();
        return true;
    }

    private (RenderTarget, LandShading) Sized(int width, int height)
    {
        if (kept is { } known && (known.Picture.Width, known.Picture.Height) == (width, height))
            return known;
        kept?.Picture.Dispose();
        kept?.Shading.Dispose();
        kept = (new RenderTarget(gpu, width, height, RenderTarget.SmoothSamples),
            new LandShading(gpu, shadows, width, height));
        return kept.Value;
    }
}
