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
        Run(DamageOverlayRoutine(eff.pos, eff.msg, color, template));
    }

    protected override void OnEnable() => EffectOverlay.onEffectOverlayE += OnEffectOverlay;

    protected override void OnDisable() => EffectOverlay.onEffectOverlayE -= OnEffectOverlay;

    private static float Jitter() => Dice.Decor.Range(-Scatter, Scatter);

    private IEnumerator<Wait> DamageOverlayRoutine(Vec3 position, string text, Rgba color, Entity template)
    {
        position += new Vec3(Jitter(), Jitter(), Jitter());
        var copy = template.Copy(dmgOverlayObject.Transform.Parent);
        var label = copy.Require<Label>();
        (label.Text, label.Color, copy.Transform.LocalScale) = (text, color, Vec3.Zero);
        copy.SetActive(true);
        copy.TweenScale(new Vec3(PopScale), PopTime);
        for (var elapsed = 0f; elapsed < Life; elapsed += Time.Delta)
        {
            copy.Transform.LocalPosition = UIUtility.WorldToInterface(position);
            position.Y += Time.Delta;
            if (elapsed > PopTime)
                copy.TweenScale(Vec3.One, SettleTime);
            if (elapsed > FadeStart)
                copy.TweenColor(color.Faded(0), FadeTime);
            yield return Wait.Frame;
        }
        copy.Destroy();
    }
}
