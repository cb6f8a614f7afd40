namespace Sevenspire.Content;

/// <summary>Mans a tower: it faces the pointer, fires while the right button is held, and shows its view.</summary>
internal sealed class Gunner : Component
{
    private const float ShotSpeed = 30, ShotRadius = 0.5f;
    private const float ChestHeight = 0.7f;
    private const float SightFieldOfView = 40;

    private static readonly Vec3 eyeFromMuzzle = new(0, 1.1f, -2.2f);
    private static readonly ScreenRect sightRect = new(124, 50, 240, 135);

    private UnitTower tower = null!;
    private FPSControl weapon = null!;
    private Camera sight = null!;

    /// <summary>Puts the player into a tower of a scene that is being built.</summary>
    public static void Man(UnitTower tower, Rgba sky)
    {
        var shot = ShotLooks.Build("bullet").With(new SphereCollider { Radius = ShotRadius, IsTrigger = true })
            .With(new ShootObject
            {
                type = _ShootObjectType.FPS,
                FPSMode = true,
                speed = ShotSpeed,
                hitEffect = Effects.Get("archerHit"),
                hitAudio = Sounds.Get("cannonHit"),
            });
        tower.Entity.Add(new Gunner
        {
            tower = tower,
            weapon = tower.Entity.Add(new FPSControl { shootObject = shot }),
            sight = tower.Entity.Child("Sight").Add(new Camera
            {
                Depth = 10,
                FieldOfView = SightFieldOfView,
                Background = sky,
                CullingMask = ~LayerMasks.Overlays,
            }),
        });
    }

    protected override void OnFrame()
    {
        sight.Viewport = Gui.ToViewport(sightRect);
        // An upgrade brings new muzzles and new numbers.
        weapon.SetTower(tower);
        var isAiming = UI.IsPointingAtWorld;
        if (isAiming && Target() is { } point)
            AimAt(point);
        if (weapon.shootPoint is [var muzzle, ..])
        {
            sight.Transform.Position = muzzle.Position + muzzle.Rotation * eyeFromMuzzle;
            sight.Transform.Rotation = muzzle.Rotation;
        }
        if (!isAiming || !Input.Held(MouseButton.Right) || !tower.IsBuilt() || !weapon.Shoot())
            return;
        tower.PlayFireAnimation();
        AudioManager.PlaySound(tower.shootSound, Transform.Position);
    }

    protected override void OnGui()
    {
        Gui.Depth = 20;
        Gui.Rim(sightRect);
    }

    private static Vec3? Target()
    {
        if (ScreenPick.Cast(Input.Pointer, LayerMasks.Creeps, out var hit))
            return hit.Point;
        return ScreenPick.Cast(Input.Pointer, LayerMasks.Terrain, out hit)
            ? hit.Point + Vec3.Up * ChestHeight
            : null;
    }

    private void AimAt(Vec3 point)
    {
        if (tower.mount is not { turretObject: { } turret, barrelObject: { } barrel })
            return;
        turret.Rotation = Quat.Look((point - turret.Position) with { Y = 0 });
        barrel.Rotation = Quat.Look(point - barrel.Position);
    }
}
