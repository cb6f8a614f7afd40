namespace Sevenspire.Game;

/// <summary>The level's abilities: which the player has, the energy that they cost, and their casting.</summary>
public sealed partial class AbilityManager : Component
{
    public static AbilityManager? abilityManager;
    public static int activeAbilityCount;

    public List<Ability> allAbilityList = [];

    /// <summary>The abilities that the player has. Selection, activation and the buttons go by its indices.</summary>
    public List<Ability> activeAbilityList = [];

    /// <summary>The ID of the ability that each tower brings, by the tower's <c>prefabID</c>.</summary>
    public Dictionary<int, int> towerAbility = [];

    static AbilityManager() => App.OnReset(() =>
    {
        (abilityManager, activeAbilityCount) = (null, 0);
        (onUpdateEnergyE, onAbilityActivateE, onAbilityReadyE) = (null, null, null);
        (selectedAbilityID, currentTriggerPos, checkedTrigger) = (NoSelection, nowhere, false);
        ResetEnergy();
    });

    public delegate void UpdateEnergyHandler(float val);
    public delegate void AbilityActivateHandler();
    public delegate void AbilityReadyHandler();

    public static event UpdateEnergyHandler? onUpdateEnergyE;

    // The sound manager listens to these two, but the manager stays silent: each ability's effect has its own sound.
    public static event AbilityActivateHandler? onAbilityActivateE;
    public static event AbilityReadyHandler? onAbilityReadyE;

    private static AbilityManager? Current => abilityManager.Exists() ? abilityManager : null;

    public static List<Ability> GetActiveAbilityList() => Current?.activeAbilityList ?? [];

    public static int GetActiveAbilityCount() => activeAbilityCount;

    public static List<Ability>? GetAllAbilityList() => Current?.allAbilityList;

    public static Ability? GetMatchingAbility(int ID) => GetAllAbilityList()?.Find(ability => ability.ID == ID);

    /// <summary>Makes the abilities of the equipped towers active, each once, in the scene's order.</summary>
    public List<Ability> Load(int[] towerID)
    {
        energyInfo = CopyListAsset().resource;
        foreach (var ability in allAbilityList)
        {
            ability.enableInlvl = towerID.Any(id => towerAbility.TryGetValue(id, out var own) && own == ability.ID);
            ability.cooldown = 0;
            if (ability.enableInlvl && !activeAbilityList.Contains(ability))
                MakeActive(ability);
        }
        return allAbilityList;
    }

    /// <summary>Takes the abilities of the list asset in place of the scene's, and makes them all active.</summary>
    public List<Ability> Load()
    {
        var list = CopyListAsset();
        (energyInfo, allAbilityList) = (list.resource, list.abilityList);
        foreach (var ability in allAbilityList)
        {
            ability.cooldown = 0;
            MakeActive(ability);
        }
        return allAbilityList;
    }

    public void MapAbilityID() => towerAbility = allAbilityList
        .SelectMany(ability => ability.broughtBy.Select(tower => (tower, ability.ID)))
        .ToDictionary();

    protected override void OnCreate()
    {
        (abilityManager, activeAbilityCount, energyDefault) = (this, 0, energyMax);
        MapAbilityID();
    }

    protected override void OnEnable()
    {
        SpawnManager.onWaveClearedE += OnWaveCleared;
        Unit.onDeadE += OnUnitDeath;
    }

    protected override void OnStart()
    {
        SetUpIndicators();
        foreach (var ability in allAbilityList)
        {
            if (ability.visualEffect != null)
                ObjectPoolManager.New(ability.visualEffect, 1);
        }
    }

    protected override void OnFrame()
    {
        RegenerateEnergy();
        foreach (var ability in activeAbilityList)
            ability.cooldown = MathF.Max(0, ability.cooldown - Time.Delta);
    }

    protected override void OnDisable()
    {
        SpawnManager.onWaveClearedE -= OnWaveCleared;
        Unit.onDeadE -= OnUnitDeath;
    }

    private void MakeActive(Ability ability)
    {
        activeAbilityList.Add(ability);
        activeAbilityCount++;
    }

    private AbilityListPrefab CopyListAsset() =>
        Assets.Load<Entity>(AbilityListPrefab.AssetPath)?.Copy(Transform).Get<AbilityListPrefab>() ?? new();
}
