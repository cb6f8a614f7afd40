namespace Sevenspire.Game;

/// <summary>A pooled enemy. Each of its lives begins with a spawn and ends at the goal or in death.</summary>
public sealed partial class UnitCreep : Unit
{
    private const float DefaultRadius = 0.25f;
    private const int EffectStock = 5;

    public bool flying;

    /// <summary>Per resource: what the creep's death reports to the world overlays.</summary>
    public int[] value = [0];

    /// <summary>Per resource: the least that a kill pays, and the first amount above the most.</summary>
    public List<int> valueMin = [];
    public List<int> valueMax = [];

    public int scoreValue = 1;

    /// <summary>What the player loses when the creep reaches the goal.</summary>
    public int scoreCost;
    public int lifeCost = 1;

    public Entity? spawnEffect;
    public Entity? deadEffect;
    public Entity? scoreEffect;

    /// <summary>The creep of which <see cref="spawnNumber"/> go on along the route when this one dies.</summary>
    public Entity? spawnUponDestroyed;
    public int spawnNumber;

    /// <summary>At the end of its route the creep starts over.</summary>
    public bool pathLooping;

    [NotCopied] public int unitID;

    /// <summary>The wave that the creep counts for; -1 for none.</summary>
    [NotCopied] public int waveID;

    [NotCopied] private UnitCreepAttack? unitCreepAttack;
    [NotCopied] private Collider? body;

    static UnitCreep() => App.OnReset(() =>
        (onScoreE, onScoreDeductLifeE, onPlayerScoreE, onGainResourceE) = (null, null, null, null));

    public delegate void ScoreHandler(int waveID);

    public delegate void ScoreDeductLifeHandler(int life);

    public delegate void PlayerScoreHandler(int score);

    public delegate void ResourceGainHandler(GainResourcePos grp);

    /// <summary>A creep has reached the goal; a looping one reports wave -1.</summary>
    public static event ScoreHandler? onScoreE;

    public static event ScoreDeductLifeHandler? onScoreDeductLifeE;

    /// <summary>The score won by a kill, or lost at the goal.</summary>
    public static event PlayerScoreHandler? onPlayerScoreE;

    public static event ResourceGainHandler? onGainResourceE;

    public override _UnitSubClass subClass => _UnitSubClass.Creep;

    /// <summary>Whether the creep can walk and fight at this moment.</summary>
    internal bool CanAct => !stunned && !dead && !scored;

    protected override float DamageFactor => GlobalStatsModifier.TowerToCreepDmg;

    public int GetUnitID() => unitID;

    public void SetMoveSpeed(float moveSpd) => moveSpeed = moveSpd;

    public void SetLifeCost(int lc) => lifeCost = lc;

    public void SetScoreCost(int sc) => scoreCost = sc;

    public void SetValue(int[] vals) => value = vals;

    public void SetValueMin(List<int> list) => valueMin = list;

    public void SetValueMax(List<int> list) => valueMax = list;

    /// <summary>Cuts or pads the rewards to one entry per resource.</summary>
    public void InitValue(int rscCount)
    {
        Array.Resize(ref value, rscCount);
        (valueMin, valueMax) = (Fitted(valueMin), Fitted(valueMax));

        List<int> Fitted(List<int> amounts) => [.. Enumerable.Range(0, rscCount).Select(amounts.ElementAtOrDefault)];
    }

    /// <summary>Sets one of the two damage reductions; the first such effect to run out clears both.</summary>
    public void AbilityArmorReduc(float val, _ModifierType modType, float duration)
    {
        if (modType == _ModifierType.value)
            dmgReducVal = val;
        else if (modType == _ModifierType.percentage)
            dmgReducMod = val;
        Run(ArmorReset(duration));
    }

    protected override void OnBuffsChanged() => unitCreepAttack?.ApplyBuffs(SupportFactors);

    protected override void OnCreate()
    {
        base.OnCreate();
        Entity.Layer = flying ? LayerManager.LayerCreepF() : LayerManager.LayerCreep();
        unitCreepAttack = Entity.Get<UnitCreepAttack>();
        body = Entity.Get<Collider>() ?? Entity.Add(new SphereCollider { Radius = DefaultRadius });
        lastPosition = Transform.Position;
        template = new TemplateValues(this);
        RegisterClips();
        Cues.TopUp(spawnEffect, EffectStock);
        Cues.TopUp(deadEffect, EffectStock);
        StockMarks();
    }

    private IEnumerator<Wait> ArmorReset(float duration)
    {
        yield return Wait.Seconds(duration);
        dmgReducMod = dmgReducVal = 0;
    }
}
