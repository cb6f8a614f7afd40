/*
 * Keeps a queue of short-lived texts and paints each at a point that climbs as game time passes.
 * Gains arrive through static events of towers and creeps, heard while the manager is enabled;
 * other code can call DisplayOverlayText directly. Both ways end in the queue of the current
 * overlayManager, where a timer removes each text after TextLifetime. Without an existing manager,
 * or while enableOverlayText is off, as it is by default, a text is dropped.
 */
namespace Sevenspire.Game;

/// <summary>One rising number, and the place and game time at which it started.</summary>
public sealed record OverlayText(string text, Rgba color, Vec3 pos, float startT);

// The numbers that rise, one unit a second, from where something was gained.
public sealed partial class OverlayManager
{
    private const float TextLifetime = 1;
    private const float TextScale = 12;
    private const int FixedTextSize = 10;

    /// <summary>A dark edge, this share of the size wide, keeps a number legible over snow and dust.</summary>
    private const float OutlineShare = 0.08f;

    private static readonly Rgba gainColor = new(0, 1, 1);

    public bool enableOverlayText;
    public bool scaleTextSizeToDistance = true;
    public float overlayTextSizeMod = 25;

    private readonly Queue<OverlayText> overlayText = new();

    public static void DisplayOverlayText(string text, Vec3 pos, Rgba col)
    {
        if (!overlayManager.Exists() || !overlayManager.enableOverlayText)
            return;
        var texts = overlayManager.overlayText;
        texts.Enqueue(new OverlayText(text, col, pos, Time.Now));
        // Dequeue takes the oldest text, which is this timer's own only because all texts live
        // equally long; lifetimes that differ would need another way of removal.
        overlayManager.After(TextLifetime, () => texts.Dequeue());
    }

    protected override void OnEnable()
    {
        UnitTower.onGainResourceE += OnGainResource;
        UnitCreep.onGainResourceE += OnGainResource;
    }

    protected override void OnDisable()
    {
        UnitTower.onGainResourceE -= OnGainResource;
        UnitCreep.onGainResourceE -= OnGainResource;
    }

    protected override void Paint(Canvas canvas)
    {
        if (Camera.Main is not { } camera)
            return;
        foreach (var (text, color, pos, startT) in overlayText)
        {
            var point = pos + Vec3.Up * (Time.Now - startT);
            var size = TextSizeAt(Vec3.Distance(camera.Transform.Position, point));
            var extent = new Vec2(Font.Bold.Width(text, size), Font.Bold.LineHeight * size);
            var center = Screen.TurnOver(camera.WorldToScreen(point).XY);
            var style = new TextStyle(Font.Bold, size, color, size * OutlineShare, Rgba.Black);
            canvas.Text(text, center - extent / 2, style);
        }
    }

    /// <summary>
    /// With the default modifier the size is 25 * 12 / distance, cut to a whole number: 15 at
    /// distance 20, 7 at 40.
    /// </summary>
    private int TextSizeAt(float distance) =>
        scaleTextSizeToDistance ? (int)Scalar.Ratio(overlayTextSizeMod * TextScale, distance) : FixedTextSize;

    private void OnGainResource(GainResourcePos grp)
    {
        // Each enabled manager hears the event, but the static call below writes to the current
        // one; without this test two managers would queue a gain twice.
        if (this != overlayManager)
            return;
        foreach (var amount in grp.value)
        {
            if (amount > 0)
                DisplayOverlayText($"{amount}", grp.pos, gainColor);
        }
    }
}
