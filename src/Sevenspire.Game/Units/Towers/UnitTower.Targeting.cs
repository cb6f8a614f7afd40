namespace Sevenspire.Game;

public enum _TargetMode { Hybrid, Air, Ground }

public enum _TargetingArea { AllAround, DirectionalCone, StraightLine }

// Finding a target and turning toward it.
public sealed partial class UnitTower
{
    private const float QuarterTurn = 90;

    /// <summary>The priorities that the player can choose, by number.</summary>
    private static readonly _TargetPriority[] choosablePriorities =
        [_TargetPriority.Nearest, _TargetPriority.Weakest, _TargetPriority.Toughest, _TargetPriority.Random];

    public _TargetMode targetMode;
    public _TargetPriority targetPriority;
    public _TargetingArea targetingArea;

    /// <summary>Where the cone or line points, in degrees from +x toward +z.</summary>
    public float targetingDirection;

    /// <summary>Half the cone's opening, in degrees.</summary>
    public float targetingFOV = 30;

    /// <summary>The whole tower, not just its turret, turns to the targeting direction.</summary>
    public bool matchTowerDir2TargetDir;

    [NotCopied] private readonly UnitSearch search = new();
    [NotCopied] private Predicate<Unit>? isOutOfBounds;
    [NotCopied] private int maskTarget;
    [NotCopied] private bool targetInLOS;

    [field: NotCopied]
    public Unit? target
    {
        get;
        private set
        {
            // The turret has yet to turn to a new target.
            targetInLOS = !mount.CanTurn || (targetInLOS && value == field);
            field = value;
        }
    }

    /// <summary>What the player can choose among, in the order in which they are numbered.</summary>
    public static ReadOnlySpan<_TargetPriority> ChoosablePriorities => choosablePriorities;

    /// <summary>Whether the tower obeys a priority that the player sets.</summary>
    public bool HasChoiceOfPriority => IsAimed && targetingArea != _TargetingArea.StraightLine;

    /// <summary>Whether the tower obeys a direction that the player sets.</summary>
    public bool HasChoiceOfDirection => IsAimed && targetingArea != _TargetingArea.AllAround;

    /// <summary>Whether the tower picks a target and turns to it, rather than working all round.</summary>
    private bool IsAimed => type is _TowerType.TurretTower or _TowerType.DirectionalAOETower;

    /// <summary>The level rotation that faces along the targeting direction.</summary>
    public Quat TargetingFacing => Quat.Euler(0, QuarterTurn - targetingDirection, 0);

    public int GetTargetMask() => maskTarget;

    public bool SetTargetingArea(int tgtArea) =>
        Enum.IsDefined((_TargetingArea)tgtArea) && SetTargetingArea((_TargetingArea)tgtArea);

    /// <summary>False when nothing changes.</summary>
    public bool SetTargetingArea(_TargetingArea tgtArea)
    {
        if (!IsAimed || tgtArea == targetingArea)
            return false;
        if (targetingArea == _TargetingArea.StraightLine)
            Log.Debug($"break  {tgtArea}");
        targetingArea = tgtArea;
        FaceTargetingArea();
        return true;
    }

    public void SetTargetingDirection(float angle)
    {
        targetingDirection = angle;
        FaceTargetingDirection();
        GameControl.ShowIndicator(this);
    }

    /// <summary>0 is nearest, 1 weakest, 2 toughest and 3 random.</summary>
    public bool SetTargetPriority(int priority) =>
        priority >= 0 && priority < choosablePriorities.Length && SetTargetPriority(choosablePriorities[priority]);

    /// <summary>A line tower has no choice, and answers false.</summary>
    public bool SetTargetPriority(_TargetPriority priority)
    {
        if (targetingArea == _TargetingArea.StraightLine)
            return false;
        targetPriority = priority;
        return true;
    }

    /// <summary>Takes the creep under a screen point as the target.</summary>
    public void CheckForTarget(Vec2 pointer)
    {
        if (ScreenPick.Cast(pointer, maskTarget, out var hit) && hit.Entity.Get<Unit>() is { } unit)
            AssignTarget(unit);
    }

    public void AssignTarget(Unit tgt)
    {
        if (Vec3.Distance(tgt.Transform.Position, Transform.Position) < GetRange())
            target = tgt;
    }

    /// <summary>Whether the shots that are on their way to a unit are known to kill it.</summary>
    public static bool KillUponPotentialHit(Unit unit) => GameControl.CalculateDmgBeforeHit() && unit.PotentialKilled();

    public bool CheckIfInFOV(Transform t, Quat wantedRot) =>
        UnitSearch.IsInCone(Transform.Position, wantedRot, targetingFOV, t.Position);

    /// <summary>The transforms of the colliders that lie in the cone, in their order.</summary>
    public Transform[] FilterTarget(IEnumerable<Collider> cols, Quat wantedRot) =>
        [.. cols.Select(collider => collider.Transform).Where(t => CheckIfInFOV(t, wantedRot))];

    protected override void OnFrame()
    {
        if (target != null && !stunned)
            targetInLOS = mount.Aim(target, arms.Sight);
    }

    private void FaceTargetingArea()
    {
        if (matchTowerDir2TargetDir && targetingArea != _TargetingArea.AllAround)
            FaceTargetingDirection();
    }

    private void FaceTargetingDirection()
    {
        if (matchTowerDir2TargetDir)
            Transform.Rotation = TargetingFacing;
        mount.turretObject?.Rotation = TargetingFacing;
    }

    private IEnumerator<Wait> ScanRoutine()
    {
        while (true)
        {
            if (IsWorking)
                target = targetingArea == _TargetingArea.StraightLine ? ScanLine() : ScanArea();
            yield return Wait.Frame;
        }
    }

    /// <summary>Keeps the target for as long as it can be held; looks for one only when there is none.</summary>
    private Unit? ScanArea()
    {
        if (target != null)
            return CanHold(target) ? target : null;
        var candidates = search.Within(Transform.Position, GetRange(), maskTarget,
            isOutOfBounds ??= unit => !CanHold(unit) || KillUponPotentialHit(unit));
        return UnitSearch.Pick(candidates, targetPriority, Transform.Position);
    }

    private Unit? ScanLine()
    {
        var scale = Transform.LocalScale;
        var ray = new Ray(Transform.ToWorld(Vec3.Up * (scale.Y / 2)), TargetingFacing * Vec3.Forward);
        var meanSize = Vec3.Sum(scale) / 3;
        return UnitSearch.FirstAlong(ray, GetRange(), maskTarget, meanSize / 2) is { IsTargetable: true } unit
            && !KillUponPotentialHit(unit) ? unit : null;
    }

    private bool CanHold(Unit unit) => unit.IsTargetable && DistanceTo(unit) <= GetRange()
        && (targetingArea == _TargetingArea.AllAround || CheckIfInFOV(unit.Transform, TargetingFacing));

    private float DistanceTo(Unit unit) => Vec3.Distance(Transform.Position, unit.AimPoint);
}
