/*
 * Checks the running game and throws a FatalException at the first thing wrong. Inspect looks at
 * the log and the balances on each call, but at the picture, the units and the progress only once
 * per round of half a second of frames. Rounds build on each other: creep rests, tower health and
 * the situation are held against those of the round before. InspectUnits has to run before
 * IsMoving, which reads the rests just gathered.
 */
namespace Sevenspire.Tools;

/// <summary>Looks a running game over for what must never happen, whatever the player does.</summary>
internal sealed class Watchdog
{
    private const int FramesBetweenRounds = Time.FramesPerSecond / 2;

    // Random taps find any way forward that is on the screen well within this many seconds.
    private const float LongestStandstill = 300;

    // Far longer than any stun. A creep that stands to wear towers down is not resting.
    private const float LongestCreepRest = 120;
    private const float CreepRestRadius = 2;

    private readonly DrawList picture = new();
    /// <summary>
    /// Keyed by unit ID as well as object, so a creep object seen again under another ID starts a
    /// new rest.
    /// </summary>
    private Dictionary<(UnitCreep, int), (Vec3 Place, float Since)> creepRests = [];
    private long nextRound;
    private float towerHealth;
    private object? situation;
    /// <summary>
    /// Taken in real time, so a level held at time scale 0 still runs into the limit.
    /// </summary>
    private float lastMoved = Time.RealNow;

    /// <exception cref="FatalException">Something is wrong.</exception>
    public void Inspect()
    {
        if (Log.LastError is { } line)
            Fail($"the log says: {line}");
        if (GameControl.gameControl.Exists())
            InspectBalances();
        if (Time.Frame < nextRound)
            return;
        nextRound = Time.Frame + FramesBetweenRounds;
        InspectPicture();
        InspectUnits();
        if (IsMoving())
            lastMoved = Time.RealNow;
        else if (Time.RealNow - lastMoved > LongestStandstill)
            Fail($"the game stands still (state {GameControl.gameState}, time scale {Time.Scale})");
    }

    private static void Fail(string problem) => throw new FatalException(problem);

    private static void InspectBalances()
    {
        if (GameControl.GetAllResourceVal().Any(amount => amount < 0) || GameControl.GetPlayerLife() < 0)
            Fail("a balance is negative");
        // Negated because every comparison with NaN is false: NaN fails here, whereas a test for
        // below zero would let it through.
        if (!(AbilityManager.GetCurrentEnergy() >= 0))
            Fail($"the energy is {AbilityManager.GetCurrentEnergy()}");
    }

    private static void InspectPlacement(Transform node)
    {
        if (!node.Entity.IsActive)
            return;
        var drawn = node.DrawnMatrix;
        // One sum tests both: NaN or infinity in either term leaves the sum not finite.
        if (!float.IsFinite(drawn.GetDeterminant() + drawn.Translation.Length()))
            Fail($"{node.Entity.Path} has a place, turn or size that is not a number");
        foreach (var child in node.Children)
            InspectPlacement(child);
    }

    private void InspectPicture()
    {
        picture.Gather();
        foreach (var root in Scene.Roots)
            InspectPlacement(root.Transform);
        var texts = Scene.FindAll<Label>().Select(label => label.Text).Concat(GuiDriver.Texts);
        if (texts.FirstOrDefault(text => text.Contains("NaN") || text.Contains("Infinity")) is { } senseless)
            Fail($"\"{senseless}\" is shown, which is not a number");
        if (picture.Canvas.Quads.Any(quad => !float.IsFinite(quad.Rect.Center.Length())))
            Fail("a rectangle of the interface is not a number");
        foreach (var view in picture.Views)
        {
            foreach (var vertex in view.Blended.Vertices)
            {
                if (!float.IsFinite(vertex.Position.Length()))
                    Fail("a corner of a particle, line or trail is not a number");
            }
        }
    }

    private void InspectUnits()
    {
        var rests = new Dictionary<(UnitCreep, int), (Vec3 Place, float Since)>();
        var (units, healthBefore) = (Scene.FindAll<Unit>(), towerHealth);
        towerHealth = units.OfType<UnitTower>().Sum(tower => tower.GetTotalHPNShield());
        foreach (var unit in units)
        {
            if (!float.IsFinite(unit.GetTotalHPNShield()))
                Fail($"{unit.Entity.Path} has hit points that are not a number");
            if (unit is not UnitCreep creep)
                continue;
            // A fall in the towers' total health since the last round excuses every creep that has
            // an attack. In the first round healthBefore is 0, so none is excused.
            var isFighting = towerHealth < healthBefore && creep.Entity.Get<UnitCreepAttack>() != null;
            var (life, place) = ((creep, creep.GetUnitID()), creep.Transform.Position);
            var isResting = creepRests.TryGetValue(life, out var rest)
                && Vec3.Distance(rest.Place, place) < CreepRestRadius;
            // An unbroken rest keeps its first place and time, so slow steps add up: at 0.5 a
            // round in a straight line, the fourth round is 2 away, no longer below the radius,
            // and the clock restarts.
            rests[life] = isResting && !isFighting ? rest : (place, Time.Now);
            if (Time.Now - rests[life].Since > LongestCreepRest)
                Fail($"{creep.Entity.Name} is stuck at {place}");
        }
        // Creeps not found in this round drop out here.
        creepRests = rests;
    }

    /// <summary>A level moves while creeps walk in it; a menu, when what can be tapped changes.</summary>
    private bool IsMoving()
    {
        var before = situation;
        if (GameControl.gameControl.Exists())
        {
            situation = GameControl.gameControl;
            return situation != before || (Time.Scale > 0 && creepRests.Count > 0);
        }
        // The count is boxed, so it takes Equals to compare values; != would compare references
        // and see a change every round.
        situation = ScreenDriver.Controls.Count() + GuiDriver.Controls.Count();
        return !situation.Equals(before);
    }
}
