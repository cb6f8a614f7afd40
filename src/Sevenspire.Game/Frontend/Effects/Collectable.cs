namespace Sevenspire.Game;

/// <summary>A pick-up that, when it is tapped, pays once, rises and vanishes.</summary>
public sealed class Collectable : Component
{
    private const float RiseHeight = 2;
    private const float RisePerFrame = 0.1f;
    private const float ArrivalDistance = 0.3f;

    public @collect collectabletype;
    public int collectableValue;
    public Vec3 target;

    [NotCopied] private bool hasPaid;

    /// <summary>Each member's number is the resource kind that it pays.</summary>
    public enum @collect { Coin, Gems }

    public void AddToResources()
    {
        if (hasPaid)
            return;
        hasPaid = true;
        GameControl.GainResource((int)collectabletype, collectableValue);
        Run(MakeAnimation());
    }

    protected override void OnStart() => target = Transform.Position + Vec3.Up * RiseHeight;

    private IEnumerator<Wait> MakeAnimation()
    {
        while (true)
        {
            Transform.Position = Blend.Toward(Transform.Position, target, RisePerFrame);
            if (Vec3.Distance(Transform.Position, target) < ArrivalDistance)
                break;
            yield return Wait.Frame;
        }
        Entity.Destroy();
    }
}
