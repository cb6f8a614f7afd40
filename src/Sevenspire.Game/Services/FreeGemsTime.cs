namespace Sevenspire.Game;

/// <summary>Makes the free-gems button call for attention at a fixed interval.</summary>
public sealed class FreeGemsTime : Component
{
    public const string Trigger = "freeGems";

    public float timer = 1;

    private Animator? anim;

    public void UpdateAnimation() => anim?.SetTrigger(Trigger);

    protected override void OnStart()
    {
        anim = Entity.Get<Animator>();
        Every(float.Epsilon, timer, UpdateAnimation);
    }
}
