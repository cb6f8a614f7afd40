namespace Sevenspire.Game;

/// <summary>
/// The level's perks: which are offered, and their purchase. What a perk gives goes into static tallies, most of which
/// last for the run of the app.
/// </summary>
public sealed partial class PerkManager : Component
{
    public static PerkManager? perkManager;

    /// <summary>The perks applied in this level, those that it starts with included.</summary>
    public static int perkPoint;

    /// <summary>The scene's choices by perk ID until the manager starts; from then on the perks of the file.</summary>
    public List<Perk> allPerkList = [];

    static PerkManager() => App.OnReset(() =>
    {
        (perkManager, perkPoint) = (null, 0);
        ResetEvents();
        ResetTallies();
    });

    public static List<Perk>? GetAllPerks() => perkManager.Exists() ? perkManager.allPerkList : null;

    /// <summary>The index of the first perk that the level offers, or -1.</summary>
    public static int GetFirstAvailabelID() => GetAllPerks()?.FindIndex(perk => perk.enableInlvl) ?? -1;

    public static int GetTotalPerkCount() => GetAllPerks()?.Count ?? 0;

    public static Perk? GetPerk(int ID) => GetAllPerks()?.ElementAtOrDefault(ID);

    /// <summary>Drops the perks that the level does not offer, which renumbers the others.</summary>
    public static void RemoveUnofferedPerks() => GetAllPerks()?.RemoveAll(perk => !perk.enableInlvl);

    /// <summary>Buys the perk at an index, if it is available and affordable.</summary>
    public static bool Unlock(int ID)
    {
        if (GetPerk(ID) is not { } perk || perk.IsAvailable() != PerkStatus.Available || !perk.HaveSufficientResource())
            return false;
        UnlockPerk(perk);
        perk.Unlock();
        onPerkUnlockedE?.Invoke(perk.name);
        return true;
    }

    public List<Perk> Load() => PerkFile.Load();

    /// <summary>Replaces the scene's list by the perks of the file, marked as the scene chose.</summary>
    public void VerifyPerk()
    {
        var choices = allPerkList;
        allPerkList = Load();
        foreach (var perk in allPerkList)
        {
            if (choices.Count > 0)
            {
                perk.iconUnlocked ??= perk.icon;
                perk.iconUnavailable ??= perk.icon;
            }
            if (choices.FindLast(choice => choice.ID == perk.ID) is { } choice)
                (perk.enableInlvl, perk.unlocked) = (choice.enableInlvl, choice.unlocked);
            perk.UpdateCostListLength(GameControl.GetResourceCount());
        }
    }

    protected override void OnCreate() => InitResourceModifier();

    protected override void OnEnable() => SpawnManager.onWaveClearedE += OnWaveCleared;

    protected override void OnStart()
    {
        (perkManager, perkPoint) = (this, 0);
        InitTowerModifierList();
        VerifyPerk();
        foreach (var perk in allPerkList.Where(perk => perk.enableInlvl && perk.unlocked))
            UnlockPerk(perk);
    }

    protected override void OnDisable() => SpawnManager.onWaveClearedE -= OnWaveCleared;
}
