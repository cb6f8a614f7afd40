namespace Sevenspire.Game;

/// <summary>Whether the tower of one <c>prefabID</c> may be built in a level or on a platform.</summary>
public sealed class TowerAvailability(int id)
{
    public int ID = id;
    public bool enabledInLvl = true;

    public TowerAvailability Clone() => (TowerAvailability)MemberwiseClone();
}
