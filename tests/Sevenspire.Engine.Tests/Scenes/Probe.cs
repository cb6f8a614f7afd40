/*
 * Turns the callbacks it overrides into lines such as "a frame" and hands them to a delegate that
 * a test may replace to act in the middle of a callback. On builds an entity outside the scene
 * whose probe appends to the caller's list.
 */
namespace Sevenspire.Tests;

/// <summary>Writes its callbacks into a journal that its copies share.</summary>
internal sealed class Probe : Component
{
    /// <summary>
    /// The empty default lets a probe run without a journal.
    /// </summary>
    public Action<string> note = _ => { };

    public static Entity On(string name, List<string> journal, Transform? parent = null) =>
        new Entity(name, parent).Add(new Probe { note = line => journal.Add(line) }).Entity;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnGui() => Note("gui");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnTriggerEnter(Collider other) => Note($"touched by {other.Entity.Name}");

    private void Note(string what) => note($"{Entity.Name} {what}");
}
