/*
 * Opens in two chained scale tweens and closes in one; the height tween hands over to the width
 * tween through a delayed AnimationFinish. Closing ends in Hide, whose deactivation triggers
 * OnDisable and rolls the scale up again, ready for the next Animate. MenuControl starts the
 * opening and may skip the closing tween by calling Hide itself.
 */
namespace Sevenspire.Game;

/// <summary>The level window, which unrolls like a scroll: first to its full height, then to its full width.</summary>
public sealed class ActiveInfoWindow : Component
{
    private const float UnrollTime = 0.25f;
    private const float CloseTime = 0.5f;

    private static readonly Vec3 rolledUp = new(0.5f, 0, 0);
    private static readonly Vec3 halfOpen = new(0.5f, 1, 0);
    private static readonly Vec3 open = new(1, 1, 0);

    public required Entity darkScreen;

    public void Animate()
    {
        Entity.SetActive(true);
        Entity.TweenScale(halfOpen, UnrollTime);
        After(UnrollTime, AnimationFinish);
    }

    public void AnimationFinish() => Entity.TweenScale(open, UnrollTime);

    public void OnWindowClick(Entity obj)
    {
        // Without this, a click in the first 0.25 seconds would still be followed by the tween
        // that opens the window.
        Cancel(AnimationFinish);
        obj.TweenScale(Vec3.Zero, CloseTime, OnFinish);
    }

    public void OnFinish()
    {
        Entity.Get<ScaleTween>()?.Remove();
        Hide();
    }

    public void ResetScale() => Transform.LocalScale = rolledUp;

    public void Hide()
    {
        Entity.SetActive(false);
        darkScreen.SetActive(false);
    }

    protected override void OnDisable() => ResetScale();
}
