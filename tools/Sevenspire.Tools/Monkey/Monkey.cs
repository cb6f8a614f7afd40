/*
 * Plays by picking among weighted urges and carrying them out as taps, drags, keys and changes to
 * the window. Act first sees whether the level has changed, tops up a helped battle, follows one
 * urge and steps the game. Targets come from OnControl, InWorld and Anywhere, the last serving
 * when the others find nothing. The random choices made here draw on the dice handed in, so the
 * order and number of draws decide how a seed plays out.
 */
namespace Sevenspire.Tools;

/// <summary>A player without a plan. It aims at real controls and plots often enough to get far in a level.</summary>
internal sealed class Monkey
{
    /// <summary>The chance that it does tap a control that would leave the level or undo its work.</summary>
    private const float Recklessness = 0.04f;

    /// <summary>The share of battles that it is helped through, so that it sees late waves and victories.</summary>
    private const float HelpedShare = 0.5f;

    private static readonly string[] exits = ["Restart", "Menu", "Home"];
    /// <summary>
    /// The exits count as setbacks too, so outside a helped battle they are still tapped now and
    /// then.
    /// </summary>
    private static readonly string[] setbacks = [.. exits, "Back", "Sell", "Pause", "Settings"];
    private static readonly Vec2[] windowSizes =
        [new(1024, 768), new(2560, 1080), new(640, 360), new(500, 900), new(64, 64)];

    private readonly Dice dice;
    private readonly Action[] urges;
    private GameControl? level;
    private bool isHelped;

