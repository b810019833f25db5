/*
 * Fixes the frame in which each kind of wait ends, and how routines, tasks and callbacks stop or
 * fail. One idle component owns the routines; the helpers at the end write a name with the current
 * frame number, or a trace of steps and unwinding. A routine runs up to its first wait as soon as
 * it is started, and goes on during engine frames. Errors are read from the engine's log.
 */
namespace Moxtel.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly EngineDriver engine = new();
    private readonly List<string> calls = [];
    private readonly Idle owner;

    public RoutineTests() => owner = engine.Spawn(new Idle());

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Each_wait_ends_in_its_own_frame_and_in_the_order_of_waiting()
    {
        // With half speed each frame adds 0.05 scaled seconds and 0.1 real ones, so 0.2 seconds
        // take four frames scaled and two real.
        engine.FrameSeconds = 0.1f;
        Clock.TimeScale = 0.5f;
        Start("scaled", Wait.Seconds(0.2f));
        Start("real", Wait.RealSeconds(0.2f));
        Start("end", Wait.EndOfFrame);
        var until = Start("until", Wait.Until(() => Clock.FrameCount == 3));
        Start("routine", Wait.For(until));
        Start("task", Wait.For(Frames.Next()));
        Frames.CallNext(() => calls.Add($"call@{Clock.FrameCount}"));
        Start("next", Wait.NextFrame);
        Start("nested", Wait.For(Note("inner", Wait.NextFrame)));
        // Its condition is false from the beginning, so it goes on within the starting call, in
        // frame 0.
        Start("already", Wait.While(() => false));

        engine.Frames(5);

        // Within frame 1 the order is that of starting, except that the wait for the end of the
        // frame comes last.
        Assert.Equal("already@0 task@1 call@1 next@1 inner@1 nested@1 end@1 real@2 until@3 routine@3 scaled@4", string.Join(' ', calls));
    }

    [Fact]
    public void A_routine_started_during_a_frame_does_not_resume_in_it()
    {
        engine.Spawn(new Probe("a", [], (_, hook) =>
        {
            if (hook == "started")
                Start("next", Wait.NextFrame);
        }));

        engine.Frames(3);

        // Started in frame 1, so the wait for the next frame ends in frame 2.
        Assert.Equal(["next@2"], calls);
    }

    [Fact]
    public void Routines_outlast_disabling_but_stop_and_unwind_with_their_object()
    {
        var routine = owner.StartRoutine(Forever());
        owner.Enabled = false;
        engine.Frame();
        // Switching the object off stops the routine for good; switching it on again adds no
        // further step.
        owner.SetActive(false);
        owner.SetActive(true);
        engine.Frame();

        Assert.Equal(["step", "step", "unwound"], calls);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_routine_can_stop_itself()
    {
        // The stop comes from inside the first step, before StartRoutine has returned. The step
        // still runs to its end, and the routine then unwinds.
        owner.StartRoutine(Forever(onStep: owner.StopAllRoutines));
        engine.Frames(2);

        Assert.Equal(["step", "unwound"], calls);
    }

    [Fact]
    public void A_failure_ends_only_its_own_routine()
    {
        // False when first asked in frame 0, so that it throws later, inside the engine's frame.
        Start("condition", Wait.Until(() => Clock.FrameCount > 0 ? throw new InvalidOperationException("condition") : false));
        Start("task", Wait.For(Background.Run<int>(() => throw new InvalidOperationException("task"))));
        Frames.CallNext(() => throw new InvalidOperationException("call"));
        Start("sound", Wait.NextFrame);

        engine.Frames(2);

        Assert.Equal(
            ["InvalidOperationException: condition", "InvalidOperationException: task", "InvalidOperationException: call"],
            engine.Log.TakeErrors());
        Assert.Equal(["sound@1"], calls);
    }

    [Fact]
    public void A_task_resumes_inside_the_completing_call_or_else_on_the_main_thread()
    {
        var here = new TaskCompletionSource();
        var elsewhere = new TaskCompletionSource();
        var mainThread = Environment.CurrentManagedThreadId;
        // Runs at once as far as its first await.
        AwaitBoth().Detach();

        here.SetResult();
        Assert.Equal(["here"], calls);

        var thread = new Thread(elsewhere.SetResult);
        thread.Start();
        thread.Join();
        // The other thread has ended by now, so an empty addition shows that the rest did not run
        // there but waits for a frame.
        Assert.Equal(["here"], calls);
        engine.Frame();
        Assert.Equal(["here", "main thread True"], calls);

        async Task AwaitBoth()
        {
            await here.Task;
            calls.Add("here");
            await elsewhere.Task;
            calls.Add($"main thread {Environment.CurrentManagedThreadId == mainThread}");
        }
    }

    [Fact]
    public void A_stall_counts_as_a_third_of_a_second()
    {
        engine.Spawn(new Probe("a", calls));

        engine.Frame(10);

        // The ten seconds are cut to a third of a second, which holds 16 whole steps; uncut there
        // would be about thirty times as many.
        Assert.Equal(16, calls.Count(call => call == "a.fixed"));
    }

    private Routine Start(string name, Wait wait) => owner.StartRoutine(Note(name, wait));

    /// <summary>
    /// Writes after the wait, so the number is the frame in which the routine resumed.
    /// </summary>
    private IEnumerator<Wait> Note(string name, Wait wait)
    {
        yield return wait;
        calls.Add($"{name}@{Clock.FrameCount}");
    }

    private IEnumerator<Wait> Forever(Action? onStep = null)
    {
        try
        {
            while (true)
            {
                calls.Add("step");
                onStep?.Invoke();
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            // The loop has no end of its own, so this entry appears when the iterator is disposed
            // of, which is how stopping lets a routine clean up.
            calls.Add("unwound");
        }
    }
}
