using System.Runtime.InteropServices;

namespace Sevenspire.Desktop;

/// <summary>Draws the interface in as few calls as its large pictures and its clipping allow.</summary>
internal sealed class CanvasPass(Gpu gpu, BlendedPass blended, GpuCache<Painting, GpuTexture> largePictures)
{
    private readonly PictureSheet sheet = new(gpu);
    private readonly List<BlendedVertex> waiting = [];
    private GpuTexture? texture;
    private ScreenRect? clip;

    public void Draw(Canvas canvas, int width, int height)
    {
        blended.Begin(Projection.PixelsToClip(width, height));
        for (var i = 0; i < canvas.Quads.Count; i++)
        {
            var quad = canvas.Quads[i];
            var (source, place) = Locate(quad);
            if (source != texture || quad.Clip != clip)
            {
                Flush();
                texture = source;
                SetClip(quad.Clip, height);
            }
            Add(quad, place);
        }
        Flush();
        SetClip(null, height);
        blended.End();
    }

    private (GpuTexture Source, ScreenRect Place) Locate(in CanvasQuad quad)
    {
        var painting = quad.Texture == null
            ? new Painting(WhiteTexture.Instance, 1, 1)
            : new Painting(quad.Texture, quad.PaintedSize.Width, quad.PaintedSize.Height);
        if (!PictureSheet.Takes(painting))
            return (largePictures[painting], new ScreenRect(0, 0, 1, 1));
        if (sheet.Place(painting) is { } place)
            return (sheet.Texture, place);
        Flush();
        sheet.Clear();
        return Locate(quad);
    }

    private void Add(in CanvasQuad quad, ScreenRect place)
    {
        var (rect, uv) = (quad.Rect, quad.Uv);
        var alpha = Scalar.Clamp01(quad.Color.A);
        var color = quad.Color.Shaded(alpha) with { A = alpha };
        var turn = System.Numerics.Matrix3x2.CreateRotation(-quad.Degrees * Scalar.ToRadians, rect.Center);
        var (topLeft, bottomRight) = (Corner(0, 0), Corner(1, 1));
        waiting.AddRange(topLeft, Corner(1, 0), bottomRight, topLeft, bottomRight, Corner(0, 1));

        BlendedVertex Corner(int x, int y) => new(
            new Vec3(Vec2.Transform(new Vec2(rect.X + rect.Width * x, rect.Y + rect.Height * y), turn), 0),
            new Vec2(
                place.X + place.Width * (uv.X + uv.Width * x),
                1 - place.Y - place.Height * (uv.Y + uv.Height * y)),
            color);
    }

    private void SetClip(ScreenRect? next, int screenHeight)
    {
        clip = next;
        gpu.Switch(EnableCap.ScissorTest, next != null);
        if (next is not { } rect)
            return;
        var (x, y, width, height) = PixelBox.Of(rect with { Y = screenHeight - rect.YMax });
        gpu.Gl.Scissor(x, y, width, height);
    }

    private void Flush()
    {
        if (texture == null || waiting.Count == 0)
            return;
        blended.Load(CollectionsMarshal.AsSpan(waiting));
        blended.Draw(texture, 0, waiting.Count);
        waiting.Clear();
    }
}
