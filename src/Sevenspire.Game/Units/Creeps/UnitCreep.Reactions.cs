namespace Sevenspire.Game;

// How the creep shows what abilities, and the towers that leave a mark, do to it.
public sealed partial class UnitCreep
{
    private const int FireTowerID = 13;
    private const int IceTowerID = 3;
    private const int FireMark = 1;
    private const int IceMark = 2;
    private const float FlyHighSeconds = 2;

    /// <summary>Reacts to abilities through the bools "play" (pulled down), "fly" and "stop".</summary>
    public Animator? abilityAnimationBody;

    public EffectsOnEnemy? enemyHitEffect;

    [NotCopied] private readonly List<Entity> marks = [];

    public override void PullDown()
    {
        Kill();
        if (dead)
            EnemyPullDown();
    }

    public void EnemyPullDown() => abilityAnimationBody?.SetBool("play", true);

    public void EnemyFlyHigh()
    {
        abilityAnimationBody?.SetBool("fly", true);
        Run(LandLater());
    }

    public void StopEnemyFlying() => abilityAnimationBody?.SetBool("stop", true);

    public void DamageFromTower(UnitTower tower)
    {
        if (tower.prefabID is FireTowerID or IceTowerID)
            ApplyEffectsOnlocation(tower.prefabID == FireTowerID ? FireMark : IceMark);
    }

    /// <summary>Hangs flames (1) or frost (2) on the creep, until they remove themselves or its life ends.</summary>
    public void ApplyEffectsOnlocation(int ID)
    {
        var (effect, place) = ID switch
        {
            FireMark => (enemyHitEffect?.fire, enemyHitEffect?.firelocation),
            IceMark => (enemyHitEffect?.ice, enemyHitEffect?.iceLocation),
            _ => (null, null),
        };
        if (effect == null || place == null)
            return;
        marks.RemoveAll(static mark => !mark.Exists());
        marks.Add(effect.Copy(place.Position, Quat.Identity));
        marks[^1].Transform.SetParent(place);
    }

    private void RemoveMarks()
    {
        marks.ForEach(static mark => mark.Destroy());
        marks.Clear();
    }

    private IEnumerator<Wait> LandLater()
    {
        yield return Wait.Seconds(FlyHighSeconds);
        StopEnemyFlying();
    }
}
