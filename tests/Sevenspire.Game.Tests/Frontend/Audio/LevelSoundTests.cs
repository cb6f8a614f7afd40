/*
 * Checks that a perk unlocked after AudioManager was switched off and on starts one voice, not two
 * as a doubled subscription would, and that one unlocked while it is off starts none.
 */
namespace Sevenspire.Tests;

public sealed class LevelSoundTests : PowersTest
{
    [Fact]
    public void A_perk_is_heard_once_also_after_the_sound_has_been_switched_off_and_on()
    {
        StartLevel("<p />", "<p />");
        AudioClip perk = new(1, () => []) { Name = "perk" };
        var sound = Entity.Create("sound").Add(new AudioManager { perkUnlockSound = perk });
        Step();
        sound.Enabled = false;
        sound.Enabled = true;

        Assert.True(PerkManager.Unlock(0));
        sound.Enabled = false;
        Assert.True(PerkManager.Unlock(1));

        Assert.Single(Sound.Voices, voice => voice.Clip == perk);
    }
}
