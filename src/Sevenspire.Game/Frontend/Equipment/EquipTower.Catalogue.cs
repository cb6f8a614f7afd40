namespace Sevenspire.Game;

/// <summary>
/// The towers that a level offers (<c>units</c>, ids with commas between) and the one that winning it unlocks
/// (<c>unitID</c>, 0 for none).
/// </summary>
public sealed record UnitTowersInLevel(string levelName, string units, int unitID, string unitDesc);

/// <summary>The ability that comes with a tower; its picture is named as its sprite.</summary>
public sealed record AbilityDescription(int unitId, string description, Texture abilityIcon);

// What the screen knows about towers and their abilities, and the announcement of a new one.
public sealed partial class EquipTower
{
    public UnitTowersInLevel[] unitTowersInLevel = [];
    public AbilityDescription[] abilityDesc = [];

    public string? GetAbilityDiscription(int unitId) => AbilityOf(unitId)?.description;

    public string? GetAbilityIcon(int unitId) => AbilityOf(unitId)?.abilityIcon.Name;

    /// <summary>The tower that winning this level unlocks, or 0.</summary>
    public int GetUnitIds() => unitTowersInLevel.FirstOrDefault(offer => offer.levelName == levelName)?.unitID ?? 0;

    public UnitTowersInLevel? GetUnitInfo(int ID) => unitTowersInLevel.FirstOrDefault(offer => offer.unitID == ID);

    /// <summary>Goes straight on to the statistics when the level unlocks nothing.</summary>
    public void OpenUnlockPopUP()
    {
        var (id, popup) = (GetUnitIds(), TowerUnlockNew.instance);
        if (id == 0)
            popup.Hide();
        else
            popup.ShowPopup(id, GetUnitInfo(id)!.unitDesc, GetAbilityDiscription(id), GetAbilityIcon(id));
    }

    private AbilityDescription? AbilityOf(int unitId) => abilityDesc.FirstOrDefault(entry => entry.unitId == unitId);
}
