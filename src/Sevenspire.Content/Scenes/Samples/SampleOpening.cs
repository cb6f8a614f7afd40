namespace Sevenspire.Content;

/// <summary>Opens a level without story or equipment screen: hands over its towers and abilities at once.</summary>
internal sealed class SampleOpening : Component
{
    public int[] towers = [];

    /// <summary>The IDs of the abilities besides those that the towers bring.</summary>
    public int[] abilities = [];

    /// <summary>Null in a level with the immediate interface.</summary>
    public WidgetUI? widgets;

    protected override void OnStart()
    {
        BuildManager.buildManager.InitTower(towers);
        AbilityManager.abilityManager!.Load(towers);
        foreach (var id in abilities)
            AbilityManager.AddAbility(id);
        GameControl.gameState = _GameState.Idle;
        widgets?.Open();
    }
}
