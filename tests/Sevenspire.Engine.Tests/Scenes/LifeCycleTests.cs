/*
 * Pins when and in what order the engine calls a component's callbacks. Each test hangs probes on
 * entities, drives the scene by steps or loads, and compares the lines the probes wrote into the
 * journal. An entity built with Probe.On stays outside the scene until Scene.Add or a scene layout
 * brings it in. xUnit builds a new instance for each test, so a journal starts empty.
 */
namespace Sevenspire.Tests;

public sealed class LifeCycleTests : AppTest
{
    private readonly List<string> journal = [];

    [Fact]
    public void A_copy_wakes_inside_the_call_and_its_template_never_does()
    {
        var template = Probe.On("a", journal);
        template.Add(new SphereCollider());
        Step();
        Assert.Empty(journal);
        Assert.Null(Scene.Find<Probe>());
        Assert.Empty(Physics.Overlap(Vec3.Zero, 1));

        // The copy keeps the template's name and its note delegate, so its lines land in the same
        // journal under "a".
        template.Copy();
        AssertJournal("a create", "a enable");
    }

    [Fact]
    public void A_frame_runs_its_stages_in_order_and_destroys_last()
    {
        var entity = Scene.Add(Probe.On("a", journal));
        entity.Require<Probe>().After(0, () => journal.Add("call"));
        entity.Destroy();
        Assert.True(entity.Exists());
        // Adding the entity has already written create and enable; clearing leaves only what the
        // frame itself writes.
        journal.Clear();
        Step();
        AssertJournal("a start", "a frame", "call", "a late", "a gui", "a disable", "a destroy");
        Assert.False(entity.Exists());
        Assert.False(entity.Transform.Exists());
    }

    [Fact]
    public void Start_waits_until_the_component_is_active_and_enabled_and_runs_once()
    {
        var entity = Probe.On("a", journal);
        entity.Require<Probe>().Enabled = false;
        Scene.Add(entity);
        Step();
        AssertJournal("a create");

        // Enabling calls back at once, but the entity is inactive again before the step, so no
        // start is due yet.
        entity.Require<Probe>().Enabled = true;
        entity.SetActive(false);
        Step();
        AssertJournal("a enable", "a disable");

        for (var i = 0; i < 2; i++)
        {
            entity.SetActive(true);
            Step();
            entity.SetActive(false);
        }
        Assert.Single(journal, "a start");
        Assert.Equal(2, journal.Count(line => line == "a frame"));
    }

    [Fact]
    public void A_scene_is_whole_before_it_wakes_in_its_stated_order()
    {
        var first = Probe.On("first", journal);
        Probe.On("child", journal, first.Transform);
        var last = Probe.On("last", journal);
        last.Add(new SphereCollider());
        var seen = 0;
        // The extra probe counts while it wakes: one collider plus four probes, itself included,
        // gives 5 only if child and last are already in place.
        first.Add(new Probe { note = _ => seen = Physics.Overlap(Vec3.Zero, 1).Count + Scene.FindAll<Probe>().Count });
        Scene.Register("level", 4, () => new SceneLayout([first, last], new Atmosphere()));

        Scene.LoadNow("level");

        AssertJournal("first create", "first enable", "child create", "child enable", "last create", "last enable");
        Assert.Equal((5, 4), (seen, Scene.Index));
    }

    [Fact]
    public void A_scene_change_waits_for_the_end_of_a_frame_and_spares_only_what_is_kept()
    {
        Scene.Register("next", 1, () => new SceneLayout([], new Atmosphere()));
        var (kept, lost) = (Entity.Create("kept"), Entity.Create("lost"));
        Scene.KeepAcrossLoads(kept);
        // The request alone changes nothing yet; the step carries out the load and destroys the
        // entity that was not kept.
        Scene.LoadAsync("next");
        Assert.True(lost.Exists());
        Step();
        Assert.Equal(("next", true, false), (Scene.Name, kept.Exists(), lost.Exists()));
    }

    [Fact]
    public void A_component_switched_off_by_an_earlier_one_misses_its_step()
    {
        var first = Scene.Add(Probe.On("a", journal)).Require<Probe>();
        var second = Scene.Add(Probe.On("b", journal));
        Scene.Add(Probe.On("c", journal));
        // On "a frame" this switches b off before b has its turn; on other lines b keeps its
        // state. It also replaces a's journal writer, so a leaves no frame lines of its own.
        first.note = line => second.SetActive(line != "a frame" && second.ActiveSelf);
        Step(2);
        Assert.Equal(["c frame", "c frame"], journal.Where(line => line.EndsWith("frame")));
    }

    [Fact]
    public void A_fault_fails_a_test_but_in_the_window_is_logged_once_and_the_frame_goes_on()
    {
        var faulty = new Entity("child", Entity.Create("root").Transform).Add(new Probe());
        Scene.Add(Probe.On("next", journal));
        faulty.note = line => _ = line.EndsWith("frame") ? throw new InvalidOperationException() : 0;
        // Here the fault leaves Step before "next" gets its frame, which is why the count below is
        // 3 and not 4.
        Assert.Throws<InvalidOperationException>(() => Step());

        var log = new List<string>();
        (Faults.Tolerate, Log.Sink) = (true, log.Add);
        Step(3);
        Assert.StartsWith("root/child", Assert.Single(log));
        Assert.Equal(3, journal.Count(line => line == "next frame"));
    }

    private void AssertJournal(params string[] expected)
    {
        Assert.Equal(expected, journal);
        // Clearing lets the next call check only what was written since this one.
        journal.Clear();
    }
}
