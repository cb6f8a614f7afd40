namespace Sevenspire.Game;

/// <summary>One kind of resource and its amount. Every cost and reward is an array indexed by kind.</summary>
public sealed class Resource
{
    public const int Coins = 0;
    public const int Gems = 1;

    public string name = "Resource";
    public Texture? icon;
    public string iconName = "";
    public int value;

    public bool CheckMatch(Resource? target) => target != null && target.name == name && target.icon == icon;
}
