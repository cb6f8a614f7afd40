namespace Sevenspire.Game;

/// <summary>Sounds an ability's effect where it appears, and removes the effect when its time is up.</summary>
public sealed class AbilityAudio : Component
{
    public AudioClip? abilityAudio;

    public void DestroyObject(float time) => After(time, Entity.Destroy);

    protected override void OnStart() => AudioManager.PlaySound(abilityAudio, Transform.Position);
}
