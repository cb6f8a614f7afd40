/*
 * Moves an unaimed shot forward each frame until a contact or the time limit ends it; the shared
 * hit flag lets only the first of these land it. Such a shot has no source to roll its damage, so
 * it carries its own.
 */
namespace Sevenspire.Game;

// First-person shots, which fly straight and hit what their trigger touches; and the ground, which stops any shot.
public sealed partial class ShootObject
{
    private const float FirstPersonSeconds = 2;

    /// <summary>The shot hits creeps by contact.</summary>
    public bool FPSMode;

    [NotCopied] private float damage;
    [NotCopied] private int dmgType;

    /// <summary>Fires straight ahead.</summary>
    public void Shoot(float dmg, int dType)
    {
        // Arming clears the hit flag, without which the flight loop would end before its first
        // step.
        Arm(null, null, null, null);
        (damage, dmgType) = (dmg, dType);
        Run(FlyStraight());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A landed shot stays out until its trail has faded, and may still touch things.
        if (hit)
            return;
        var layer = other.Entity.Layer;
        if (!FPSMode)
        {
            if (layer != LayerManager.LayerTerrain())
                return;
            ShowImpact(null, Transform.Position);
            // Unlike Hit, this delivers nothing through the source.
            Finish();
        }
        else if (layer == LayerManager.LayerCreep() || layer == LayerManager.LayerCreepF())
        {
            other.Entity.Get<Unit>()?.ApplyDamage(damage, dmgType);
            Hit();
        }
        else if (layer == LayerManager.LayerTerrain() || layer == LayerManager.LayerPlatform())
            Hit();
    }

    private IEnumerator<Wait> FlyStraight()
    {
        // At the default speed of 10, the shot covers about 20 units.
        for (var age = 0f; age < FirstPersonSeconds && !hit; age += Time.Delta)
        {
            Transform.Position += Transform.Forward * (speed * Time.Delta);
            yield return Wait.Frame;
        }
        if (!hit)
            Hit();
    }
}
