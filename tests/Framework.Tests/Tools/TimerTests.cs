/*
 * Runs five timers against quarter-second frames and compares the name and frame number of each
 * call with a fixed list.
 */
using Moxtel.Timer;
using Moxtel.Utils;

namespace Moxtel.Framework.Tests;

public sealed class TimerTests
{
    [Fact]
    public void Timers_run_out_loop_and_stop_with_their_owner_or_with_time()
    {
        using var engine = new EngineDriver { FrameSeconds = 0.25f };
        engine.StartServices(container => container.Install(new TimerInstaller()));
        var owner = engine.Spawn(new RoutineRunner());
        List<string> calls = [];
        Timers.Timer(0.5f, Note("once"));
        Timers.Timer(0.1f, Note("looped"), looped: true, owner: owner);
        Timers.Timer(1, Note("frozen"));
        Timers.Timer(1, Note("real"), ignoreTimeScale: true);
        Timers.Timer(0.1f, Note("cancelled")).Cancel();

        // Frame 1 calls "looped" once, though 0.25 seconds hold its 0.1 twice. After Destroy it
        // still runs in frame 2, then stops. "once" reaches 0.5 in frame 2. "frozen" halts at
        // 0.75, while "real" reaches 1 in frame 4.
        engine.Frame();
        owner.SceneObject.Destroy();
        engine.Frames(2);
        Clock.TimeScale = 0;
        engine.Frames(3);

        Assert.Equal(["looped@1", "once@2", "looped@2", "real@4"], calls);

        Action Note(string name) => () => calls.Add($"{name}@{Clock.FrameCount}");
    }
}
