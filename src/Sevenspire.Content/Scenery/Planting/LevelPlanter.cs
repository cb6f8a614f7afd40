namespace Sevenspire.Content;

/// <summary>Furnishes a level from the largest things down to the smallest, thickest away from the play.</summary>
internal sealed class LevelPlanter
{
    private const float FacingCamera = 180;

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
        PlantWoods();
        DressWaters();
        foreach (var point in planter.Spots(near, far, 3.6f).Where(_ => dice.Value() < 0.6f))
            planter.Clump(dice.Pick(style.Shrubs), point, dice.Int(1, 4), dice.Range(0.8f, 1.25f));
        foreach (var point in planter.Spots(near, far, 2.2f).Where(point => layout.Outside(point) < dice.Range(-2, 9)))
            planter.Clump(dice.Pick(style.Litter), point, dice.Int(0, 4), dice.Range(0.9f, 1.3f));
    }

    private void RaiseLandmark(Prop landmark)
    {
        var reach = layout.Plan.HalfSize;
        var sites = planter.Spots(-reach, reach + new Vec2(0, 4.5f), 1.1f)
            .Select(terrain.At)
            .Where(spot => spot.Shore > landmark.Radius + spot.Tier * 1.5f && spot.Tier < 2)
            .Where(spot => layout.Clearance(spot.Point) > landmark.Radius + 0.3f + spot.Tier * 2.6f)
            .Where(spot => planter.HasRoom(spot.Point, landmark.Radius * 1.7f))
            .Where(spot => !layout.IsInTheWay(spot.Point.AtHeight(terrain.HeightOf(spot)), landmark.Radius, landmark.Height))
            .ToList();
        if (sites.Count == 0)
            return;
        var site = sites.MaxBy(spot => Appeal(spot.Point, landmark) + dice.Range(0, 2));
        terrain.Level(site, landmark.Radius);
        diorama.Place(landmark, site.Point.AtHeight(terrain.HeightOf(site)), FacingCamera + dice.Range(-32, 32));
        planter.Reserve(site.Point, landmark.Radius * 1.4f);

        // Keeps trees from growing up in front of it.
        planter.Reserve(site.Point - new Vec2(0, landmark.Radius + 0.6f), landmark.Radius);
    }

    // A landmark is best in view, toward the back, and clear of the towers and of other landmarks.
    private float Appeal(Vec2 site, Prop landmark) =>
        MathF.Min(layout.Clearance(site) - landmark.Radius, 2.5f) * 1.3f
        + (planter.HasRoom(site, landmark.Radius + 4) ? 1.5f : 0)
        + MathF.Min(site.Y + 3, 0) * 0.3f
        - MathF.Max(layout.Outside(site), -1);

    private void LineRoads()
    {
        foreach (var (point, heading) in layout.Roads.SelectMany(road => road.Walk(4.5f)))
        {
            var side = new Vec2(heading.Y, -heading.X) * (dice.Value() < 0.5f ? -1 : 1);
            var spot = point + side * (PlayLayout.RoadHalfWidth + 1);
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
            if (spot.Shore > 1 && dice.Value() < 0.6f)
                diorama.Place(dice.Pick(cobbles), spot.Point.AtHeight(-0.04f), dice.Range(0, 360), dice.Range(0.7f, 1.2f));
            if (dice.Value() < 0.6f)
                planter.Clump(style.Litter[0], point + side * (PlayLayout.RoadHalfWidth + 0.4f), 2, 1.1f);
        }
    }

    private void PlantWoods()
    {
        foreach (var point in planter.Spots(terrain.Min, terrain.Max, 1.55f))
        {
            var (outside, grove) = (layout.Outside(point), terrain.Noise.Ragged(point, 7, 51));
            var thickness = Blend.Smooth(-0.25f, 0.35f, grove + Math.Clamp(outside * 0.06f + 0.12f, -0.08f, 0.38f));

            // Far from the play, fewer and larger trees cover the ground as well.
            var remoteness = Blend.Smooth(5, 18, outside);
            if (dice.Value() > style.Woodland * (0.04f + thickness) * (1 - remoteness * 0.76f))
                continue;
            var scale = dice.Range(0.72f, 1.05f) + Blend.Smooth(-3, 5, outside) * 0.2f + remoteness * 0.45f;
            planter.TryPlant(dice.Pick(planter.Native(style.Trees, point)), point, scale);
        }
    }

    private void DressWaters()
    {
        foreach (var spot in planter.Spots(near, far, 1.3f).Select(terrain.At))
        {
            var lushness = terrain.Noise.At(spot.Point, 4, 52);
            if (spot.Shore is > 0.3f and < 1.2f && lushness > dice.Range(-0.3f, 1))
                planter.Clump(planter.Native(style.Waterside, spot.Point), spot.Point, 2, dice.Range(0.7f, 1.1f));
            else if (spot.Shore < 0 && lushness + spot.Shore * 0.06f > dice.Range(-0.1f, 2.2f))
                planter.TryFloat(dice.Pick(style.Afloat), spot, dice.Range(0.7f, 1.3f));
        }
    }
}
