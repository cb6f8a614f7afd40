namespace Sevenspire.Content;

/// <summary>
/// The place of a looping effect, which is copied in when it first wakes. Scenery can so be built without touching
/// the shared templates, on any thread.
/// </summary>
internal sealed class EffectSite : Component
{
    public string effect = "";

    // Unturned, so that flat flames face the camera.
    protected override void OnCreate() => Effects.Get(effect).Copy(Transform).Transform.Rotation = Quat.Identity;
}
