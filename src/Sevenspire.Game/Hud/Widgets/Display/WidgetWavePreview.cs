namespace Sevenspire.Game;

/// <summary>The bar that fills before the first wave, and then calls it.</summary>
public sealed class WidgetWavePreview : Component
{
    /// <summary>Its entity carries the disabled tween that takes the full bar away.</summary>
    public Slider slider = null!;

    /// <summary>In seconds; fast forward does not shorten it.</summary>
    public float timeDelay = 10;

    /// <summary>A run of the timer ends at its next step once this is false.</summary>
    public bool playDelay = true;

    private bool isTicking;
    private bool hasFilled;

    /// <summary>Once the bar has filled, this only restores the state that a visit to the market has reset.</summary>
    public void StartWaveTimer()
    {
        if (hasFilled)
        {
            GameControl.gameState = _GameState.Started;
            return;
        }
        playDelay = true;
        if (!isTicking)
            Run(TimerDealy());
    }

    public void StopWaveTimer() => playDelay = false;

    public void SpawnWave() => SpawnManager.Spawn();

    private IEnumerator<Wait> TimerDealy()
    {
        var step = 1 / (timeDelay * Time.FramesPerSecond);
        for (isTicking = true; playDelay;)
        {
            slider.Value += step;
            // Half a step of slack, since the sum of the steps is not exact.
            if (slider.Value >= 1 - step / 2)
                Finish();
            yield return Wait.Seconds(step);
        }
        isTicking = false;
    }

    private void Finish()
    {
        (playDelay, hasFilled, slider.Value) = (false, true, 1);
        slider.Entity.Get<PositionTween>()?.Enabled = true;
        GameControl.gameState = _GameState.Started;
        SpawnWave();
    }
}
