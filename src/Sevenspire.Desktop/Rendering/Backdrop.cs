namespace Sevenspire.Desktop;

/// <summary>Keeps the finished picture of the land while the camera rests, as it does for most of a game.</summary>
internal sealed class Backdrop(Gpu gpu, SolidPass solids)
{
    // A larger picture costs more to copy than the land costs to draw.
    private const int MostPixels = 1920 * 1200;

    private RenderTarget? picture;
    private (Lens, Atmosphere?, Rgba?, int Scenery, int Layers, ScreenRect) subject;
    private bool isPainted;

    /// <summary>Fills a target in place of clearing it. False, doing nothing, when the view has just changed.</summary>
    public bool TryCopyTo(RenderTarget target, DrawList list, View view)
    {
        var present = (view.Lens, list.Atmosphere, view.Background, list.SceneryVersion, view.CullingMask, view.Rect);
        if (present != subject || target.Width * target.Height > MostPixels)
        {
            (subject, isPainted) = (present, false);
            return false;
        }
        if (picture == null || (picture.Width, picture.Height) != (target.Width, target.Height))
        {
            picture?.Dispose();
            picture = new RenderTarget(gpu, target.Width, target.Height, RenderTarget.SmoothSamples);
        }
        if (!isPainted)
        {
            picture.Bind();
            gpu.Clear(view.Background);
            solids.DrawBackdrop(list, view);
            isPainted = true;
        }
        picture.CopyTo(target.Handle, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        return true;
    }
}
