/*
 * Lets the player aim and fire a tower by hand. LevelScene calls Man for each manned tower, which
 * adds the weapon, a second camera and this component. Every frame then refreshes the weapon, aims
 * at what is under the pointer, moves the camera to the muzzle and fires if asked; OnGui frames
 * the camera's picture and draws the crosshair.
 */
namespace Sevenspire.Content;

/// <summary>Mans a tower: it faces the pointer, fires while the right button is held, and shows its view.</summary>
internal sealed class Gunner : Component
{
    private const float ShotSpeed = 30, ShotRadius = 0.5f;
    private const float ChestHeight = 0.7f;
    private const float SightFieldOfView = 34, CrosshairRadius = 10;
    private const int SightDepth = 20;

    private static readonly Vec3 eyeFromMuzzle = new(0, 0.2f, 0.2f);

    private UnitTower tower = null!;
    private FPSControl weapon = null!;
    private Camera sight = null!;

    /// <summary>
    /// Worked out anew at each use, so it follows the window's size. It ends 14 short of Gui.Width
    /// and 36 short of Gui.Height.
    /// </summary>
    private static ScreenRect SightRect => new(Gui.Width - 256, Gui.Height - 172, 242, 136);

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
                Depth = SightDepth,
                FieldOfView = SightFieldOfView,
                Background = sky,
                CullingMask = ~LayerMasks.Overlays,
            }),
        });
    }

    protected override void OnFrame()
    {
        sight.Viewport = Gui.ToViewport(SightRect);
        // An upgrade brings new muzzles and new numbers.
        weapon.SetTower(tower);
        // While the interface holds the pointer, the tower neither turns nor fires, but the sight
        // is still updated.
        var isAiming = !UI.HoldsPointer;
        if (isAiming && Target() is { } point)
            AimAt(point);
        // Comes after aiming, so the sight shows this frame's direction. With no muzzle it keeps
        // its last place.
        if (weapon.shootPoint is [var muzzle, ..])
        {
            sight.Transform.Position = muzzle.Position + muzzle.Rotation * eyeFromMuzzle;
            sight.Transform.Rotation = muzzle.Rotation;
        }
        // Shoot comes last, so it is tried only when all else allows it. If it returns false,
        // there is no animation or sound.
        if (!isAiming || !Input.Held(MouseButton.Right) || !tower.IsBuilt() || !weapon.Shoot())
            return;
        tower.PlayFireAnimation();
        AudioManager.PlaySound(tower.shootSound, Transform.Position);
    }

    protected override void OnGui()
    {
        Gui.Depth = SightDepth;
        Gui.Rim(SightRect);
        // A negative inset grows the empty rectangle by 10 on each side, into a 20 by 20 crosshair
        // round the centre.
        Gui.Image(new ScreenRect(SightRect.Center, Vec2.Zero).Inset(-CrosshairRadius), Sprites.Get("Cursor_Hostile"));
    }

    private static Vec3? Target()
    {
        // Creeps are tested first, so one wins even over nearer terrain. A ground hit is raised by
        // 0.7 to aim at chest height, and null leaves the tower as it was.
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
        // Dropping Y keeps the turret level, so it only turns sideways; the barrel takes the full
        // direction, including the tilt.
        turret.Rotation = Quat.Look((point - turret.Position) with { Y = 0 });
        barrel.Rotation = Quat.Look(point - barrel.Position);
    }
}
