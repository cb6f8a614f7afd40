namespace Sevenspire.Game;

public enum _UnitSubClass { None, Creep, Tower }

/// <summary>Anything with hit points: what it is, and how each of its lives begins.</summary>
public partial class Unit : Component
{
    /// <summary>The template's ID in the tower or creep list.</summary>
    public int prefabID = -1;
    public string unitName = "unit";
    public Texture? icon;
    public string iconName = "";
    public UnitAttribute HPAttribute = new();
    public int damageType;
    public int armorType;
    public bool immuneToCrit;

    /// <summary>The size class by which a shot chooses its hit effect.</summary>
    public float size = 1;

    /// <summary>What shots and turrets aim at; the unit's own transform when not set.</summary>
    public Transform? targetPointT;

    /// <summary>The unit stands for the player's life, so every hit on it is reported.</summary>
    public bool tieToPlayerLife;

    /// <summary>The death clip that a tower's hit has chosen; negative for any.</summary>
    public int designatedDeathAni = -1;

    [NotCopied] public bool dead;

    /// <summary>The unit has reached the goal, and can no longer die.</summary>
    [NotCopied] public bool scored;

    [NotCopied] private bool isInitialised;
    [NotCopied] private Routine? tending;
    [NotCopied] private Tending? tendingSteps;

    public virtual _UnitSubClass subClass => _UnitSubClass.None;

    /// <summary>Whether the unit is in play and worth attacking.</summary>
    public bool IsTargetable => Entity.IsActive && HPAttribute.HP > 0 && !scored;

    public Vec3 AimPoint => GetTargetT().Position;

    /// <summary>Begins a life: full hit points and shield, no status effect, no shot on its way.</summary>
    public virtual void Init()
    {
        isInitialised = true;
        dead = scored = false;
        incShootObj.Clear();
        ClearStatus();
        HPAttribute.Reset(this, subClass);
        TendIfHurt();
    }

    public float GetFullHP() => HPAttribute.fullHP;

    public float GetCurrentHP() => HPAttribute.HP;

    public float GetFullShield() => HPAttribute.fullShield;

    public float GetCurrentShield() => HPAttribute.shield;

    public float GetTotalHPNShield() => HPAttribute.HP + HPAttribute.shield;

    public void SetFullHP(float hp) => HPAttribute.fullHPDefault = HPAttribute.fullHP = HPAttribute.HP = hp;

    public void SetFullShield(float shield) =>
        HPAttribute.fullShieldDefault = HPAttribute.fullShield = HPAttribute.shield = shield;

    public void GainHP(float val) => HPAttribute.GainHP(val);

    public Transform GetTargetT() => targetPointT ?? Transform;

    public bool IsDead() => dead;

    public void SetDeathAnimation(int aniID) => designatedDeathAni = aniID;

    public int GetTowerPrefabID() => subClass == _UnitSubClass.Tower ? prefabID : -1;

    /// <summary>How far a creep has come along its route; 0 for anything else.</summary>
    public virtual float GetDistanceMovedCreep() => 0;

    /// <summary>Lifts a creep into the air for a moment; nothing else can be lifted.</summary>
    public void FlyHigh() => (this as UnitCreep)?.EnemyFlyHigh();

    protected override void OnCreate()
    {
        HPAttribute.Init(Transform, subClass);
        UnitUtility.DestroyColliderRecursively(Transform);
    }

    // A spawned creep has begun its life before its first frame, and may already have been hit.
    protected override void OnStart()
    {
        if (!isInitialised)
            Init();
    }

    /// <summary>An unhurt unit has no shield to recharge and no bar to turn, and costs a frame nothing.</summary>
    private void TendIfHurt()
    {
        if (HPAttribute.NeedsTending && tending is not { IsRunning: true })
            tending = Run((tendingSteps ??= new Tending(this)).Restart());
    }

    /// <summary>Recharges the shield and turns the bars each frame while there is need; one to a unit, used again.</summary>
    private sealed class Tending(Unit unit) : ReusableSteps
    {
        protected override bool Step(int number)
        {
            if (number > 0)
                unit.HPAttribute.RechargeShield();
            unit.HPAttribute.TurnBarsToCamera();
            return unit.HPAttribute.NeedsTending;
        }
    }
}
