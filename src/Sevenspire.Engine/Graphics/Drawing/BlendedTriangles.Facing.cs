/*
 * Turns particles, lines and trails into triangles that are added to the list of unsorted corners.
 * Begin must have set the lens, since culling and facing both read it. AddLine and AddTrail refill
 * one shared ribbon list and hand it to AddRibbon, while AddSprites sizes its quads through
 * HalfAxes. EndThing then groups the new corners under one position, by which they are sorted as a
 * whole.
 */
using System.Runtime.InteropServices;

namespace Sevenspire.Engine;

internal readonly record struct RibbonPoint(Vec3 Position, float Width, Rgba Color);

// The shapes that turn to the camera: particles, lines and trails.
public sealed partial class BlendedTriangles
{
    // A spark is drawn out over the way that it travels in this time.
    private const float StreakSeconds = 0.06f;

    private readonly List<RibbonPoint> ribbon = [];

    internal void AddSprites(List<ParticleSprite> sprites, ParticleFacing facing, Material material)
    {
        var sum = Vec3.Zero;
        foreach (var sprite in sprites)
        {
            var (center, color) = (sprite.Position, sprite.Color);
            // Summed before culling, so the sorting position does not jump as sprites leave the
            // picture.
            sum += center;
            var (right, up) = HalfAxes(sprite, facing);
            if (color.A <= 0 || !lens.Sees(center, (right + up).Length()))
                continue;
            AddQuad(
                Corner(center - right - up, new Vec2(0, 0), color, material),
                Corner(center - right + up, new Vec2(0, 1), color, material),
                Corner(center + right + up, new Vec2(1, 1), color, material),
                Corner(center + right - up, new Vec2(1, 0), color, material));
        }
        EndThing(sum / Math.Max(1, sprites.Count), material);
    }

    internal void AddLine(LineRenderer line)
    {
        ribbon.Clear();
        for (var i = 0; i < line.Points.Count; i++)
        {
            var along = Scalar.Ratio(i, line.Points.Count - 1);
            ribbon.Add(new RibbonPoint(line.Points[i], Blend.Linear(line.StartWidth, line.EndWidth, along),
                Blend.Linear(line.StartColor, line.EndColor, along)));
        }
        AddRibbon(CollectionsMarshal.AsSpan(ribbon), line.Material);
    }

    internal void AddTrail(TrailRenderer trail)
    {
        ribbon.Clear();
        var points = trail.Sample();
        // Goes from the last sample to the first, so u is 0 at the last one.
        for (var i = points.Count - 1; i >= 0; i--)
        {
            var age = Scalar.Clamp01(Scalar.Ratio(Time.Now - points[i].Time, trail.Duration));
            ribbon.Add(new RibbonPoint(
                points[i].Position, trail.Width * (1 - age), Blend.Linear(trail.HeadColor, trail.TailColor, age)));
        }
        AddRibbon(CollectionsMarshal.AsSpan(ribbon), trail.Material);
    }

    internal void AddRibbon(ReadOnlySpan<RibbonPoint> points, Material material)
    {
        if (points.Length < 2)
            return;
        (BlendedVertex Left, BlendedVertex Right) before = default;
        for (var i = 0; i < points.Length; i++)
        {
            var (position, width, color) = points[i];
            // Adds the directions in and out, so a bend gets the way between them. At an end the
            // clamped index picks the point itself, and the other neighbour alone decides.
            var way = (position - points[Math.Max(i - 1, 0)].Position).Normalized
                + (points[Math.Min(i + 1, points.Length - 1)].Position - position).Normalized;
            // Square to both the line of sight and the ribbon's way, so the flat side faces the
            // camera.
            var side = Vec3.Cross(lens.Toward(position), way).Normalized * (width / 2);
            var u = (float)i / (points.Length - 1);
            var left = Corner(position + side, new Vec2(u, 1), color, material);
            var right = Corner(position - side, new Vec2(u, 0), color, material);
            // Reusing the previous pair of corners leaves no gap at a bend.
            if (i > 0)
                AddQuad(before.Right, before.Left, left, right);
            before = (left, right);
        }
        EndThing((points[0].Position + points[^1].Position) / 2, material);
    }

    private (Vec3 Right, Vec3 Up) HalfAxes(in ParticleSprite sprite, ParticleFacing facing)
    {
        var half = sprite.Size / 2;
        var (right, up) = facing == ParticleFacing.Up ? (Vec3.Right, Vec3.Forward) : (lens.Right, lens.Up);
        var motion = new Vec2(Vec3.Dot(sprite.Velocity, right), Vec3.Dot(sprite.Velocity, up));
        // Motion straight along the line of sight has no direction in the picture, so such a
        // sprite is turned by its degrees instead.
        var isStreak = facing == ParticleFacing.Motion && motion.Normalized != Vec2.Zero;
        var turn = isStreak ? motion.Normalized : new Vec2(Scalar.Cos(sprite.Degrees), -Scalar.Sin(sprite.Degrees));
        // With size 0.2 and speed 10 this is 0.1 + 0.3 = 0.4, half of a streak 0.8 long.
        var length = isStreak ? half + motion.Length() * StreakSeconds / 2 : half;
        return ((right * turn.X + up * turn.Y) * length, (up * turn.X - right * turn.Y) * half);
    }
}
