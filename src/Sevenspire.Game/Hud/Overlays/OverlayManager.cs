/*
 * Shows a progress bar over a tower until its building or selling ends. Building and Unbuilding go
 * through ShowBar, which creates a manager if none exists, picks a slot and runs FollowProgress on
 * it; that routine places the slot's two images each frame and clears them at the end. The slots
 * belong to one manager, but the size modifiers and the offset are static, so they can be set
 * before a manager exists and also change bars already running.
 */
namespace Sevenspire.Game;

/// <summary>What a level draws over its world. This file has the bars over towers being built or sold.</summary>
public sealed partial class OverlayManager : Painter
{
    private const int BarSlots = 3;

    /// <summary>A bar's size in pixels at distance 1; it shrinks with the distance from the camera.</summary>
    private const float BarWidthPerCell = 400;
    private const float BarHeight = 30;

    private static OverlayManager? overlayManager;
    private static float widthModifier = 1;
    private static float heightModifier = 1;
    private static Vec3 offset;

    private readonly List<BarSlot> slots = [];

    /// <summary>
    /// Repeats the initial values of the fields above; a static field added there needs its value
    /// here too.
    /// </summary>
    static OverlayManager() =>
        App.OnReset(() => (overlayManager, widthModifier, heightModifier, offset) = (null, 1, 1, Vec3.Zero));

    /// <summary>
    /// Must be set before OnCreate, which derives the images' orders from it: -3 for the grey bar
    /// and -2 for the green one over it.
    /// </summary>
    public OverlayManager() => Order = -1;

    public static void SetModifier(float w, float h) => (widthModifier, heightModifier) = (w, h);

    public static void SetOffset(Vec3 os) => offset = os;

    /// <summary>Makes a new manager the level's own.</summary>
    public static void Init11() => overlayManager = Entity.Create("OverlayManger").Add<OverlayManager>();

    public static void Building(UnitTower unit) => ShowBar(unit, static (remaining, _) => remaining <= 0);

    public static void Unbuilding(UnitTower unit) => ShowBar(unit, static (remaining, total) => remaining >= total);

    /// <summary>The first free bar slot; when all are taken, the first is shared.</summary>
    public static int GetUnuseFlag() => Math.Max(0, overlayManager?.slots.FindIndex(slot => !slot.InUse) ?? 0);

    protected override void OnCreate()
    {
        if (!overlayManager.Exists())
            overlayManager = this;
        for (var i = 0; i < BarSlots; i++)
            slots.Add(new(AddImage("overlayB", "GreyBar", Order - 2), AddImage("overlay", "GreenBar", Order - 1)));
    }

    private static void ShowBar(UnitTower unit, Func<float, float, bool> isOver)
    {
        // The slots are indexed right after Init11, so OnCreate must have filled them by the time
        // it returns.
        if (!overlayManager.Exists())
            Init11();
        overlayManager!.Run(FollowProgress(overlayManager.slots[GetUnuseFlag()], unit, isOver));
    }

    private static IEnumerator<Wait> FollowProgress(BarSlot slot, UnitTower unit, Func<float, float, bool> isOver)
    {
        slot.InUse = true;
        var total = unit.GetCurrentBuildDuration();
        while (unit.Exists() && !isOver(unit.GetRemainingBuildDuration(), total) && Camera.Main is { } camera)
        {
            // Held to at least 1, which avoids a division by zero and limits the bar's size close
            // to the camera.
            var distance = MathF.Max(1, Vec3.Distance(camera.Transform.Position, unit.Transform.Position));
            var anchor = camera.WorldToScreen(unit.Transform.Position + offset);
            var width = widthModifier * BarWidthPerCell * BuildManager.GetGridSize() / distance;
            var rect = new ScreenRect(anchor.X - width / 2, anchor.Y, width, heightModifier * BarHeight / distance);
            // Of a total of 8, a remainder of 2 fills 0.75 of the bar. Building ends at a
            // remainder of 0, with the bar full; selling ends when the remainder reaches the
            // total, with the bar empty.
            var done = Scalar.Clamp01(1 - Scalar.Ratio(unit.GetRemainingBuildDuration(), total));
            (slot.Back.Rect, slot.Fill.Rect) = (rect, rect with { Width = width * done });
            yield return Wait.Frame;
        }
        (slot.Back.Rect, slot.Fill.Rect, slot.InUse) = (default, default, false);
    }

    private ScreenImage AddImage(string name, string texture, int order) =>
        new Entity(name, Transform).Add(new ScreenImage { Texture = Assets.Load<Texture>(texture), Order = order });

    private sealed record BarSlot(ScreenImage Back, ScreenImage Fill)
    {
        public bool InUse { get; set; }
    }
}
