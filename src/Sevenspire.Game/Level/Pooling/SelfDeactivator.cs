namespace Sevenspire.Game;

/// <summary>Returns a pooled effect to its pool a fixed time after each activation.</summary>
public sealed class SelfDeactivator : Component
{
    public float duration = 1;

    protected override void OnEnable() => ObjectPoolManager.UnspawnLater(this, duration);
}
