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
    private const float CalmThrift = 0.8f, HurriedThrift = 0.4f;

    private readonly LevelDefinition level;
    private readonly Approach approach;
    private readonly Battlefield battlefield;
    private readonly Expectation expectation;
    private readonly Wounds wounds = new();
    private readonly Leaks leaks;
    private readonly Builder builder;
    private readonly Queue<Vec3> pickUps = [];
    private int? startingCoinsLeft;

    public Player(LevelDefinition level, Approach approach)
    {
        (this.level, this.approach) = (level, approach);
        (battlefield, expectation) = (new Battlefield(level.Map), new Expectation(level));
        builder = new Builder(level, battlefield, expectation, wounds, approach.Whims(level));
        leaks = new Leaks(level.Rules.Life);
        Hand.ReactionTime = approach.ReactionTime;
    }

    public static bool IsBattleOver => GameControl.gameState == _GameState.Ended;

    /// <summary>The good player; null unless a campaign level is loaded.</summary>
    public static Player? OfLoadedLevel() =>
        Levels.Campaign.FirstOrDefault(level => level.SceneName == Scene.Name) is { } loaded
            ? new Player(loaded, Approach.Good)
            : null;

    /// <summary>Runs the game for one glance and whatever it leads to, and leaves no menu open.</summary>
    public void Act()
    {
        Hand.Rest(approach.GlanceInterval);
        if (IsBattleOver || GetPastWindows())
            return;
        if (startingCoinsLeft == null)
            SizeUp();
        else if (approach.Strategy is Strategy.Good or Strategy.Casual)
            PlayWell();
        else if (approach.Strategy == Strategy.Lazy || Builder.IsFirstBuildDue)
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
        var offered = level.Guide.OfferedTowers;
        var chosen = approach.Towers is { } forced && forced.All(tower => offered.Contains(tower.prefabID))
            ? forced
            : Loadout.Choose(level, Slots, expectation.Foes);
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

    /// <summary>The casual player leaves pick-ups, abilities and perks alone.</summary>
    private void PlayWell()
    {
        var isSharp = approach.Strategy == Strategy.Good;
        if (isSharp && pickUps.TryDequeue(out var pickUp))
        {
            Hand.TapWorld([pickUp]);
            return;
        }
        var creeps = Sight.Creeps;
        var threats = creeps.FindAll(creep => battlefield.IsOnHomeStretch(creep.Position));
        expectation.Note(creeps);
        wounds.Note(Sight.Towers);
        leaks.Note();
        if (isSharp && Caster.Cast(creeps, threats))
            return;
        var (coins, isCalm) = (Sight.Coins, threats.Count == 0 && creeps.Count > 0);
        if (!(isSharp && isCalm && leaks.IsHolding && PerkBuyer.Buy(coins - builder.NextPrice())))
            builder.Buy(coins, isCalm ? CalmThrift : HurriedThrift);
    }
}
