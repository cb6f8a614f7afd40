namespace Sevenspire.Game;

/// <summary>What both interfaces tell the player, in the same words.</summary>
public static class Notices
{
    public const string InvalidPosition = "Invalid position";
    public const string InvalidTarget = "Invalid Target";
    public const string TooDear = "Insufficient Resource";

    private const float GainInterval = 0.5f;

    /// <summary>Why an ability was not selected; the empty text for any other <see cref="AbilityStatus"/>.</summary>
    public static string RefusalOfAbility(int status) => status switch
    {
        AbilityStatus.CoolingDown => "Ability is on cooldown",
        AbilityStatus.NoEnergy => "Insufficient energy",
        AbilityStatus.NoResources => "Insufficient resource",
        _ => "",
    };

    public static string LifeGain(int val) => $"Generated {val} life!";

    public static string PerkUnlocked(string name) => $"{name} has been unlocked";

    /// <summary>Shows the answer of a player's action, unless it is the empty text of success.</summary>
    public static void Refuse(string answer, Action<string> display)
    {
        if (answer != "")
            display(answer);
    }

    /// <summary>Announces what a perk has generated, one resource after the other.</summary>
    public static IEnumerator<Wait> _OnRegenResource(int[] val, Action<string> display)
    {
        for (var i = 0; i < val.Length; i++)
        {
            if (val[i] > 0)
                display($"Generated {val[i]} {GameControl.GetResourceList()[i].name}!");
            yield return Wait.Seconds(GainInterval);
        }
    }
}
