namespace Sevenspire.Tools;

internal enum Strategy
{
    /// <summary>Builds, upgrades, casts, picks up coins and buys perks. It spends no gems.</summary>
    Good,

    /// <summary>
    /// Builds and upgrades sensibly but not sharply: slow hands, a look a second, one of its three best buys at random,
    /// and no abilities, perks or pick-ups.
    /// </summary>
    Casual,

    /// <summary>Spends its starting coins, and then does nothing.</summary>
    Lazy,

    /// <summary>Builds no more than it takes to start the waves.</summary>
    Idle,
}
