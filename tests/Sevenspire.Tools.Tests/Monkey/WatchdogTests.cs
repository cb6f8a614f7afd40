/*
 * Breaks a running level in one way at a time and checks that the watchdog throws with a message
 * that names the fault. Each row's first value is a key into the sabotage table, whose action runs
 * only after the scene is loaded and has been watched in good order.
 */
namespace Sevenspire.Tests;

public sealed class WatchdogTests : AppTest
{
    private const string Level = "Sample1_PieMenu";

    private static readonly Dictionary<string, Action> sabotage = new()
    {
        ["error"] = () => Log.Error("Oh dear."),
        ["debt"] = () => Scene.Find<ResourceManager>()!.resources[Resource.Coins].value = -1,
        ["energy"] = () => AbilityManager.abilityManager!.energy = float.NaN,
        ["place"] = () => Entity.Create("Lost").Transform.Position = new Vec3(float.NaN),
        ["hit points"] = () => SendCreep().SetFullHP(float.NaN),
        ["stuck creep"] = () => SendCreep(),
        ["frozen time"] = () => Time.Scale = 0,
        ["waves that never come"] = () => GameControl.gameState = _GameState.Started,
        ["dead menu"] = () =>
        {
            Scene.LoadNow(SampleChooser.SceneName);
            Scene.Find<DemoMainMenu>()!.Enabled = false;
        },
    };

    [Theory]
    [InlineData("error", "the log says: Oh dear.")]
    [InlineData("debt", "a balance is negative")]
    [InlineData("energy", "the energy is NaN")]
    [InlineData("place", "Lost has a place, turn or size that is not a number")]
    [InlineData("hit points", "not a number")]
    [InlineData("stuck creep", "is stuck")]
    [InlineData("frozen time", "stands still")]
    [InlineData("waves that never come", "stands still")]
    [InlineData("dead menu", "stands still")]
    public void Barks_at_each_kind_of_fault(string fault, string bark)
    {
        GameContent.Install();
        // Silences the log, so that the deliberate error is left for the watchdog to report.
        Log.Sink = _ => { };
        Scene.LoadNow(Level);
        var watchdog = new Watchdog();
        // Sound play must pass first: a bark here falls outside the expected throw and fails the
        // test.
        Watch(watchdog, seconds: 2);

        sabotage[fault]();

        // Some faults show only after a long standstill, so this allows 310 inspections, one a
        // second, and ends at the first bark.
        Assert.Contains(bark, Assert.Throws<FatalException>(() => Watch(watchdog, seconds: 310)).Message);
    }

    private static UnitCreep SendCreep()
    {
        SpawnManager.SpawnIndependentUnit(CreepTemplates.Get("walker").Entity, SpawnManager.spawnManager.defaultPath!);
        var creep = Scene.Find<UnitCreep>()!;
        // The stun outlasts the whole watch, so the creep cannot walk on and clear the fault.
        creep.ApplyStun(1000);
        return creep;
    }

    private static void Watch(Watchdog watchdog, int seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            watchdog.Inspect();
            // Steps by real time, so the watch goes on even when the time scale is 0.
            StepSeconds(1);
        }
    }
}
