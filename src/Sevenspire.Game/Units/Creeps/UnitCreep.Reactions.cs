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

    /// <summary>The marks hanging on the creep, each with the use of it that the creep was given.</summary>
    [NotCopied] private readonly List<(ObjectID Mark, int Use)> marks = [];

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

    /// <summary>Hangs pooled flames (1) or frost (2) on the creep, until they go back or its life ends.</summary>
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
        marks.RemoveAll(static mark => !IsHanging(mark));
        var hung = ObjectPoolManager.Spawn(effect, place.Position, Quat.Identity);
        hung.Transform.SetParent(place);
        var tag = hung.Require<ObjectID>();
        marks.Add((tag, tag.Uses));
    }

    private static bool IsHanging((ObjectID Mark, int Use) mark) =>
        mark.Mark.Exists() && !mark.Mark.IsAvailable && mark.Mark.Uses == mark.Use;

    private void RemoveMarks()
    {
        foreach (var mark in marks)
        {
            if (IsHanging(mark))
                ObjectPoolManager.UnspawnLoose(mark.Mark.Entity);
        }
        marks.Clear();
    }

    private void StockMarks()
    {
        Cues.TopUp(enemyHitEffect?.fire, EffectStock);
        Cues.TopUp(enemyHitEffect?.ice, EffectStock);
    }

    private IEnumerator<Wait> LandLater()
    {
        yield return Wait.Seconds(FlyHighSeconds);
        StopEnemyFlying();
    }
}