    public Monkey(Dice dice)
    {
        this.dice = dice;
        (int Weight, Action Urge)[] weighted =
        [
            (60, () => Tap(OnControl())),
            (45, BuildOrUpgrade),
            (12, () => Tap(InWorld())),
            (10, () => Tap(Anywhere())),
            (14, () => ScreenDriver.Drag(OnControl(), dice.Value() < 0.7f ? OnControl() : InWorld())),
            (3, () => ScreenDriver.Drag(Anywhere(), Anywhere())),
            (40, DragCardToSlot),
            (30, () => Wait(dice.Int(1, 90))),
            (3, () => Input.Events.TurnWheel(dice.Int(-5, 3))),
            (3, ClickAnotherButton),
            (3, TouchWithTwoFingers),
            (2, PressKey),
            (1, LookAway),
            (1, Resize),
            (3, () => Screen.Resize(Screen.DefaultWidth, Screen.DefaultHeight)),
        ];
        // Repeating each urge by its weight turns an even pick into a weighted one. The weights
        // add up to 230, so a tap on a control, with 60, comes up about 26 times in 100.
        urges = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Urge, entry.Weight))];
    }

    private bool IsInHelpedBattle => isHelped && level.Exists() && GameControl.gameState == _GameState.Started;

    /// <summary>Follows one urge, which takes at least a frame.</summary>
    public void Act()
    {
        // Another GameControl, or none, means that the level has changed. Help is drawn once at
        // that point and then holds for the whole level.
        if (level != GameControl.gameControl)
            (level, isHelped) = (GameControl.gameControl, dice.Value() < HelpedShare);
        if (IsInHelpedBattle)
            Patron.Provide();
        dice.Pick(urges)();
        // Some urges only set input or find nothing to do, so this step makes sure that the game
        // moves on.
        App.Step();
    }

    private static void Wait(int frames)
    {
        for (var i = 0; i < frames; i++)
            App.Step();
    }

    private void Tap(Vec2 pixels)
    {
        ScreenDriver.Tap(pixels);
        Wait(dice.Int(0, 8));
    }

    // A menu that has just opened lies round the tapped place, and a choice is confirmed where it was made.
    private void BuildOrUpgrade()
    {
        var place = InWorld();
        Tap(place);
        // The first round picks among the four controls nearest to the tapped place. The tap moves
        // that place to the chosen control, so the second round takes the one nearest to it. A
        // round that finds no controls taps nothing.
        foreach (var choices in (int[])[4, 1])
        {
            Wait(dice.Int(2, 20));
            var near = Controls().OrderBy(control => Vec2.Distance(control, place)).Take(choices).ToList();
            if (near.Count > 0)
                Tap(place = dice.Pick(near));
        }
    }

    private void DragCardToSlot()
    {
        var cards = ScreenDriver.Controls.Where(area => area.Entity.Get<DragItem>() != null).ToList();
        // A card that has found its slot is mostly left there, or the slots would never be full.
        cards.RemoveAll(card => card.Entity.Path.Contains("Slot") && dice.Value() > Recklessness);
        var slots = Scene.FindAll<DropContainer>().FindAll(socket => socket.Entity.Name.StartsWith("Slot"));
        // With nothing to drag, or nowhere to drag it, the urge passes without effect.
        if (cards.Count == 0 || slots.Count == 0)
            return;
        var slot = dice.Pick(slots).Entity.Require<Widget>();
        ScreenDriver.Drag(dice.Pick(cards).ScreenRect.Center, slot.ScreenRect.Center);
    }

    private void ClickAnotherButton()
    {
        var button = dice.Value() < 0.5f ? MouseButton.Right : MouseButton.Middle;
        // The button stays down over two moves, so it is released at another place than where it
        // was pressed.
        Input.Events.SetButton(button, true);
        ScreenDriver.Move(InWorld());
        ScreenDriver.Move(Anywhere());
        Input.Events.SetButton(button, false);
    }

    private void TouchWithTwoFingers()
    {
        // Places are drawn anew for each phase, so both fingers jump about. A wait of zero frames
        // lets the two arrive in the same frame.
        foreach (var phase in (TouchPhase[])[TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended])
        {
            Input.Events.SetFinger(1, phase, OnControl());
            Wait(dice.Int(0, 2));
            Input.Events.SetFinger(2, phase, Anywhere());
            App.Step();
        }
    }

    private void PressKey()
    {
        var key = dice.Pick(Enum.GetValues<Key>());
        // No frame passes between press and release.
        Input.Events.SetKey(key, true);
        Input.Events.SetKey(key, false);
    }

    private void LookAway()
    {
        // Frames are stepped while paused, and the pause is lifted before the next urge.
        App.SetPaused(true);
        Wait(dice.Int(0, 10));
        App.SetPaused(false);
    }

    /// <summary>
    /// The urge that restores the default size has three times this one's weight, so an odd size
    /// lasts about 77 acts on average.
    /// </summary>
    private void Resize()
    {
        var size = dice.Pick(windowSizes);
        Screen.Resize((int)size.X, (int)size.Y);
    }

    /// <summary>
    /// Reaches 2 percent beyond each edge: on a width of 1000 pixels, from -20 to 1020.
    /// </summary>
    private Vec2 Anywhere() => Screen.Size * new Vec2(dice.Range(-0.02f, 1.02f), dice.Range(-0.02f, 1.02f));

    private Vec2 OnControl() => Controls() is { Count: > 0 } controls ? dice.Pick(controls) : Anywhere();

    /// <summary>
    /// Joins the controls of both interfaces as points on the screen. Each setback is let through
    /// by its own roll on each call, so two calls in a row can give different lists. In a helped
    /// battle the exits are left out even if their roll succeeded.
    /// </summary>
    private List<Vec2> Controls() =>
    [
        .. ScreenDriver.Controls.Select(area => (Name: (string?)area.Entity.Name, At: area.ScreenRect.Center))
            .Concat(GuiDriver.Controls.Select(area => (Name: (string?)area.Name, At: Gui.ToScreen(area.Rect.Center))))
            .Where(control => !IsAmong(setbacks, control.Name) || dice.Value() < Recklessness)
            .Where(control => !(IsInHelpedBattle && IsAmong(exits, control.Name)))
            .Select(control => control.At),
    ];

    /// <summary>
    /// Looks for a word anywhere in the name, with case: "RestartButton" matches "Restart" and
    /// "restart" does not. A control without a name matches nothing and so is kept.
    /// </summary>
    private static bool IsAmong(string[] words, string? name) => words.Any(word => name?.Contains(word) ?? false);

    /// <summary>On a plot, a tower, a creep, a pick-up or a switch.</summary>
    private Vec2 InWorld()
    {
        // The mask is inverted, so it takes in all layers but the terrain's.
        var things = Physics.Overlap(Vec3.Zero, Physics.Unlimited, ~Physics.Mask(LayerManager.LayerTerrain()));
        var plots = things.FindAll(thing => thing.Entity.Layer == LayerManager.LayerPlatform());
        if (things.Count == 0 || Camera.Main is not { } camera)
            return Anywhere();
        // Plots are favoured, and can also come up in the general pick. With 10 plots among 40
        // things the chance of a plot is 0.6 + 0.4 * 0.25 = 0.7.
        var target = dice.Pick(plots.Count > 0 && dice.Value() < 0.6f ? plots : things).Transform;
        // The offset is in the target's own space, so it turns and scales with the target.
        return camera.WorldToScreen(target.ToWorld(new Vec3(dice.Range(-0.5f, 0.5f), 0, dice.Range(-0.5f, 0.5f)))).XY;
    }
}
