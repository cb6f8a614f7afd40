namespace Sevenspire.Game;

/// <summary>Shows the level's damage numbers and gains as labels that pop up, rise and fade.</summary>
public sealed class WidgetOverlay : Component
{
    private const float Scatter = 0.15f;
    private const float Life = 2;
    private const float PopScale = 1.2f, PopTime = 0.2f, SettleTime = 0.1f;
    private const float FadeStart = 0.8f, FadeTime = 0.5f;

    public bool enableDamageOverlay;
    public bool enableRscGainOverlay;

    /// <summary>Templates, each a label, under a parent that lies on the window's bottom left corner.</summary>
    public Entity dmgOverlayObject = null!, rscOverlayObject = null!;

    [NotCopied] private readonly List<Rising> risings = [];

    public void OnEffectOverlay(EffectOverlay eff)
    {
        var template = eff.GetEffType() switch
        {
            EffectOverlay.Damage when enableDamageOverlay => dmgOverlayObject,
            EffectOverlay.Gain when enableRscGainOverlay => rscOverlayObject,
            _ => null,
        };
        if (template == null)
            return;
        var color = eff.useColor ? eff.color : template.Require<Label>().Color;
        var rising = Idle(template) ?? Keep(new Rising(template, template.Copy(dmgOverlayObject.Transform.Parent)));
        rising.Show(eff.pos + new Vec3(Jitter(), Jitter(), Jitter()), eff.msg, color);
        rising.Running = Run(rising.Restart());
    }

    protected override void OnEnable() => EffectOverlay.onEffectOverlayE += OnEffectOverlay;

    protected override void OnDisable() => EffectOverlay.onEffectOverlayE -= OnEffectOverlay;

    private static float Jitter() => Dice.Decor.Range(-Scatter, Scatter);

    // A label whose run has ended, or was cut short, is set up afresh for the next number of its kind.
    private Rising? Idle(Entity template)
    {
        foreach (var rising in risings)
        {
            if (rising.Template == template && !rising.Running.IsRunning)
                return rising;
        }
        return null;
    }

    private Rising Keep(Rising rising)
    {
        risings.Add(rising);
        return rising;
    }

    /// <summary>One label of the overlay, kept for the numbers to come once it has risen and faded.</summary>
    private sealed class Rising(Entity template, Entity copy) : ReusableSteps
    {
        private readonly Label label = copy.Require<Label>();
        private Vec3 position;
        private Rgba color;
        private float elapsed;

        public Entity Template => template;

        public Routine Running { get; set; }

        public void Show(Vec3 at, string text, Rgba tint)
        {
            (position, color, elapsed) = (at, tint, 0);
            // The last run's fade would otherwise go on from where it was left.
            copy.Get<ColorTween>()?.Enabled = false;
            (label.Text, label.Color, copy.Transform.LocalScale) = (text, tint, Vec3.Zero);
        }

        protected override bool Step(int number)
        {
            if (number == 0)
            {
                copy.SetActive(true);
                copy.TweenScale(new Vec3(PopScale), PopTime);
            }
            else
                elapsed += Time.Delta;
            if (elapsed >= Life)
            {
                copy.SetActive(false);
                return false;
            }
            copy.Transform.LocalPosition = UIUtility.WorldToInterface(position);
            position.Y += Time.Delta;
            if (elapsed > PopTime)
                copy.TweenScale(Vec3.One, SettleTime);
            if (elapsed > FadeStart)
                copy.TweenColor(color.Faded(0), FadeTime);
            return true;
        }
    }
}
