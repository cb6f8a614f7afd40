/*
 * Fills a level's diorama in one call to Plant, after the constructor has tied a Planter to the
 * plan's seed and to the layout's test for what would block play. The steps affect one another
 * through the Planter's reservations: what is placed early claims its ground, and later steps fit
 * into what is left. Landmarks also level the terrain beneath them, so they come before the
 * smaller things. Distances to the shore are positive on land and negative over water.
 */
namespace Sevenspire.Content;

/// <summary>Furnishes a level from the largest things down to the smallest, thickest away from the play.</summary>
internal sealed class LevelPlanter
{
    private const float FacingCamera = 180;
    /// <summary>
    /// The best score Appeal can give is 2.2 * 1.3 + 1.5 = 4.36, so its penalty of 8 for standing
    /// behind a building always ends below this limit, as does a cutOff above about 0.23.
    /// </summary>
    private const float LeastAppeal = -2.5f;

    private readonly Diorama diorama;
    private readonly PlayLayout layout;
    private readonly LevelTerrain terrain;
    private readonly LandStyle style;
    private readonly Dice dice;
    private readonly Planter planter;

    // The corners of the ground that the camera usually shows; small things are not worth placing beyond them.
    private readonly Vec2 near;
    private readonly Vec2 far;

    public LevelPlanter(Diorama diorama, PlayLayout layout, LevelTerrain terrain, LandStyle style)
    {
        (this.diorama, this.layout, this.terrain, this.style) = (diorama, layout, terrain, style);
        // Shared with the planter, so one more draw in an early step shifts the choices that come
        // after it.
        dice = new Dice(layout.Plan.Seed);
        planter = new Planter(diorama, terrain, dice, layout.IsInTheWay);
        (near, far) = (-layout.Plan.HalfSize - new Vec2(10, 6), layout.Plan.HalfSize + new Vec2(10, 10));
    }

    public void Plant()
    {
        foreach (var landmark in layout.Plan.IsEvening ? style.EveningLandmarks : style.DayLandmarks)
            RaiseLandmark(landmark);
        LineRoads();
        WearRoads();
        MoorBoat();
        DressWaters();
        PlantWoods();
        foreach (var point in planter.Spots(near, far, 3.6f).Where(_ => dice.Value() < 0.6f))
            planter.Clump(dice.Pick(style.Shrubs), point, dice.Int(1, 4), dice.Range(0.8f, 1.25f));
        // Litter thins out away from the play area: spots deeper than 2 inside it are kept, those
        // beyond 7 outside are dropped, and at 2.5 outside about half remain, as (7 - 2.5) / 9 =
        // 0.5.
        foreach (var point in planter.Spots(near, far, 1.9f).Where(point => layout.Outside(point) < dice.Range(-2, 7)))
            planter.Clump(dice.Pick(style.Litter), point, dice.Int(0, 4), dice.Range(0.9f, 1.3f));
    }

    private void RaiseLandmark(Prop landmark)
    {
        var reach = layout.Plan.HalfSize;
        var sites = planter.Spots(-reach - new Vec2(2, 1), reach + new Vec2(3, 4.5f), 0.9f)
            .Select(terrain.At)
            .Where(spot => spot.Shore > landmark.Radius + spot.Tier * 1.5f && spot.Tier < 2)
            .Where(spot => layout.Clearance(spot.Point) > landmark.Radius + 0.3f + spot.Tier * 2.6f)
            .Where(spot => planter.HasRoom(spot.Point, landmark.Radius * 1.7f))
            .Where(spot =>
                !layout.IsInTheWay(spot.Point.AtHeight(terrain.HeightOf(spot)), landmark.Radius, landmark.Height))
            .Where(spot => Appeal(spot, landmark) > LeastAppeal)
            .ToList();
        if (sites.Count == 0)
            return;
        // The random bonus comes after the LeastAppeal test, so it varies the choice among
        // acceptable sites but cannot rescue a bad one.
        var site = sites.MaxBy(spot => Appeal(spot, landmark) + dice.Range(0, 1.5f));
        // Landmarks go straight to the diorama, past the checks in TryPlant, so their ground has
        // to be levelled and reserved here.
        terrain.Level(site, landmark.Radius);
        diorama.Place(landmark, site.Point.AtHeight(terrain.HeightOf(site)), FacingCamera + dice.Range(-32, 32));
        planter.Reserve(site.Point, landmark.Radius * 1.4f);

        // Keeps trees from growing up in front of it.
        planter.Reserve(site.Point - new Vec2(0, landmark.Radius + 0.6f), landmark.Radius);
    }

    // A landmark is best wholly in view, toward the back, and clear of buildings, towers and other landmarks.
    private float Appeal(Survey site, Prop landmark)
    {
        var foot = site.Point.AtHeight(terrain.HeightOf(site));
        var (low, high) = (layout.OnScreen(foot), layout.OnScreen(foot + Vec3.Up * landmark.Height));
        // The screen's edges lie at -1 and 1, and these margins keep a landmark inside them. A top
        // at 0.9 is 0.06 too high and costs 1.8 points.
        var cutOff =
            MathF.Max(0, high.Y - 0.84f) + MathF.Max(0, MathF.Abs(low.X) - 0.86f) + MathF.Max(0, -0.7f - low.Y);
        var isBehindBuilding = layout.Keeps.Concat(layout.Gates)
            .Any(door => Vec2.Distance(PlayLayout.Behind(door, 2) + Vec2.UnitY * 5, site.Point) < 4.6f);
        return MathF.Min(layout.Clearance(site.Point) - landmark.Radius, 2.2f) * 1.3f
            + (planter.HasRoom(site.Point, landmark.Radius + 4) ? 1.5f : 0)
            + MathF.Min(low.Y, 0) * 2
            - cutOff * 30
            - (isBehindBuilding ? 8 : 0);
    }

