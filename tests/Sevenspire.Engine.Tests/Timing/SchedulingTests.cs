/*
 * Checks how routines, delayed calls and repeated calls follow game time and the state of their
 * owner. The constructor puts one owner into the scene, and the work a test schedules counts into
 * ticks. Expected counts rest on 60 steps to the second, so 0.5 seconds are reached on the 30th
 * step.
 */
namespace Sevenspire.Tests;

public sealed class SchedulingTests : AppTest
{
    private readonly Probe owner;
    private int ticks;

    public SchedulingTests() => owner = Entity.Create("owner").Add<Probe>();

    /// <summary>
    /// The count includes the step made at the start: a wait of 0.1 at scale 2 resumes 20 times in
    /// a second, giving 21. A zero wait resumes in each frame even at scale 0, giving 61.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 61)]
    [InlineData(0.1f, 1, 11)]
    [InlineData(0.1f, 2, 21)]
    [InlineData(0.1f, 0, 1)]
    [InlineData(0, 0, 61)]
    public void A_routine_steps_at_once_and_then_by_game_time(float wait, float timeScale, int stepsInASecond)
    {
        Time.Scale = timeScale;
        owner.Run(Tick(Wait.Seconds(wait)));
        Assert.Equal(1, ticks);
        StepSeconds(1);
        Assert.Equal(stepsInASecond, ticks);
    }

    [Fact]
    public void A_routine_started_in_a_frame_step_does_not_resume_in_that_frame()
    {
        // The check on ticks starts the routine only once; a resume in the same frame would make
        // the count 2.
        owner.note = line => _ = line == "owner frame" && ticks == 0 ? owner.Run(Tick(Wait.Frame)) : (Routine?)null;
        Step();
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void A_routine_outlives_its_components_switch_but_not_even_a_brief_deactivation()
    {
        var routine = owner.Run(Tick(Wait.Frame));
        owner.Enabled = false;
        Step(2);
        // Deactivation ends the routine for good, so the count stays at 3: one from the start and
        // two from the steps.
        owner.Entity.SetActive(false);
        owner.Entity.SetActive(true);
        Step(2);
        Assert.Equal((3, false), (ticks, routine.IsRunning));
    }

    [Fact]
    public void A_delayed_call_counts_game_time_and_fires_while_its_entity_is_inactive()
    {
        owner.After(0.5f, Count);
        owner.Entity.SetActive(false);
        Time.Scale = 0;
        StepSeconds(1);
        Time.Scale = 1;
        // The second spent at scale 0 counted for nothing, so 29 steps still fall one short of
        // half a second.
        Step(29);
        Assert.Equal(0, ticks);
        Step(60);
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void Repeated_calls_end_when_cancelled_or_when_their_entity_is_destroyed()
    {
        owner.Every(0.25f, 0.25f, Count);
        StepSeconds(1);
        // Four calls fit into the first second, at 0.25, 0.5, 0.75 and 1; neither later second may
        // add to them.
        owner.Cancel(Count);
        StepSeconds(1);
        owner.After(0.1f, Count);
        owner.Entity.Destroy();
        StepSeconds(1);
        Assert.Equal(4, ticks);
    }

    [Fact]
    public void An_ended_routine_speaks_for_nothing_once_a_later_routine_has_taken_its_place()
    {
        var ended = owner.RunAfter(0, Count);
        StepSeconds(1);
        var later = owner.RunAfter(0.5f, Count);
        // Stopping the ended handle must leave the later countdown alone, which then brings the
        // count to 2.
        ended.Stop();
        StepSeconds(1);

        Assert.Equal((2, false, false), (ticks, ended.IsRunning, later.IsRunning));
    }

    [Fact]
    public void A_countdown_calls_once_after_its_game_time_and_never_once_its_entity_was_deactivated()
    {
        owner.RunAfter(0.5f, Count);
        Step(29);
        Assert.Equal(0, ticks);
        Step();
        Assert.Equal(1, ticks);

        owner.RunAfter(0.1f, Count);
        // Unlike a call made with After, the countdown is lost when its entity goes inactive, even
        // for a moment.
        owner.Entity.SetActive(false);
        owner.Entity.SetActive(true);
        StepSeconds(1);
        Assert.Equal(1, ticks);
    }

    private void Count() => ticks++;

    private IEnumerator<Wait> Tick(Wait wait)
    {
        while (true)
        {
            // Counting before the yield makes the start itself the first tick.
            ticks++;
            yield return wait;
        }
    }
}
