/*
 * Mounts a unit's hit point and shield bars on one pivot and keeps them in step with its numbers.
 * MountBars runs once from Init and makes the Bar objects that the rest relies on. Methods such as
 * ApplyDamage and RechargeShield then call UpdateOverlay, which picks the bars to show before it
 * sets their lengths. The shared overlayIsVisible also feeds NeedsTending, so a visible bar keeps
 * the unit's per-frame steps, and with them TurnBarsToCamera, running.
 */
namespace Sevenspire.Game;

// A bar lies flat, one unit wide along its x at scale 1; the base tips the bars up toward the camera.
public sealed partial class UnitAttribute
{
    private static readonly Quat upright = Quat.Euler(-90, 0, 0);

    public Transform? overlayHP;
    public Transform? overlayShield;

    /// <summary>The bars' backing and pivot; an invisible one is made when it is not set.</summary>
    public Transform? overlayBase;

    public bool alwaysShowOverlay;

    private Bar? hpBar;
    private Bar? shieldBar;
    private Renderer? backing;
    private Vec3 offsetB;
    private bool overlayIsVisible;

    public void UpdateOverlay()
    {
        if (overlayBase == null)
            return;
        if (!alwaysShowOverlay)
            ShowBarsThatTell();
        hpBar?.SetFill(Scalar.Ratio(HP, fullHP));
        shieldBar?.SetFill(Scalar.Ratio(shield, fullShield));
    }

    /// <summary>Leaves the bars behind while the unit is dragged about.</summary>
    public void ClearParent() => overlayBase?.SetParent(null);

    public void RestoreParent()
    {
        overlayBase?.SetParent(rootTransform);
        overlayBase?.LocalPosition = offsetB;
    }

    internal void TurnBarsToCamera()
    {
        if (overlayIsVisible && Camera.Main is { } camera)
            overlayBase?.Rotation = camera.Transform.Rotation * upright;
    }

    private void MountBars(Transform unit)
    {
        if (overlayBase == null)
        {
            // With neither bar set the base stays null, and UpdateOverlay returns at once.
            if ((overlayHP ?? overlayShield) is not { } first)
                return;
            overlayBase = new Entity("BarPivot", unit).Transform;
            (overlayBase.Position, overlayBase.Rotation) = (first.Position, first.Rotation);
        }
        offsetB = overlayBase.LocalPosition;
        backing = overlayBase.Entity.Get<Renderer>();
        backing?.Enabled = alwaysShowOverlay;
        hpBar = overlayHP == null ? null : new Bar(overlayHP, overlayBase) { IsShown = alwaysShowOverlay };
        shieldBar = overlayShield == null ? null : new Bar(overlayShield, overlayBase) { IsShown = alwaysShowOverlay };
        // When alwaysShowOverlay is set this stays true, because UpdateOverlay then skips
        // ShowBarsThatTell.
        overlayIsVisible = alwaysShowOverlay;
    }

    /// <summary>
    /// A full shield beside hurt hit points matches neither branch, so its bar stays as it was:
    /// shown after a recharge, hidden if only a piercing hit has landed. At zero HP the hit point
    /// bar is hidden.
    /// </summary>
    private void ShowBarsThatTell()
    {
        var (isHurt, isShieldHurt) = (HP < fullHP, shield < fullShield);
        if (isShieldHurt || shield <= 0)
            shieldBar?.IsShown = shield > 0;
        else if (hpBar == null || !isHurt)
            shieldBar?.IsShown = false;
        hpBar?.IsShown = HP > 0 && (isHurt || (shieldBar != null && isShieldHurt));
        overlayIsVisible = hpBar is { IsShown: true } || shieldBar is { IsShown: true };
        if (backing != null && backing.Enabled != overlayIsVisible)
            backing.Enabled = overlayIsVisible;
    }

    /// <summary>One bar, which shrinks toward its left edge.</summary>
    private sealed class Bar
    {
        private readonly Transform transform;
        private readonly Renderer? renderer;
        private readonly Vec3 fullScale;
        private readonly Vec3 fullPosition;

        public Bar(Transform bar, Transform pivot)
        {
            bar.Entity.Layer = LayerManager.LayerOverlay();
            // The parent is set before the scale and position are read, since both are relative to
            // it.
            if (bar.Parent != pivot)
                bar.SetParent(pivot);
            bar.LocalRotation = Quat.Identity;
            (transform, renderer) = (bar, bar.Entity.Get<Renderer>());
            (fullScale, fullPosition) = (bar.LocalScale, bar.LocalPosition);
        }

        public bool IsShown
        {
            get => renderer is { Enabled: true };
            set
            {
                if (value != IsShown)
                    renderer?.Enabled = value;
            }
        }

        /// <summary>
        /// Works from the full size, so repeated calls do not add up. At full width 2 and fill 0.25
        /// the width is 0.5 and the centre moves left by 0.75, which keeps the left edge at -1.
        /// </summary>
        public void SetFill(float fill)
        {
            transform.LocalScale = fullScale with { X = fullScale.X * fill };
            transform.LocalPosition = fullPosition - Vec3.Right * ((1 - fill) * fullScale.X / 2);
        }
    }
}
