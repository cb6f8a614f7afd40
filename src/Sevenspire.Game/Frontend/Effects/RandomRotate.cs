/*
 * Two parts share targetRot and rotateSpeed: a routine that runs for good draws a new target and
 * speed after each rest, and OnFrame turns the entity towards whatever the target is now.
 */
namespace Sevenspire.Game;

/// <summary>
/// The order matters: each member's number is used as an index into a Vec3.
/// </summary>
public enum _Axis { X, Y, Z }

/// <summary>Swings to a new random angle about one axis every few seconds, as a weather vane does.</summary>
public sealed class RandomRotate : Component
{
    private const int SlowestSwing = 3, FastestSwing = 5;

    private static readonly Spread firstRest = (1, 5), laterRest = (3, 5);

    public _Axis rotateAxis;
    public float min = -30;
    public float max = 30;
    public Quat targetRot = Quat.Identity;
    public float rotateSpeed;

    protected override void OnStart()
    {
        // Starting with the present rotation as target keeps the entity still until the first
        // draw.
        targetRot = Transform.LocalRotation;
        Run(RotateRoutine());
    }

    protected override void OnFrame() =>
        Transform.LocalRotation = Blend.Spherical(Transform.LocalRotation, targetRot, Time.Delta * rotateSpeed);

    private IEnumerator<Wait> RotateRoutine()
    {
        yield return Wait.Seconds(firstRest.Draw());
        while (true)
        {
            rotateSpeed = Dice.Decor.Int(SlowestSwing, FastestSwing + 1);
            // The angle is absolute, not added to the current one, and the other two axes become
            // 0: Y with a draw of 20 gives (0, 20, 0).
            targetRot = Quat.Euler(new Vec3 { [(int)rotateAxis] = Dice.Decor.Range(min, max) });
            yield return Wait.Seconds(laterRest.Draw());
        }
    }
}
