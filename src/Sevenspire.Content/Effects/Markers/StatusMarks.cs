namespace Sevenspire.Content;

/// <summary>Shows stars round the head of a stunned unit, and a ring of frost at the feet of a slowed one.</summary>
internal sealed class StatusMarks : Component
{
    /// <summary>A slow eases in and out; it is shown while the speed is below this share.</summary>
    private const float NoticeablySlow = 0.9f;

    private static readonly Entity starsTemplate = Stars();
    private static readonly Entity frostTemplate = new Entity("Frost")
        .Showing(Decals.Arc(0.3f, Tints.Ice.Faded(0.1f), 0.75f, Tints.Ice.Faded(0.8f)).ToMesh(), Brushes.Sheer);

    /// <summary>The unit's height.</summary>
    public float height;

    [NotCopied] private Unit unit = null!;
    [NotCopied] private Entity stars = null!;
    [NotCopied] private Entity frost = null!;

    protected override void OnCreate()
    {
        unit = Entity.Require<Unit>();
        (stars, frost) = (starsTemplate.Copy(Transform), frostTemplate.Copy(Transform));
        (stars.Transform.LocalPosition, frost.Transform.LocalPosition) = (Vec3.Up * height, Vec3.Zero);
        unit.StatusChanged += Refresh;
        Refresh();
    }

    private void Refresh()
    {
        stars.SetActive(unit is { dead: false, stunned: true });
        frost.SetActive(unit is { dead: false, slowModifier: < NoticeablySlow });
    }

    private static Entity Stars()
    {
        var star = Solids.Cone(Tints.Flame, 0.09f, 0.22f, 3).Turned(90, 0, 0).Around(5).At(0, 0, 0.55f);
        return new Entity("Stars").Showing(star.Around(3).ToMesh(), Brushes.Bright)
            .Looping(0.9f, progress => Pose.Rest.Turned(0, progress * 360, 0));
    }
}
