namespace Sevenspire.Content;

/// <summary>
/// What the ground is like at one point. <c>Shore</c> and <c>Road</c> are distances to the water's and the road's
/// edge, negative within; each whole number of <c>Rise</c> is one terrace; <c>Meadow</c> is positive in the lighter
/// patches; <c>Swell</c> is how far a terrace's top bulges.
/// </summary>
internal readonly record struct Survey(Vec2 Point, float Shore, float Rise, float Road, float Meadow, float Swell)
{
    public int Tier => Math.Max(0, (int)Rise);

    public static Survey Between(Survey a, Survey b, float t) => new(
        Blend.Linear(a.Point, b.Point, t), Blend.Linear(a.Shore, b.Shore, t), Blend.Linear(a.Rise, b.Rise, t),
        Blend.Linear(a.Road, b.Road, t), Blend.Linear(a.Meadow, b.Meadow, t), Blend.Linear(a.Swell, b.Swell, t));
}

/// <summary>
/// A convex piece of ground, clockwise from above, cut along a contour of one measure. Either part may be empty;
/// where neither is, <c>Edge</c> is the cut, with the higher part on its right.
/// </summary>
internal readonly record struct ContourCut(Survey[] Below, Survey[] Above, (Survey From, Survey To)? Edge)
{
    public static ContourCut Of(Survey[] piece, Func<Survey, float> measure, float level)
    {
        var lowCorners = 0;
        foreach (var corner in piece)
            lowCorners += measure(corner) < level ? 1 : 0;
        if (lowCorners == 0 || lowCorners == piece.Length)
            return lowCorners == 0 ? new([], piece, null) : new(piece, [], null);

        var (below, above) = (new List<Survey>(), new List<Survey>());
        (Survey From, Survey To) edge = default;
        for (var i = 0; i < piece.Length; i++)
        {
            var (corner, next) = (piece[i], piece[(i + 1) % piece.Length]);
            var isLow = measure(corner) < level;
            (isLow ? below : above).Add(corner);
            if (isLow == measure(next) < level)
                continue;

            // Always worked out from the low end, so that neighbouring pieces agree to the last digit.
            var (low, high) = isLow ? (corner, next) : (next, corner);
            var crossing = Survey.Between(low, high, (level - measure(low)) / (measure(high) - measure(low)));
            below.Add(crossing);
            above.Add(crossing);
            edge = isLow ? (edge.From, crossing) : (crossing, edge.To);
        }
        return new([.. below], [.. above], edge);
    }
}