    private void LineRoads()
    {
        foreach (var (point, heading) in layout.Roads.SelectMany(road => road.Walk(4.5f)))
        {
            var side = new Vec2(heading.Y, -heading.X) * (dice.Value() < 0.5f ? -1 : 1);
            var spot = point + side * (PlayLayout.RoadHalfWidth + 1);
            // Tested a step ahead and a step back along the road, since a fence or wall has
            // length; near a junction or plot one end comes too close and the spot is dropped.
            var isOpen = layout.Clearance(spot + heading) > 0.6f && layout.Clearance(spot - heading) > 0.6f;
            if (isOpen && terrain.At(spot).Shore > 1.3f && planter.HasRoom(spot, 2.5f))
                planter.TryPlant(dice.Pick(style.Wayside), spot, 1, Site.Facing(Vec2.Zero, heading).Yaw);
        }
    }

    private void WearRoads()
    {
        var cobbles = RockProps.Cobbles(style.Palette.Road.Shaded(0.9f));
        foreach (var (point, heading) in layout.Roads.SelectMany(road => road.Walk(1.3f)))
        {
            var side = new Vec2(heading.Y, -heading.X) * (dice.Value() < 0.5f ? -1 : 1);
            var spot = terrain.At(point + side * dice.Range(0, 0.7f));
            // Cobbles are sunk slightly into the road and reserve nothing, so they may overlap and
            // do not hold back other props.
            if (spot.Shore > 1 && dice.Value() < 0.6f)
                diorama.Place(dice.Pick(cobbles), spot.Point.AtHeight(-0.04f), dice.Range(0, 360),
                    dice.Range(0.7f, 1.2f));
            if (dice.Value() < 0.6f)
                planter.Clump(style.Litter[0], point + side * (PlayLayout.RoadHalfWidth + 0.4f), 2, 1.1f);
        }
    }

    private void PlantWoods()
    {
        foreach (var point in planter.Spots(terrain.Min, terrain.Max, 1.55f))
        {
            var (outside, grove) = (layout.Outside(point), terrain.Noise.Ragged(point, 7, 51));
            var fromMiddle = Vec2.Abs(layout.OnScreen(point.AtHeight()));
            var framing = Blend.Smooth(0.55f, 1, MathF.Max(fromMiddle.X, fromMiddle.Y));
            var thickness = Blend.Smooth(-0.2f, 0.4f, grove + framing * 0.48f);

            // Far from the play, fewer and larger trees cover the ground as well.
            var remoteness = Blend.Smooth(5, 18, outside);
            // With Woodland 0.68 and thickness 1, a spot near the play gets a tree with a chance
            // of 0.68 * 1.04, about 0.71; at remoteness 1 only 0.24 of that is left, about 0.17.
            if (dice.Value() > style.Woodland * (0.04f + thickness) * (1 - remoteness * 0.76f))
                continue;
            var scale = dice.Range(0.72f, 1.05f) + Blend.Smooth(-3, 5, outside) * 0.2f + remoteness * 0.45f;
            planter.TryPlant(dice.Pick(planter.Native(style.Trees, point)), point, scale);
        }
    }

    private void MoorBoat()
    {
        if (style.Boat is not { } boat)
            return;
        // TryFloat needs the shore to be at least the prop's radius plus 0.3 away, which is 1.6
        // for HouseProps.Boat. The limit of -1.7 meets that, and -2.6 keeps the boat close to the
        // bank.
        var moorings = planter.Spots(near, far, 1).Where(IsShown).Select(terrain.At)
            .Where(spot => spot.Shore is > -2.6f and < -1.7f).ToList();
        if (moorings.Count > 0)
            planter.TryFloat([boat], dice.Pick(moorings), 1);

        bool IsShown(Vec2 point) => Vec2.LessThanAll(Vec2.Abs(layout.OnScreen(point.AtHeight())), new Vec2(0.86f));
    }

    private void DressWaters()
    {
        foreach (var spot in planter.Spots(near, far, 1.3f).Select(terrain.At))
        {
            var lushness = terrain.Noise.At(spot.Point, 4, 52);
            // Lushness varies slowly over the ground, so plants gather in patches. Depth counts
            // against the floating ones: at a shore of -5 they lose 0.6.
            if (spot.Shore is > 0.3f and < 1.2f && lushness > dice.Range(-0.5f, 0.9f))
                planter.Clump(planter.Native(style.Waterside, spot.Point), spot.Point, 2, dice.Range(0.7f, 1.1f));
            else if (spot.Shore < 0 && lushness + spot.Shore * 0.12f > dice.Range(-0.7f, 1.9f))
                planter.TryFloat(dice.Pick(style.Afloat), spot, dice.Range(0.7f, 1.3f));
        }
    }
}
