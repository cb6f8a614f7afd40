namespace Sevenspire.Game;

/// <summary>The progress bars over towers that are being built or sold, and the rising numbers of gains.</summary>
public sealed class OverlayManager : Painter
{
    private const int BarSlots = 3;
    private const float BarWidthPerCell = 400;
    private const float BarHeight = 30;
    private const float TextLifetime = 1;
    private const float TextScale = 12;
    private const int FixedTextSize = 10;

    private static readonly Rgba gainColor = new(0, 1, 1);
    private static OverlayManager? overlayManager;
    private static float widthModifier = 1;
    private static float heightModifier = 1;
    private static Vec3 offset;

    public bool enableOverlayText;
    public bool scaleTextSizeToDistance = true;
    public float overlayTextSizeMod = 25;

    private readonly List<BarSlot> slots = [];
    private readonly Queue<OverlayText> overlayText = new();

    static OverlayManager() =>
        App.OnReset(() => (overlayManager, widthModifier, heightModifier, offset) = (null, 1, 1, Vec3.Zero));

    public OverlayManager() => Order = -1;

    public static void SetModifier(float w, float h) => (widthModifier, heightModifier) = (w, h);

    public static void SetOffset(Vec3 os) => offset = os;

    public static void Init11() => overlayManager = Entity.Create("OverlayManger").Add<OverlayManager>();

    public static void Building(UnitTower unit) => ShowBar(unit, static (remaining, _) => remaining <= 0);

    public static void Unbuilding(UnitTower unit) => ShowBar(unit, static (remaining, total) => remaining >= total);

    /// <summary>The first free bar slot; when all are taken, the first is shared.</summary>
    public static int GetUnuseFlag() => Math.Max(0, overlayManager?.slots.FindIndex(slot => !slot.InUse) ?? 0);

    public static void DisplayOverlayText(string text, Vec3 pos, Rgba col)
    {
        if (!overlayManager.Exists() || !overlayManager.enableOverlayText)
            return;
        var texts = overlayManager.overlayText;
        texts.Enqueue(new OverlayText(text, col, pos, Time.Now));
        overlayManager.After(TextLifetime, () => texts.Dequeue());
    }

    protected override void OnCreate()
    {
        if (overlayManager.Exists())
            return;
        overlayManager = this;
        for (var i = 0; i < BarSlots; i++)
            slots.Add(new BarSlot(AddImage("overlayB", "GreyBar", Order - 2), AddImage("overlay", "GreenBar", Order - 1)));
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
            var distance = Vec3.Distance(camera.Transform.Position, point);
            var size = scaleTextSizeToDistance ? (int)Scalar.Ratio(overlayTextSizeMod * TextScale, distance) : FixedTextSize;
            var extent = new Vec2(Font.Bold.Width(text, size), Font.Bold.LineHeight * size);
            var center = Screen.TurnOver(camera.WorldToScreen(point).XY);
            canvas.Text(text, center - extent / 2, new TextStyle(Font.Bold, size, color));
        }
    }

    private static void OnGainResource(GainResourcePos grp)
    {
        if (overlayManager is not { enableOverlayText: true })
            return;
        foreach (var amount in grp.value.Where(amount => amount > 0))
            DisplayOverlayText($"{amount}", grp.pos, gainColor);
    }

    private static void ShowBar(UnitTower unit, Func<float, float, bool> isOver)
    {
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
            var distance = MathF.Max(1, Vec3.Distance(camera.Transform.Position, unit.Transform.Position));
            var anchor = camera.WorldToScreen(unit.Transform.Position + offset);
            var width = widthModifier * BarWidthPerCell * BuildManager.GetGridSize() / distance;
            var rect = new ScreenRect(anchor.X - width / 2, anchor.Y, width, heightModifier * BarHeight / distance);
            slot.Back.Rect = rect;
            slot.Fill.Rect = rect with { Width = width * (1 - Scalar.Ratio(unit.GetRemainingBuildDuration(), total)) };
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

/// <summary>One rising number, and the place and game time at which it started.</summary>
public sealed record OverlayText(string text, Rgba color, Vec3 pos, float startT);
