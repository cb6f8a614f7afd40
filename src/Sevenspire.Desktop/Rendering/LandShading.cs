/*
 * Multiplies shadows into a copied picture of the land, tile by tile. Survey must run first: it
 * draws the land into two note textures and reads one back, to learn which area of the shadow map
 * each tile covers. Draw can then run each frame, comparing those areas with the current shadow
 * footprint and drawing a quad over each run of tiles that it touches. A change of view needs a
 * new survey, and a change of size a new object, because the notes and tiles have fixed sizes.
 */
using System.Runtime.InteropServices;

namespace Sevenspire.Desktop;

/// <summary>
/// Lays the shadows of moving things on a finished picture of the land. It notes once where each pixel lies in the
/// shadow map and how dark it can get, and from then on visits only the tiles that such a shadow touches.
/// </summary>
internal sealed class LandShading : IDisposable
{
    private const int TileSize = 16;
    private const int PointsUnit = 2;

    private readonly Gpu gpu;
    private readonly ShadowMap shadows;
    private readonly ShaderProgram program;
    private readonly GpuMesh quad;
    private readonly GpuTexture shadedShares;
    private readonly GpuTexture pointsAndSun;
    private readonly RenderTarget notes;
    /// <summary>
    /// Indexed by row and column, with row 0 at the bottom. Sizes round up: a height of 1080 gives
    /// 68 rows, the last with only 8 lines.
    /// </summary>
    private readonly ShadowFootprint.Area[,] tiles;
    private readonly List<Instance> strips = [];

    public LandShading(Gpu gpu, ShadowMap shadows, int width, int height)
    {
        (this.gpu, this.shadows, program) = (gpu, shadows, gpu.Program("shading", ShaderSwitches.Soft));
        quad = new GpuMesh(gpu, Mesh.Quad);
        shadedShares = new GpuTexture(gpu, width, height, TextureWrapMode.ClampToEdge);
        // Sixteen bits a channel place a point far more finely in the shadow map than eight would,
        // and match the unsigned shorts that Survey reads.
        pointsAndSun = new GpuTexture(gpu, width, height, TextureWrapMode.ClampToEdge, InternalFormat.Rgba16);
        notes = new RenderTarget(gpu, width, height, [shadedShares, pointsAndSun]);
        tiles = new ShadowFootprint.Area[(height + TileSize - 1) / TileSize, (width + TileSize - 1) / TileSize];
    }

    public void Survey(SolidPass solids, DrawList list, View view)
    {
        notes.Bind();
        gpu.Clear(Rgba.White);
        solids.DrawLand(list, view, ShaderSwitches.Survey);
        gpu.Gl.ReadBuffer(ReadBufferMode.ColorAttachment1);
        // Each uint holds one pixel's red and green, 16 bits each. The array is reused for every
        // row of tiles, so a short last row must be sliced to its own lines, or AreaOf would read
        // stale points.
        var points = new uint[notes.Width * TileSize];
        for (var row = 0; row < tiles.GetLength(0); row++)
        {
            var lines = Math.Min(TileSize, notes.Height - row * TileSize);
            gpu.Gl.ReadPixels(0, row * TileSize, (uint)notes.Width, (uint)lines,
                PixelFormat.RG, PixelType.UnsignedShort, points.AsSpan());
            for (var column = 0; column < tiles.GetLength(1); column++)
                tiles[row, column] = AreaOf(points.AsSpan(0, notes.Width * lines), column);
        }
    }

    /// <summary>Darkens the bound target, which holds the picture of the land that was surveyed.</summary>
    public void Draw()
    {
        FindStrips();
        program.Use();
        program.Set("shadedShares", 0);
        program.Set("pointsAndSun", PointsUnit);
        ShadowMap.Show(program, shadows.Depth);
        pointsAndSun.Bind(PointsUnit);
        shadedShares.Bind();
        // The result is the target's colour times the shader's: 1 leaves a pixel alone and 0.5
        // halves it.
        gpu.Gl.BlendFunc(BlendingFactor.Zero, BlendingFactor.SrcColor);
        gpu.Gl.Enable(EnableCap.Blend);
        // With the test off, depth is neither compared nor written, so the land's copied depth
        // stays as it was for the solids drawn next.
        gpu.Gl.Disable(EnableCap.DepthTest);
        quad.Draw(CollectionsMarshal.AsSpan(strips), isMirrored: false);
        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.Blend);
    }

    /// <summary>
    /// Frees only what the constructor made; the program stays in Gpu's own table and the shadow
    /// map belongs to others.
    /// </summary>
    public void Dispose()
    {
        notes.Dispose();
        shadedShares.Dispose();
        pointsAndSun.Dispose();
        quad.Dispose();
    }

    private ShadowFootprint.Area AreaOf(ReadOnlySpan<uint> points, int column)
    {
        var (low, high) = (new Vec2(ushort.MaxValue), Vec2.Zero);
        var width = Math.Min(TileSize, notes.Width - column * TileSize);
        for (var start = column * TileSize; start < points.Length; start += notes.Width)
        {
            foreach (var packed in points.Slice(start, width))
            {
                // Red is in the low half and green in the high half.
                var point = new Vec2((ushort)packed, (ushort)(packed >> 16));
                (low, high) = (Vec2.MinNative(low, point), Vec2.MaxNative(high, point));
            }
        }
        return ShadowFootprint.Area.Between(low / ushort.MaxValue, high / ushort.MaxValue);
    }

    // Neighbours in a row are joined, since every edge of a triangle costs a software renderer extra.
    private void FindStrips()
    {
        strips.Clear();
        var tileInClip = new Vec2(2 * TileSize) / new Vec2(notes.Width, notes.Height);
        for (var row = 0; row < tiles.GetLength(0); row++)
        {
            for (var column = 0; column < tiles.GetLength(1); column++)
            {
                var first = column;
                // Stops at the first untouched tile or the row's end. The outer loop's step then
                // skips that tile, which is already known to be untouched.
                while (column < tiles.GetLength(1) && shadows.Footprint.Touches(tiles[row, column]))
                    column++;
                if (column == first)
                    continue;
                var matrix = Mat4.CreateScale(new Vec3(new Vec2(column - first, 1) * tileInClip, 1));
                // In a picture 1280 wide a tile spans 32 / 1280 = 0.025 of clip space. Columns 3
                // to 5 make a strip 0.075 wide, centred at 4.5 * 0.025 - 1 = -0.8875.
                matrix.Translation = new Vec3(new Vec2((first + column) / 2f, row + 0.5f) * tileInClip - Vec2.One, 0);
                strips.Add(new Instance(matrix, Rgba.White));
            }
        }
    }
}
