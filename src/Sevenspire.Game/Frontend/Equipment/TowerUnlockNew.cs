namespace Sevenspire.Game;

/// <summary>A tower and the object that pictures it.</summary>
public sealed record UnlockUnit(int unitID, Entity gObject);

/// <summary>The pop-up that announces a new tower, between a victory and its statistics.</summary>
public sealed class TowerUnlockNew : Component
{
    public static TowerUnlockNew instance = null!;

    public UnlockUnit[] units = [];

    /// <summary>The icon of the tower's ability.</summary>
    public Sprite aSprite = null!;
    public Label unitDesc = null!, abilityDesc = null!;
    public Entity rootObj = null!;
    public required WidgetGameOverMenu gameover;

    static TowerUnlockNew() => App.OnReset(() => instance = null!);

    public void ShowPopup(int id, string unitInfo, string? abilityInfo, string? abilityIcon)
    {
        Show();
        GetUnlockUnit(id)?.SetActive(true);
        (aSprite.SpriteName, unitDesc.Text, abilityDesc.Text) = (abilityIcon, unitInfo, abilityInfo ?? "");
    }

    public void Show()
    {
        rootObj.SetActive(true);
        rootObj.Get<WidgetSound>()?.Play();
    }

    public void Hide()
    {
        rootObj.SetActive(false);
        gameover.OnFinishButton();
    }

    public Entity? GetUnlockUnit(int id) => units.FirstOrDefault(unit => unit.unitID == id)?.gObject;

    public Entity[] GetUnlockUnit() => [.. units.Select(unit => unit.gObject)];

    protected override void OnStart() => instance = this;
}
