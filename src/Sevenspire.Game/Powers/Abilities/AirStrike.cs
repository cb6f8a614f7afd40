namespace Sevenspire.Game;

/// <summary>
/// The look of an air strike: missiles dive into the target one after another and burst. An ability's effect is
/// spawned with its z axis pointing up, so a missile's local z is its height.
/// </summary>
public sealed class AirStrike : Component
{
    private const float LongestLaunchGap = 0.3f;
    private const float ArrivalDistance = 0.2f;
    private const float LingerSeconds = 0.5f;

    private static readonly Vec3 aimOffset = new(0, 0, 0.6f);

    public Transform[] missile = [];
    public Vec3[] defaultPos = [];
    public float speed = 50;

    /// <summary>The missiles that have arrived in this run.</summary>
    public int hit;
    public Entity? hitEffect;

    protected override void OnCreate()
    {
        defaultPos = Array.ConvertAll(missile, each => each.LocalPosition);
        if (hitEffect != null)
            ObjectPoolManager.New(hitEffect, missile.Length, false);
    }

    protected override void OnEnable()
    {
        hit = 0;
        Run(LaunchMissile());
    }

    private IEnumerator<Wait> LaunchMissile()
    {
        // The pool activates an object before it moves it, so the target is not known until the next frame.
        yield return Wait.Frame;
        for (var i = 0; i < missile.Length; i++)
        {
            Run(MissileRoutine(i));
            yield return Wait.Seconds(Dice.Decor.Range(0, LongestLaunchGap));
        }
    }

    private IEnumerator<Wait> MissileRoutine(int i)
    {
        var (flying, target) = (missile[i], Transform.Position + aimOffset);
        flying.LookAt(target);
        while (true)
        {
            var distance = Vec3.Distance(flying.Position, target);
            flying.Position += flying.Forward * MathF.Min(distance, speed * Time.Delta);
            if (distance < ArrivalDistance || flying.LocalPosition.Z < ArrivalDistance)
                break;
            yield return Wait.Frame;
        }
        Hit(i);
    }

    private void Hit(int i)
    {
        if (hitEffect != null)
            ObjectPoolManager.Spawn(hitEffect, missile[i].Position, Quat.Identity);
        if (++hit == missile.Length)
            Run(DeactivateSelf());
    }

    private IEnumerator<Wait> DeactivateSelf()
    {
        yield return Wait.Seconds(LingerSeconds);
        for (var i = 0; i < missile.Length; i++)
            missile[i].LocalPosition = defaultPos[i];
        Entity.SetActive(false);
    }
}
