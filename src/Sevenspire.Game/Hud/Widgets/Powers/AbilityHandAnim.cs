namespace Sevenspire.Game;

/// <summary>Aims the tween of the hint's hand from the first ability button at a target.</summary>
public sealed class AbilityHandAnim : Component
{
    public Transform target = null!;
    public PositionTween tPos = null!;

    protected override void OnEnable()
    {
        tPos = Entity.Require<PositionTween>();
        tPos.From = WidgetAbilityButtons.instance.abilityButtons[0].rootObj.Transform.LocalPosition;
        tPos.To = target.LocalPosition;
    }
}
