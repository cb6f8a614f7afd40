/*
 * Runs a shield bubble's show from OnEnable while OnLateFrame scrolls its texture independently.
 * ShieldEffect times the show and starts each fade as a routine of its own; both fades go through
 * Fade, which sets size and colour from one strength.
 */
namespace Sevenspire.Game;

/// <summary>A shield bubble: its texture scrolls, and at each activation it swells, holds and shrinks away.</summary>
public sealed class TextureScroll : Component
{
    public const float FullScale = 6;
    public const float HoldSeconds = 6.5f;
    public const float FadeOutSeconds = 1;

    private const float FadeInSeconds = 0.5f;

    private static readonly Rgba tint = new(0, 1, 0.9f, 0.5f);

    public Vec2 uvAnimationRate = new(1, 0);
    public Vec2 uvOffset;

    protected override void OnEnable() => Run(ShieldEffect());

    protected override void OnLateFrame()
    {
        uvOffset += uvAnimationRate * Time.Delta;
        if (Entity.Get<Renderer>() is { Enabled: true } renderer)
            renderer.OwnMaterial.TextureOffset = uvOffset;
    }

    private IEnumerator<Wait> ShieldEffect()
    {
        // The hold does not wait for the swelling, so it counts from activation: 0.5 s of growth,
        // 6 s at full size, then 1 s of shrinking, 7.5 s in all. A hold shorter than FadeInSeconds
        // would let both fades write the scale at once.
        Run(FadeIn());
        yield return Wait.Seconds(HoldSeconds);
        Run(FadeOut());
    }

    private IEnumerator<Wait> FadeIn() => Fade(0, 1, FadeInSeconds);

    private IEnumerator<Wait> FadeOut() => Fade(1, 0, FadeOutSeconds);

    private IEnumerator<Wait> Fade(float from, float to, float seconds)
    {
        for (var t = 0f; t < 1; t += Time.Delta / seconds)
        {
            var strength = Blend.Linear(from, to, t);
            // Strength 0.5 gives a scale of 3 on each axis.
            Transform.LocalScale = new Vec3(FullScale * strength);
            Entity.Get<Renderer>()?.OwnMaterial.Color = tint.Faded(strength);
            yield return Wait.Frame;
        }
    }
}
