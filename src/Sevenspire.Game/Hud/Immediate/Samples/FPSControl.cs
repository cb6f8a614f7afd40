namespace Sevenspire.Game;

/// <summary>A weapon in the player's own hands: its shots fly straight ahead and hit what they touch.</summary>
public sealed class FPSControl : Component
{
    /// <summary>The template of a first-person shot.</summary>
    public Entity? shootObject;

    public Transform[] shootPoint = [];
    public float damage = 1;

    /// <summary>In seconds of game time.</summary>
    public float cooldown = 0.5f;

    private readonly List<Entity> shots = [];
    private float readyAt;

    /// <summary>Fires from every muzzle; false while the weapon is cooling down.</summary>
    public bool Shoot()
    {
        if (shootObject == null || Time.Now < readyAt)
            return false;
        readyAt = Time.Now + cooldown;
        DiscardSpentShots();
        foreach (var muzzle in shootPoint)
        {
            shots.Add(shootObject.Copy(muzzle.Position, muzzle.Rotation));
            shots[^1].Require<ShootObject>().Shoot(damage, 0);
        }
        return true;
    }

    public void SetTower(UnitTower tower) =>
        (shootPoint, damage, cooldown) = (tower.shootPoint, tower.GetDamageMax(), tower.GetCooldown());

    // These shots belong to no pool, so one that has landed is only switched off.
    private void DiscardSpentShots()
    {
        foreach (var shot in shots.Where(shot => !shot.ActiveSelf))
            shot.Destroy();
        shots.RemoveAll(shot => !shot.ActiveSelf);
    }
}
