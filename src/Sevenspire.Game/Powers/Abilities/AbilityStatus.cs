namespace Sevenspire.Game;

/// <summary>The answers to selecting or activating an ability.</summary>
public static class AbilityStatus
{
    /// <summary>No such ability, or no target point has been checked.</summary>
    public const int Invalid = -1;

    /// <summary>It can be used; or it has been selected or activated, as asked.</summary>
    public const int Ready = 0;

    public const int CoolingDown = 1;
    public const int NoEnergy = 2;
    public const int NoResources = 3;

    /// <summary>The selected ability was pressed again.</summary>
    public const int Unselected = 100;
}
