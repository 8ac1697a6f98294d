/*
 * Checks when routines resume, and what stops them, by stepping the fixture's stage frame by
 * frame. Routines write to Trace as they go, so its content and order are the result that each
 * test compares.
 */
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;

namespace Kadrel.Engine.Tests.Timing;

public sealed class RoutineTests : StageFixture
{
    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_every_wait_takes_a_frame()
    {
        // Starting writes frame 0, and the first two waits end in frames 1 and 2. The nested
        // routine starts at once and writes a second 2, its wait ends in frame 3, and the last in
        // frame 4.
        Canvas.StartRoutine(Steps(Wait.Seconds(0), Wait.Until(() => true), Wait.For(Steps()), Wait.Frame));

        Assert.Equal(["0"], Trace);
        Run(4 * Frame);
        Assert.Equal(["0", "1", "2", "2", "3", "4"], Trace);
    }

    [Fact]
    public void Only_real_waits_pass_while_time_is_stopped()
    {
        Time.Scale = 0;
        Canvas.After(1, () => Trace.Add("scaled"));
        Canvas.After(Wait.FixedStep, () => Trace.Add("fixed"));
        Canvas.After(Wait.RealSeconds(1), () => Trace.Add("real"));

        Run(5);
        Assert.Equal(["real"], Trace);

        Time.Scale = 1;
        // Runs 63 of the 64 frames in a second, so the scaled wait must still be one frame short.
        // The stopped 5 seconds count for nothing.
        Run(1 - Frame);
        Assert.Equal(["real", "fixed"], Trace);
        Run(Frame);
        Assert.Equal("scaled", Trace[^1]);
    }

    [Fact]
    public void Routines_end_when_stopped_from_inside_or_when_their_owner_is_deactivated()
    {
        var (quitter, sleeper) = (Canvas.Add(new Node()), Canvas.Add(new Node()));
        IEnumerator<Wait> Quit()
        {
            // StartRoutine runs this before it returns, so the routine is stopped while it is
            // still inside its first step.
            quitter.StopRoutines();
            yield return Wait.Frame;
            Trace.Add("quitter");
        }

        quitter.StartRoutine(Quit());
        sleeper.After(0, () => Trace.Add("sleeper"));
        sleeper.Active = false;
        // Activating the node again must not revive what its deactivation ended.
        sleeper.Active = true;
        Run(1);

        Assert.Empty(Trace);
    }

    [Fact]
    public void A_failing_routine_ends_alone()
    {
        var failing = Canvas.After(0, () => throw new InvalidOperationException());
        Canvas.After(0, () => Trace.Add("next"));

        Run(1);

        Assert.False(failing.IsRunning);
        Assert.Single(Errors);
        Assert.Equal(["next"], Trace);
    }

    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        Trace.Add($"{Time.Frame}");
        foreach (var wait in waits)
        {
            yield return wait;
            Trace.Add($"{Time.Frame}");
        }
    }
}
