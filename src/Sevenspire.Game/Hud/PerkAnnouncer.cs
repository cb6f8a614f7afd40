/*
 * Turns the perk manager's static events into messages from Listen until Stop, which must be
 * called in pairs, since the events otherwise go on holding and calling the announcer.
 */
namespace Sevenspire.Game;

/// <summary>Tells the player, through an interface's messages, the life and resources that perks generate.</summary>
internal sealed class PerkAnnouncer(Component host, Action<string> display, Func<bool> isOn)
{
    public void Listen()
    {
        PerkManager.onRegenLifeE += OnLifeGained;
        PerkManager.onLifeBonusWaveClearedE += OnLifeGained;
        PerkManager.onRegenResourceE += OnResourcesGained;
    }

    public void Stop()
    {
        PerkManager.onRegenLifeE -= OnLifeGained;
        PerkManager.onLifeBonusWaveClearedE -= OnLifeGained;
        PerkManager.onRegenResourceE -= OnResourcesGained;
    }

    private void OnLifeGained(int val)
    {
        if (isOn())
            display(Notices.LifeGain(val));
    }

    private void OnResourcesGained(int[] val)
    {
        // isOn is asked only once: a started routine shows its remaining messages even if the
        // answer changes meanwhile.
        if (isOn())
            host.Run(Notices._OnRegenResource(val, display));
    }
}
