namespace Sevenspire.Game;

/// <summary>What a unit's support buffs, taken together, multiply its numbers by.</summary>
public readonly record struct BuffFactors(float Damage, float Range, float Cooldown);

// The buffs that support towers give to towers, and supporting creeps to creeps.
public partial class Unit
{
    /// <summary>The supporters' own records.</summary>
    [NotCopied] public readonly List<BuffStat> activeBuffList = [];

    protected virtual bool TakesBuffs => true;

    protected BuffFactors SupportFactors
    {
        get
        {
            var (damage, range, cooldown) = (1f, 1f, 1f);
            foreach (var buff in activeBuffList)
            {
                damage *= 1 + buff.damageBuff;
                range *= 1 + buff.rangeBuff;
                cooldown *= 1 - buff.cooldownBuff;
            }
            return new BuffFactors(damage, range, cooldown);
        }
    }

    /// <summary>A record counts once, however often it is given.</summary>
    public void Buff(BuffStat newBuff)
    {
        if (!TakesBuffs || activeBuffList.Contains(newBuff))
            return;
        activeBuffList.Add(newBuff);
        OnBuffsChanged();
        if (newBuff.regenHP > 0)
            Run(RegenHPRoutine(newBuff));
    }

    public void UnBuff(int buffID)
    {
        for (var i = 0; i < activeBuffList.Count; i++)
        {
            if (activeBuffList[i].buffID != buffID)
                continue;
            activeBuffList.RemoveAt(i);
            OnBuffsChanged();
            return;
        }
    }

    protected virtual void OnBuffsChanged() { }

    private IEnumerator<Wait> RegenHPRoutine(BuffStat buff)
    {
        while (activeBuffList.Contains(buff))
        {
            GainHP(buff.regenHP * Time.Delta);
            yield return Wait.Frame;
        }
    }
}
