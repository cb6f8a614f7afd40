namespace Sevenspire.Game;

/// <summary>A labelled run of consecutive buttons in the immediate-mode perk window.</summary>
public sealed class PerkGroup
{
    public string label = "";
    public int itemCount;
}
