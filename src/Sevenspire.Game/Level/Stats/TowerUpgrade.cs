namespace Sevenspire.Game;

/// <summary>The level that a kind of tower has been upgraded to.</summary>
public sealed class TowerUpgrade(int id)
{
    public int ID = id;
    public int upgradeLevel = 1;

    public TowerUpgrade Clone() => (TowerUpgrade)MemberwiseClone();
}
