/*
 * Turns the triangles into two depth maps, one seen from the camera and one from the sun. Draw
 * walks the camera's map sample by sample, shades the triangle found there, and asks the sun's map
 * whether that spot is in shadow. Several samples are summed into each pixel, which smooths the
 * edges. Vertices come in threes, and a triangle is known by the index of its first.
 */
using System.Numerics;

namespace Sevenspire.Content;

/// <summary>Draws world-space triangles in the light of an atmosphere, with shadows and smooth edges.</summary>
internal sealed class Rasteriser(Vertex[] triangles, PortraitView view)
{
    // A picture larger than this is smoothed with fewer samples, to keep it quick.
    private const int SmallPicturePixels = 128 * 128;

    // The interface units left clear round a subject that is fitted in, besides its outline.
    private const float Margin = 1;

    // A surface is tested for shadow this many shadow pixels off itself, so that it does not shade itself.
    private const float ShadowClearance = 1.6f;

    private const int LargestShadowMap = 2048;

    public PortraitPixels Draw(int width, int height)
    {
        var picture = new PortraitPixels(width, height);
        // Bounds cannot aggregate an empty array, so a subject without triangles leaves here as a
        // clear picture.
        if (triangles.Length == 0)
            return picture;
        // Samples are counted along each axis: a 96 by 96 picture takes 3, so 9 to a pixel, and a
        // 192 by 192 one takes 2, so 4.
        var samples = width * height > SmallPicturePixels ? 2 : 3;
        var seen = ViewFromCamera(width * samples, height * samples);
        var (shadows, shadowPixel) = ViewFromSun(Math.Min(Math.Max(width, height) * samples * 3 / 2, LargestShadowMap));
        for (var y = 0; y < height * samples; y++)
        {
            for (var x = 0; x < width * samples; x++)
            {
                if (seen.TriangleAt(x, y) == DepthMap.Nothing)
                    continue;
                var color = Shade(seen.TriangleAt(x, y), seen.WeightsAt(x, y), shadows, shadowPixel);
                // Each hit adds its share of both colour and alpha, so a pixel with 3 of its 9
                // samples covered ends with alpha 1/3 and colour premultiplied to match.
                picture.Add(x / samples, y / samples, new Vector4(color, 1) / (samples * samples));
            }
        }
        return picture;
    }

    private static Vec3 Channels(Rgba color) => new(color.R, color.G, color.B);

    private static Mat4 Facing(Quat rotation) => Mat4.CreateFromQuaternion(Quat.Conjugate(rotation));

    private DepthMap ViewFromCamera(int width, int height)
    {
        var facing = Facing(Quat.Euler(view.Pitch, view.Yaw, 0));
        var (center, extent) = Bounds(facing);
        // Outline and margin come off both sides, measured in samples: with an outline of 2 in a
        // view 96 high, drawn 288 samples high, 18 go and 270 remain.
        var room = new Vec2(width, height) - new Vec2(2 * (view.Outline + Margin) * height / view.Size.Y);
        // A null Span makes the division null, so the tighter fit of the two axes is used; a given
        // Span takes no account of the room.
        var zoom = height / view.Span ?? MathF.Min(room.X / extent.X, room.Y / extent.Y);
        var middle = view.Focus is { } focus ? Vec3.Transform(focus, facing) : center;
        return Render(facing, middle, zoom, width, height);
    }

    private (DepthMap Map, float PixelSize) ViewFromSun(int size)
    {
        var facing = Facing(Quat.Look(view.Atmosphere.SunDirection));
        var (center, extent) = Bounds(facing);
        var zoom = size / MathF.Max(extent.X, extent.Y);
        return (Render(facing, center, zoom, size, size), 1 / zoom);
    }

    /// <summary>
    /// The matrices apply from left to right. Y is flipped because picture rows count downwards,
    /// and Z stays in world units.
    /// </summary>
    private DepthMap Render(Mat4 facing, Vec3 middle, float zoom, int width, int height) => new(
        triangles,
        facing * Mat4.CreateTranslation(-middle) * Mat4.CreateScale(zoom, -zoom, 1)
            * Mat4.CreateTranslation(width / 2f, height / 2f, 0),
        width,
        height);

    private (Vec3 Center, Vec3 Extent) Bounds(Mat4 facing)
    {
        var points = Array.ConvertAll(triangles, vertex => Vec3.Transform(vertex.Position, facing));
        var (least, most) = (points.Aggregate(Vec3.Min), points.Aggregate(Vec3.Max));
        return ((least + most) / 2, most - least);
    }

    private Vec3 Shade(int first, Vec3 weights, DepthMap shadows, float shadowPixel)
    {
        var (a, b, c) = (triangles[first], triangles[first + 1], triangles[first + 2]);
        var point = a.Position * weights.X + b.Position * weights.Y + c.Position * weights.Z;
        var color = Channels(a.Color) * weights.X + Channels(b.Color) * weights.Y + Channels(c.Color) * weights.Z;
        var air = view.Atmosphere;
        // The first vertex's normal serves the whole triangle, which keeps facets flat. Straight
        // up gives the sky colour, straight down the ground colour, and level an even mix.
        var light = Blend.Linear(Channels(air.GroundColor), Channels(air.SkyColor), (a.Normal.Y + 1) / 2);
        // SunDirection is the way the light travels, so a surface facing the sun has a negative
        // dot product.
        var sunlit = -Vec3.Dot(a.Normal, air.SunDirection);
        if (sunlit > 0 && !shadows.Hides(point + a.Normal * (shadowPixel * ShadowClearance)))
            light += Channels(air.SunColor) * sunlit;
        return Vec3.Min(color * Blend.Linear(light, Vec3.One, a.Glow), Vec3.One);
    }
}
