namespace Sevenspire.Game;

/// <summary>Answers the taps on the world map's flags.</summary>
public sealed class UILevels : Component
{
    /// <summary>A hint that has served once any flag is tapped.</summary>
    public Entity? arrow;

    public void OnFlagClick(Entity obj)
    {
        if (obj.Get<FlagControl>() is not { } flag)
            return;
        MenuControl.instance.SetMenuData(flag);
        arrow?.SetActive(false);
    }
}
