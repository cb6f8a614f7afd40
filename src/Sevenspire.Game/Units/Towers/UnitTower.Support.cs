namespace Sevenspire.Game;

// The towers that do not fight: those that buff their neighbours, and those that pay an income.
public sealed partial class UnitTower
{
    [NotCopied] private readonly Aura aura = new();

    protected override bool TakesBuffs => type != _TowerType.SupportTower;

    /// <summary>Takes a support tower's buff back from every tower that holds it.</summary>
    public void UnBuffAll() => aura.Withdraw();

    /// <summary>Gives a support tower's buff to every tower in its range.</summary>
    public void ReBuffAll()
    {
        buff.buffID = towerID;
        aura.Spread(buff, Transform.Position, GetRange(), LayerMasks.Towers);
    }

    private IEnumerator<Wait> SupportRoutine()
    {
        if (shootObject != null)
            Run(SupportTowerShootRoutine());
        while (true)
        {
            if (IsWorking)
                ReBuffAll();
            else if (!built)
                UnBuffAll();
            yield return IsWorking ? Wait.Seconds(Aura.Interval) : Wait.Frame;
        }
    }

    private IEnumerator<Wait> SupportTowerShootRoutine()
    {
        while (true)
        {
            while (!built)
                yield return Wait.Frame;
            yield return Pulse();
        }
    }

    private IEnumerator<Wait> ResourceRoutine()
    {
        while (true)
        {
            while (!IsWorking)
                yield return Wait.Frame;
            if (GameControl.gameState == _GameState.Started)
            {
                var income = PerkManager.WithTowerBonus(numbers.Record.incomes);
                GameControl.GainResource(income);
                onGainResourceE?.Invoke(new GainResourcePos(Transform.Position, income));
            }
            yield return Pulse();
        }
    }

    /// <summary>Shows that the tower is at work, and gives the wait until it does so again.</summary>
    private Wait Pulse()
    {
        PlayFireClips();
        ShowPulses(Transform.Rotation);
        return CoolDown();
    }
}
