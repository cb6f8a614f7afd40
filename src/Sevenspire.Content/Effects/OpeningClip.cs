namespace Sevenspire.Content;

/// <summary>Plays a clip as its entity enters the scene, so that an upgrade's model springs up.</summary>
internal sealed class OpeningClip : Component
{
    public Clip? clip;

    protected override void OnEnable()
    {
        if (clip != null)
            Entity.Require<ClipPlayer>().Play(clip);
    }
}
