/*
 * Shows short texts that rise from a point in the world and fade out. Effects arrive through a
 * static event; OnEffectOverlay drops the kinds that are switched off and starts a Rise for each
 * of the rest. Rise keeps its effect in effectOverlayList for as long as it lives and changes its
 * position and opacity each frame, and DrawOverlay draws whatever the list holds.
 */
namespace Sevenspire.Game;

/// <summary>The damage numbers and gains that rise and fade over the world, under the immediate interface.</summary>
public sealed class UIOverlay : Component
{
    private const int Depth = 100;

    /// <summary>In lives a second, and also in world units a second.</summary>
    private const float Pace = 1.5f;

    private static readonly GuiStyle style = new(16, IsBold: true) { Alignment = Align.Top };

    public bool enableDamageOverlay;
    public bool enableRscGainOverlay = true;
    public Rgba defaultOverlayColor = new(0.95f, 0.95f, 0.95f);

    /// <summary>Oldest first.</summary>
    public List<EffectOverlay> effectOverlayList = [];

    private Camera? cam;

    public void OnEffectOverlay(EffectOverlay eff)
    {
        // Effects of any other type pass whatever the two switches say.
        if ((eff.type == EffectOverlay.Damage && !enableDamageOverlay)
            || (eff.type == EffectOverlay.Gain && !enableRscGainOverlay))
            return;
        if (!eff.useColor)
            eff.color = defaultOverlayColor;
        Run(Rise(eff.Keep()));
    }

    protected override void OnEnable() => EffectOverlay.onEffectOverlayE += OnEffectOverlay;

    protected override void OnStart() => cam = Camera.Main;

    protected override void OnGui() => DrawOverlay();

    protected override void OnDisable() => EffectOverlay.onEffectOverlayE -= OnEffectOverlay;

    private IEnumerator<Wait> Rise(EffectOverlay eff)
    {
        effectOverlayList.Add(eff);
        // Age grows by 1.5 a second, so a text lasts about 0.67 seconds and rises about one world
        // unit.
        for (var age = 0f; age < 1;)
        {
            eff.pos.Y += Time.Delta * Pace;
            // Set before age moves on, so the first frame is fully opaque.
            eff.color.A = 1 - age;
            age += Time.Delta * Pace;
            yield return Wait.Frame;
        }
        effectOverlayList.Remove(eff);
    }

    private void DrawOverlay()
    {
        // The camera is not looked up until OnStart.
        if (cam == null)
            return;
        Gui.Depth = Depth;
        foreach (var eff in effectOverlayList)
        {
            // Worked out anew on each pass, so a text keeps its place in the world while the
            // camera moves.
            var point = Gui.FromScreen(cam.WorldToScreen(eff.pos).XY);
            Writing.Shadowed(new ScreenRect(point.X - 50, point.Y, 100, 40), eff.msg, style, eff.color);
        }
    }
}
