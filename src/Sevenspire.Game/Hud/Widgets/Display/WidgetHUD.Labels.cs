/*
 * Writes life, resources, wave, energy and score to their labels, and flashes warnings when life
 * is lost or low. The public handlers answer game events and mostly ignore their arguments,
 * reading the current values from the managers instead, so they can also be called just to
 * refresh. Two endless routines work beside them: WarnOfLowLife switches the low life effect, and
 * RefreshWave keeps the wave label in step when no event tells of a change.
 */
namespace Sevenspire.Game;

// The numbers on the display, and its warnings about life.
public sealed partial class WidgetHUD
{
    /// <summary>The bool of the life label's animator that is set for a moment when life is lost.</summary>
    public const string HurtParameter = "health";

    private const int LowLife = 3;
    private const float LowLifeInterval = 0.2f;
    private const float WaveRefreshInterval = 0.1f;
    private const float HurtTime = 0.5f;

    public Entity lifeDownEffect = null!;
    public Label lbLife = null!, lbWave = null!, lbScore = null!;

    /// <summary>The wave and count that the wave label was last written for, while it still reads so.</summary>
    [NotCopied] private ((int Wave, int Of) Progress, string Text)? waveWritten;

    /// <summary>One for each kind of resource.</summary>
    public List<WidgetRscItem> rscItems = [];

    public WidgetRscItem energyItem = new();
    public Animator? anim;

    private (int Now, int Most)? shownEnergy;

    public void OnLife() => lbLife.Text = OutOf(GameControl.GetPlayerLife(), "/", GameControl.GetPlayerLifeCap());

    public void OnResource()
    {
        SaveGems();
        // The display may have fewer or more rows than there are resources; the surplus on either
        // side is skipped.
        for (var i = 0; i < Math.Min(rscItems.Count, GameControl.GetResourceCount()); i++)
            rscItems[i].label.Text = $"{GameControl.GetResourceVal(i)}";
    }

    public void OnNewWave(int waveID) => lbWave.Text = $"WAVE: {WaveProgress("/")}";

    public void OnEnergy(float val)
    {
        var energy = (Now: Rounded(AbilityManager.GetCurrentEnergy()),
            Most: Rounded(AbilityManager.GetMaximumEnergy()));
        // Energy events can come often, so the label is rewritten only when a rounded number
        // changes.
        if (energy != shownEnergy)
            energyItem.label.Text = $"{energy.Now} / {energy.Most}";
        shownEnergy = energy;
    }

    public void OnScore(int score)
    {
        if (ScoreManager.InUse())
            lbScore.ShowNumber("Score: ", ScoreManager.GetPlayerScore());
        else
            lbScore.Text = "";
    }

    public void OnDeductLife(int lifeCost)
    {
        anim = lbLife.Entity.GetAbove<Animator>();
        anim?.SetBool(HurtParameter, true);
        After(HurtTime, LifeDefault);
    }

    /// <summary>The wave's number and, unless the waves are endless, their count.</summary>
    internal static string WaveProgress(string separator) =>
        OutOf(SpawnManager.GetCurrentWaveID(), separator, SpawnManager.GetTotalWaveCount());

    /// <summary>
    /// A count of zero or less stands for no limit: 3 of 20 gives "3/20", and 3 of 0 gives "3".
    /// </summary>
    private static string OutOf(int part, string separator, int whole) =>
        whole > 0 ? $"{part}{separator}{whole}" : $"{part}";

    /// <summary>
    /// The default rounding goes to the even neighbour, turning 2.5 into 2; this gives 3.
    /// </summary>
    private static int Rounded(float value) => (int)MathF.Round(value, MidpointRounding.AwayFromZero);

    private void LifeDefault() => anim?.SetBool(HurtParameter, false);

    private IEnumerator<Wait> WarnOfLowLife()
    {
        while (true)
        {
            // Idles frame by frame while life is above 3 and the effect is off. Once life falls to
            // 3, or while the effect is showing, it passes through and sets the effect every 0.2
            // seconds, which also turns it off after life recovers.
            while (GameControl.GetPlayerLife() > LowLife && !lifeDownEffect.ActiveSelf)
                yield return Wait.Frame;
            yield return Wait.Seconds(LowLifeInterval);
            lifeDownEffect.SetActive(GameControl.GetPlayerLife() <= LowLife);
        }
    }

    private IEnumerator<Wait> RefreshWave()
    {
        while (true)
        {
            yield return Wait.Seconds(WaveRefreshInterval);
            var wave = (SpawnManager.GetCurrentWaveID(), SpawnManager.GetTotalWaveCount());
            // OnNewWave writes the same label without spaces round the slash. Comparing references
            // notices any such write without comparing characters, and the label is then rewritten
            // in this routine's form.
            if (waveWritten is var (shown, text) && shown == wave && ReferenceEquals(text, lbWave.Text))
                continue;
            lbWave.Text = $"WAVE: {WaveProgress(" / ")}";
            // Keeps the string as the label returns it, since the check above compares references.
            waveWritten = (wave, lbWave.Text);
        }
    }
}
