namespace Sevenspire.Game;

/// <summary>The effects and clips by which units and shots show what they do. Any may be missing.</summary>
internal static class Cues
{
    public static Entity? Show(Entity? effect, Vec3 position, Quat? rotation = null) =>
        effect == null ? null : ObjectPoolManager.Spawn(effect, position, rotation ?? Quat.Identity);

    /// <summary>Adds instances to the effect's pool, so that none has to be made in the middle of a fight.</summary>
    public static void Stock(Entity? effect, int count)
    {
        if (effect != null)
            ObjectPoolManager.New(effect, count);
    }

    /// <summary>Tops the effect's pool up to a number of instances.</summary>
    public static void TopUp(Entity? effect, int count)
    {
        if (effect != null)
            ObjectPoolManager.New(effect, count, false);
    }

    public static void Animate(Entity? body, Clip? clip, float speed = 1)
    {
        if (body == null || clip == null)
            return;
        var player = body.GetOrAdd<ClipPlayer>();
        player.SetSpeed(clip, speed);
        player.Play(clip);
    }
}
