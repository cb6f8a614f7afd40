namespace Sevenspire.Tools;

/// <summary>
/// Plays the loaded campaign level by a strategy. It knows what a practised player knows: the map, the tips, and
/// what the kinds of tower and creep are like. It learns the rest by <see cref="Sight"/>, and acts by
/// <see cref="Hand"/>.
/// </summary>
internal sealed class Player
{
    /// <summary>The most seconds that one <see cref="Act"/> takes.</summary>
    public const float LongestAct = 2;

    private const int Slots = 4;
    private const float GlanceInterval = 0.4f;
    private const float CalmThrift = 0.8f, HurriedThrift = 0.4f;

    private readonly LevelDefinition level;
    private readonly Strategy strategy;
    private readonly Battlefield battlefield;
    private readonly Expectation expectation;
    private readonly Wounds wounds = new();
    private readonly Builder builder;
    private readonly Queue<Vec3> pickUps = [];
    private int? startingCoinsLeft;

    public Player(LevelDefinition level, Strategy strategy)
    {
        (this.level, this.strategy) = (level, strategy);
        (battlefield, expectation) = (new Battlefield(level.Map), new Expectation(level));
        builder = new Builder(level, battlefield, expectation, wounds);
    }

    public static bool IsBattleOver => GameControl.gameState == _GameState.Ended;

    /// <summary>The good player; null unless a campaign level is loaded.</summary>
    public static Player? OfLoadedLevel() =>
        Levels.Campaign.FirstOrDefault(level => level.SceneName == Scene.Name) is { } loaded
            ? new Player(loaded, Strategy.Good)
            : null;

    /// <summary>Runs the game for one glance and whatever it leads to, and leaves no menu open.</summary>
    public void Act()
    {
        Hand.Rest(GlanceInterval);
        if (IsBattleOver || GetPastWindows())
            return;
        if (startingCoinsLeft == null)
            SizeUp();
        else if (strategy == Strategy.Good)
            PlayWell();
        else if (strategy == Strategy.Lazy || Builder.IsFirstBuildDue)
            startingCoinsLeft -= builder.Buy(startingCoinsLeft.Value, thrift: 0);
    }

    private bool GetPastWindows()
    {
        if (ScreenDriver.IsShown("Story"))
            ScreenDriver.Tap(Screen.Size / 2);
        else if (ScreenDriver.IsShown("Equipment/Start"))
            Equip();
        else if (Array.Find(["FirstTowers/Close", "Lesson/Close"], ScreenDriver.IsShown) is { } close)
            Hand.Tap(close);
        else
            return false;
        return true;
    }

    private void Equip()
    {
        var chosen = Loadout.Choose(level, Slots, expectation.Foes);
        var (slot, tower) = chosen.Index().FirstOrDefault(card => !ScreenDriver.IsShown($"Slots/{card.Item.unitName}"));
        if (tower == null)
            Hand.Tap("Equipment/Start");
        else
            Hand.Drag($"Equipment/{tower.unitName}", $"Equipment/Slot{slot + 1}");
    }

    private void SizeUp()
    {
        startingCoinsLeft = Sight.Coins;
        foreach (var pickUp in Sight.CoinPickUps)
            pickUps.Enqueue(pickUp);
    }

    private void PlayWell()
    {
        if (pickUps.TryDequeue(out var pickUp))
        {
            Hand.TapWorld([pickUp]);
            return;
        }
        var creeps = Sight.Creeps;
        var threats = creeps.FindAll(creep => battlefield.IsOnHomeStretch(creep.Position));
        expectation.Note(creeps);
        wounds.Note(Sight.Towers);
        if (Caster.Cast(creeps, threats))
            return;
        var (coins, isCalm) = (Sight.Coins, threats.Count == 0 && creeps.Count > 0);
        if (!(isCalm && PerkBuyer.Buy(coins)))
            builder.Buy(coins, isCalm ? CalmThrift : HurriedThrift);
    }
}
