/*
 * Hangs looping parts under the map's root: boats that circle fixed centres at the water level,
 * and clouds that sway from side to side. Each motion is a function of the loop's fraction and
 * ends in the pose it began with, so it repeats without a jump.
 */
using static Sevenspire.Content.PropKit;
using static Sevenspire.Content.Solids;

namespace Sevenspire.Content;

/// <summary>What moves about the island: boats on their rounds and drifting clouds.</summary>
internal static class IslandTraffic
{
    public static void Launch(Entity root, float waterLevel)
    {
        var boat = HouseProps.Boat(sail: Bone).Mesh;
        (Vec2 Center, float Radius, float Seconds)[] rounds =
            [(new(26.5f, -4), 1.4f, 40), (new(-30, 7), 2.4f, 52), (new(-17, 21), 2, 46)];
        foreach (var (center, radius, seconds) in rounds)
        {
            root.Part("Boat", boat, center.AtHeight(waterLevel)).Looping(seconds, lap =>
            {
                // 14 is a whole number, so the roll is back at 0 when the lap closes. The extra 90
                // degrees below turn the boat from the spoke to its course.
                var (place, roll) = (Spoke(lap * 360, radius), Scalar.Sin(lap * 360 * 14) * 5);
                return Pose.Rest.Moved(place.X, 0, place.Z).Turned(0, lap * 360 + 90, roll).Scaled(0.8f);
            });
        }

        var dice = new Dice(9);
        Vec3[] clouds =
        [
            new(-33, 4, 13), new(-26, 3, -12), new(33, 3, -11), new(9, 4, 19), new(-38, 4, 0),
            new(38, 4, 16), new(-12, 4, 27),
        ];
        foreach (var place in clouds)
        {
            var phase = dice.Range(0, 360);
            root.Child("Cloud", place).With(new MeshRenderer { Mesh = Cloud(dice).ToMesh(), CastsShadow = false })
                .Looping(dice.Range(40, 60), time => Pose.Rest.Moved(Scalar.Sin(time * 360 + phase) * 1.6f, 0, 0));
        }
    }

    /// <summary>
    /// The balls have radii of 0.69, 1.02, 1.35, 1.02 and 0.69; the floor at -0.3 cuts them to one
    /// flat underside.
    /// </summary>
    private static Shape Cloud(Dice dice) => Several(5, i =>
            Ball(Rgba.White, 1.35f - MathF.Abs(i - 2) * 0.33f, 7, 4).Rough(0.08f, i)
                .At(i * 1.1f - 2.2f, 0, dice.Range(-0.5f, 0.5f)))
        .Warped(point => point with { Y = MathF.Max(point.Y * 0.8f, -0.3f) }).Glowing(0.7f);
}
