namespace Sevenspire.Game;

/// <summary>A power that the player casts on a point of the map.</summary>
public sealed class Ability
{
    /// <summary>The ability of this name strikes every creep at once, in place of its area damage.</summary>
    public const string Lightning = "Lightning";

    /// <summary>The lingering area of an ability of this name swallows creeps.</summary>
    public const string Quicksand = "Quicksand";

    /// <summary>The lingering area of an ability of this name deals damage.</summary>
    public const string Tornado = "Tornado", Fire = "Fire Ability";

    public int ID;
    public string name = "";
    public string desp = "";
    public List<AbilityEffect> effects = [];

    /// <summary>The <c>prefabID</c> of each tower that gives the player this ability by being equipped.</summary>
    public int[] broughtBy = [];

    public Texture? icon;
    public Texture? iconUnavailable;
    public string iconName = "";
    public string iconUnavailableName = "";

    /// <summary>A template until the manager starts, then its instance; none for the default indicator.</summary>
    public Transform? indicator;
    public bool autoScaleIndicator = true;
    public Entity? visualEffect;

    /// <summary>Only shown: activation does not test it.</summary>
    public int maxUseCount;
    public int usedCount;

    public float energy = 25;
    public int[] costs = [];

    /// <summary>The seconds left before the next use.</summary>
    public float cooldown;
    public float cdDuration;
    public float aoeRange;
    public float launchDelay;
    public bool enableInlvl = true;

    /// <summary>One of <see cref="AbilityStatus"/>. The pool must hold more than the cost before any perk.</summary>
    public int IsReady(float currentEnergy) =>
        cooldown > 0 ? AbilityStatus.CoolingDown
        : currentEnergy <= energy ? AbilityStatus.NoEnergy
        : !GameControl.HaveSufficientResource(costs) ? AbilityStatus.NoResources
        : AbilityStatus.Ready;

    public int IsReady() => IsReady(AbilityManager.GetCurrentEnergy());

    /// <summary>An unused copy with its own effects and an indicator that scales itself.</summary>
    public Ability Clone()
    {
        var copy = (Ability)MemberwiseClone();
        (copy.effects, copy.autoScaleIndicator, copy.usedCount) = (effects.ConvertAll(each => each.Clone()), true, 0);
        return copy;
    }

    public void UpdateCostListLength(int length) => Array.Resize(ref costs, length);

    public void RemoveEffect(int i) => effects.RemoveAt(i);
}
