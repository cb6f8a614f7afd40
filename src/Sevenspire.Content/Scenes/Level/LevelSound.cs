namespace Sevenspire.Content;

/// <summary>A level's sound manager, with the tune of its land.</summary>
internal static class LevelSound
{
    /// <summary>Sounds keep their full volume up to <paramref name="earshot"/> from the camera.</summary>
    public static Entity Build(Land land, float earshot) => new Entity("AudioManager").With(new AudioManager
    {
        minFallOffRange = earshot,
        musicList = [Sounds.Get($"music{land}")],
        waveClearedSound = Sounds.Get("waveCleared"),
        newWaveSound = Sounds.Get("newWave"),
        gameWonSound = Sounds.Get("gameWon"),
        gameLostSound = Sounds.Get("gameLost"),
        towerBuildingSound = Sounds.Get("towerBuilding"),
        towerBuiltSound = Sounds.Get("towerBuilt"),
        towerSoldSound = Sounds.Get("towerSold"),
        perkUnlockSound = Sounds.Get("perkUnlock"),
        abilityActivateSound = Sounds.Get("abilityActivate"),
        abilityReadySound = Sounds.Get("abilityReady"),
        energyFullSound = Sounds.Get("energyFull"),
        actionFailedSound = Sounds.Get("actionFailed"),
    });
}
