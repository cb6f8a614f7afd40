namespace Sevenspire.Tools;

/// <summary>A tower that stands, or might.</summary>
internal readonly record struct Post(Vec2 Site, Weapon Weapon);

/// <summary>Puts one number on a defence. It sums logarithms of harm, so a weak spot counts for most.</summary>
internal sealed class Appraisal(Battlefield battlefield, IReadOnlyList<Foe> foes)
{
    /// <summary>Added to the share of hit points that a creep would lose, to keep the logarithm finite.</summary>
    private const float Floor = 0.5f;

    private const float FlyingHeight = 2.5f;

    /// <summary>Minus infinity for towers that would shut a lane.</summary>
    public float Of(List<Post> posts)
    {
        if (battlefield.Lanes(posts.ConvertAll(post => post.Site)) is not { } lanes)
            return float.NegativeInfinity;
        var worth = 0f;
        foreach (var lane in lanes)
        {
            var (onFoot, inFlight) = (Exposures(posts, lane.Ground, 0), Exposures(posts, lane.Air, FlyingHeight));
            foreach (var (kind, share) in foes)
            {
                var (exposures, harm) = (kind.flying ? inFlight : onFoot, 0f);
                for (var i = 0; i < posts.Count; i++)
                    harm += posts[i].Weapon.Harm(kind, exposures[i] / kind.moveSpeed);
                worth += share * MathF.Log(Floor + harm / kind.GetTotalHPNShield());
            }
        }
        return worth / lanes.Count;
    }

    /// <summary>The length of way that each tower covers; a pace where creeps are held up counts for more.</summary>
    private static float[] Exposures(List<Post> posts, Vec2[] way, float height)
    {
        var (exposures, delays) = (new float[posts.Count], new float[way.Length]);
        Array.Fill(delays, 1);
        foreach (var post in posts)
        {
            var (delay, reach) = (post.Weapon.Delay, SquaredReach(post, height));
            for (var i = 0; delay > 1 && i < way.Length; i++)
            {
                if (Vec2.DistanceSquared(way[i], post.Site) <= reach)
                    delays[i] = MathF.Max(delays[i], delay);
            }
        }
        foreach (var (index, post) in posts.Index())
        {
            var reach = SquaredReach(post, height);
            for (var i = 0; i < way.Length; i++)
            {
                if (Vec2.DistanceSquared(way[i], post.Site) <= reach)
                    exposures[index] += delays[i] * Lane.Pace;
            }
        }
        return exposures;
    }

    private static float SquaredReach(Post post, float height) =>
        post.Weapon.Stat.range * post.Weapon.Stat.range - height * height;
}
