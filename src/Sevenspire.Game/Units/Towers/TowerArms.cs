namespace Sevenspire.Game;

/// <summary>Where a tower's attacks stand: the muzzle in turn, the clip, and the pause after an instant kill.</summary>
internal sealed class TowerArms
{
    private const int UnlimitedClip = -1;

    private bool firstTimeFire = true;
    private float instantKillReadyAt;

    /// <summary>The muzzle that the turret sights along.</summary>
    public Transform? Sight { get; set; }

    /// <summary>The count of muzzles fired, which walks 0, 0, 1, 2, 0 and so on for three of them.</summary>
    public int Turn { get; private set; }

    /// <summary>The shots left before a reload; negative for a clip without end.</summary>
    public int CurrentClip { get; private set; }

    public bool IsInstantKillResting => Time.Now < instantKillReadyAt;

    public void Load(int clipSize) => CurrentClip = clipSize > 0 ? clipSize : UnlimitedClip;

    /// <summary>Takes a round from the clip, and tells whether that emptied it.</summary>
    public bool Spend() => CurrentClip > 0 && --CurrentClip == 0;

    /// <summary>Ends a reload; an upgrade may have filled the clip meanwhile.</summary>
    public void Reloaded(int clipSize)
    {
        if (CurrentClip == 0)
            CurrentClip = clipSize;
    }

    /// <summary>Sights along the muzzle whose turn it is.</summary>
    public void Aim(Transform[] muzzles) => Sight = muzzles[Turn];

    public void Fired(int muzzles)
    {
        Turn = firstTimeFire ? 0 : (Turn + 1) % muzzles;
        firstTimeFire = false;
    }

    /// <summary>Takes a new set of muzzles, and sights along the first.</summary>
    public void Mount(Transform[] muzzles)
    {
        Turn %= muzzles.Length;
        Sight = muzzles[0];
    }

    public void RestInstantKill(float seconds) => instantKillReadyAt = Time.Now + seconds;
}
