/*
 * Turns game events into one-shot sounds. Each play method reads its clip through Current and
 * passes it to PlaySound, which returns on a null clip before it would make a manager, so these
 * calls never create one. While enabled, the component listens to the perk and ability events; the
 * other sounds wait for a direct call.
 */
namespace Sevenspire.Game;

// The sounds of the level's events. Each is silent without a manager or a clip.
public sealed partial class AudioManager
{
    public AudioClip? waveClearedSound, newWaveSound, gameWonSound, gameLostSound;
    public AudioClip? towerBuildingSound, towerBuiltSound, towerSoldSound;
    public AudioClip? perkUnlockSound, abilityActivateSound, abilityReadySound, energyFullSound, actionFailedSound;

    private static AudioManager? Current => audioManager.Exists() ? audioManager : null;

    public static void PlayWaveClearedSound() => PlaySound(Current?.waveClearedSound);

    public static void PlayNewWaveSound() => PlaySound(Current?.newWaveSound);

    public static void PlayGameWonSound() => PlaySound(Current?.gameWonSound);

    public static void PlayGameLostSound() => PlaySound(Current?.gameLostSound);

    public static void PlayTowerBuilding() => PlaySound(Current?.towerBuildingSound);

    public static void PlayTowerBuilt() => PlaySound(Current?.towerBuiltSound);

    public static void PlayTowerSold() => PlaySound(Current?.towerSoldSound);

    /// <summary>
    /// The label does not affect the sound; the parameter is there to match the event's signature.
    /// </summary>
    public static void PlayPerkUnlockSound(string label) => PlaySound(Current?.perkUnlockSound);

    public static void PlayAbilityActivateSound() => PlaySound(Current?.abilityActivateSound);

    public static void PlayAbilityReadySound() => PlaySound(Current?.abilityReadySound);

    public static void PlayEnergyFullSound() => PlaySound(Current?.energyFullSound);

    public static void PlayActionFailedSound() => PlaySound(Current?.actionFailedSound);

    public static void OnUpdateEnergy(float val)
    {
        // No earlier value is remembered, so each update at or above the maximum plays the sound:
        // with a maximum of 100, 99 is silent and 100 plays.
        if (val >= AbilityManager.GetMaximumEnergy())
            PlayEnergyFullSound();
    }

    protected override void OnEnable()
    {
        PerkManager.onPerkUnlockedE += PlayPerkUnlockSound;
        AbilityManager.onUpdateEnergyE += OnUpdateEnergy;
        AbilityManager.onAbilityActivateE += PlayAbilityActivateSound;
        AbilityManager.onAbilityReadyE += PlayAbilityReadySound;
    }

    /// <summary>
    /// Mirrors OnEnable line for line; a handler left behind would play its sound twice after the
    /// next enable.
    /// </summary>
    protected override void OnDisable()
    {
        PerkManager.onPerkUnlockedE -= PlayPerkUnlockSound;
        AbilityManager.onUpdateEnergyE -= OnUpdateEnergy;
        AbilityManager.onAbilityActivateE -= PlayAbilityActivateSound;
        AbilityManager.onAbilityReadyE -= PlayAbilityReadySound;
    }
}
