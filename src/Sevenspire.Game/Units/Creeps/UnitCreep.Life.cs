namespace Sevenspire.Game;

// One life, from the spawn to the return to the pool. Whatever a life changes is set or put back here.
public sealed partial class UnitCreep
{
    [NotCopied] private TemplateValues template;
    [NotCopied] private Action? setOff;

    /// <summary>Begins a life on a route.</summary>
    public void Init(PathTD p, int uID, int wID)
    {
        (path, wpMode) = (p, false);
        Spawn(uID, wID, p.dynamicWP);
        Cues.Show(spawnEffect, Transform.Position);
    }

    /// <summary>Begins a life on a plain list of points.</summary>
    public void Init(List<Vec3> waypoints, int uID, int wID)
    {
        (path, wp, wpMode) = (null, waypoints, true);
        scoreValue = Math.Abs(scoreValue);
        Spawn(uID, wID, BuildManager.GetGridSize());
    }

    // Done on leaving, because a wave sets its overrides between the pool's activation and Init.
    protected override void OnDisable()
    {
        if (Entity.IsActive)
            return;
        template.Restore(this);
        activeBuffList.Clear();
        RemoveMarks();
    }

    private void Spawn(int uID, int wID, float spread)
    {
        Init();
        (unitID, waveID) = (uID, wID);
        body?.Enabled = true;
        (currentMoveSpd, stopMoving, distanceMoved) = (0, false, 0);
        walk.GoTo(0);
        dynamicOffset = Scatter(spread);
        lastPosition = Transform.Position += Lift + dynamicOffset;
        var spawnSeconds = PlaySpawn();
        StartMoving(stopForSpawnAnimation ? spawnSeconds : 0);
    }

    private void StartMoving(float duration) => RunAfter(duration, setOff ??= () =>
    {
        if (!stopMoving)
            ResumeMoving();
        PlayMove();
    });
}
