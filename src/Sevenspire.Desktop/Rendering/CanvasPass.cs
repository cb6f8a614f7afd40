/*
 * Turns each quad of the canvas into two triangles, in list order, and queues them in the blended
 * pass between its Begin and End. A picture that the shared sheet can't take is drawn from its own
 * texture. The clip is remembered from quad to quad, so that neighbours under the same clip can
 * share a draw call.
 */
using System.Numerics;

namespace Sevenspire.Desktop;

/// <summary>Draws the interface over the finished picture of the world.</summary>
internal sealed class CanvasPass(Gpu gpu, BlendedPass blended, GpuCache<Painting, GpuTexture> largePictures)
{
    private ScreenRect? clip;

    public void Draw(Canvas canvas, int width, int height)
    {
        blended.Begin(Projection.PixelsToClip(width, height));
        for (var i = 0; i < canvas.Quads.Count; i++)
        {
            SetClip(canvas.Quads[i].Clip, height);
            Add(canvas.Quads[i]);
        }
        SetClip(null, height);
        blended.End();
    }

    private void Add(CanvasQuad quad)
    {
        var (rect, uv) = (quad.Rect, quad.Uv);
        var alpha = Scalar.Clamp01(quad.Color.A);
        var color = quad.Color.Shaded(alpha) with { A = alpha };
        var turn = Matrix3x2.CreateRotation(-quad.Degrees * Scalar.ToRadians, rect.Center);
        var (topLeft, bottomRight) = (Corner(0, 0), Corner(1, 1));
        ReadOnlySpan<BlendedVertex> triangles =
            [topLeft, Corner(1, 0), bottomRight, topLeft, bottomRight, Corner(0, 1)];
        var painting = Painting.Of(quad);
        if (!blended.TryAddFromSheet(painting, triangles))
            blended.Add(largePictures[painting], triangles);

        BlendedVertex Corner(int x, int y) => new(
            new Vec3(Vec2.Transform(new Vec2(rect.X + rect.Width * x, rect.Y + rect.Height * y), turn), 0),
            new Vec2(uv.X + uv.Width * x, 1 - uv.Y - uv.Height * y),
            color);
    }

    private void SetClip(ScreenRect? next, int screenHeight)
    {
        if (next == clip)
            return;
        // Queued triangles belong to the old clip, so they must be drawn before the scissor
        // changes.
        blended.Flush();
        clip = next;
        gpu.Switch(EnableCap.ScissorTest, next != null);
        if (next is not { } rect)
            return;
        // Canvas Y runs down from the top but the scissor's runs up from the bottom: on a screen
        // 720 high, a clip from 100 to 150 starts at 570.
        var (x, y, width, height) = PixelBox.Of(rect with { Y = screenHeight - rect.YMax });
        gpu.Gl.Scissor(x, y, width, height);
    }
}
