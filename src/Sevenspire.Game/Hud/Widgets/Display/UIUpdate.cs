/*
 * Finds the label and button anew whenever it is enabled, then polls the price against the coins
 * for as long as the routine runs.
 */
namespace Sevenspire.Game;

/// <summary>Enables the button on its entity while the player's coins cover the price on its label.</summary>
public sealed class UIUpdate : Component
{
    private const float FirstCheck = 0.2f, Interval = 0.4f;

    public Label? label;
    public Button? tButton;

    protected override void OnEnable()
    {
        (label, tButton) = (Entity.GetBelow<Label>(), Entity.Get<Button>());
        if (tButton == null)
            Log.Debug("No Button");
        else if (label == null)
            Log.Debug("No Label Found inside");
        else
            Run(Watch(label, tButton));
    }

    private static IEnumerator<Wait> Watch(Label price, Button button)
    {
        yield return Wait.Seconds(FirstCheck);
        while (true)
        {
            // The text is read again each round, so a changed price counts within 0.4 seconds.
            // With 50 coins, "50" enables the button; "60", "0" and text that is no number disable
            // it.
            button.IsEnabled = int.TryParse(price.Text, out var cost)
                && cost != 0 && cost <= GameControl.GetResourceVal();
            yield return Wait.Seconds(Interval);
        }
    }
}
