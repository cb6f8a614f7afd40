namespace Sevenspire.Game;

// The two ends of a life: the goal, which costs the player, and death, which pays.
public sealed partial class UnitCreep
{
    /// <summary>The last bounty's rolls, kept for the next death of this instance; read only while it is paid.</summary>
    [NotCopied] private int[] rolled = [];

    /// <summary>Reaches the goal, which a creep that does not loop can do only once, and only alive.</summary>
    public void Score()
    {
        if (scored || dead)
            return;
        if (pathLooping)
            WarpBackToSpawnPoint();
        else
        {
            scored = true;
            Cues.Show(scoreEffect, Transform.Position);
            Leave(PlayScore());
        }
        onScoreE?.Invoke(pathLooping ? -1 : waveID);
        onScoreDeductLifeE?.Invoke(lifeCost);
        onPlayerScoreE?.Invoke(-scoreCost);
    }

    public void ReachFinalWayPoint() => Score();

    protected override void Dead()
    {
        onPlayerScoreE?.Invoke(scoreValue);
        PayReward();
        Cues.Show(deadEffect, Transform.Position);
        Leave(PlayDead());
        if (spawnUponDestroyed != null)
            Split(spawnUponDestroyed);
        ReportDeath(waveID);
    }

    /// <summary>Stays to be seen for a while, but nothing finds the creep any more and it helps nobody.</summary>
    private void Leave(float seconds)
    {
        body?.Enabled = false;
        unitCreepAttack?.StandDown();
        ObjectPoolManager.UnspawnLater(this, seconds);
    }

    private void PayReward()
    {
        if (rolled.Length != valueMin.Count)
            rolled = new int[valueMin.Count];
        for (var i = 0; i < rolled.Length; i++)
            rolled[i] = Dice.Rules.Int(valueMin[i], valueMax[i]);
        var reward = PerkManager.WithCreepBonus(rolled);
        foreach (var amount in reward)
        {
            if (amount != 0)
                EffectOverlay.ShowGain(Transform.Position, amount);
        }
        GameControl.GainResource(reward);
        onGainResourceE?.Invoke(new GainResourcePos(Transform.Position, value));
    }

    private void Split(Entity childTemplate)
    {
        SpawnManager.AddActiveUnit(waveID, spawnNumber);
        for (var i = 0; i < spawnNumber; i++)
        {
            var position = Transform.Position + Scatter(BuildManager.GetGridSize() / 2);
            var child = ObjectPoolManager.Spawn(childTemplate, position, Transform.Rotation).Require<UnitCreep>();
            if (path != null)
                child.Init(path, SpawnManager.NewUnitID(), waveID);
            else
                child.Init(wp, SpawnManager.NewUnitID(), waveID);
            child.ResumeParentPath(this);
        }
    }
}
