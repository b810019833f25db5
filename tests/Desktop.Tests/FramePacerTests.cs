/*
 * Checks the timing of FramePacer against a clock that moves only when a test adds milliseconds,
 * so nothing really sleeps. The tests play the frame loop themselves, adding work or idle time
 * between the calls to the pacer. At 50 frames per second a frame lasts 20 ms.
 */
namespace Moxtel.Bastivo.Desktop.Tests;

public sealed class FramePacerTests
{
    private readonly Stopclock clock = new();

    [Fact]
    public void Oversleeping_is_made_up_for_but_a_stall_is_not_followed_by_a_rush()
    {
        var pacer = new FramePacer(clock);
        int[] workMilliseconds = [5, 5, 5, 500, 5, 5];

        var sleeps = workMilliseconds.Select(work =>
        {
            pacer.BeginFrame();
            clock.Milliseconds += work;
            var sleep = (int)pacer.EndFrame(framesPerSecond: 50).TotalMilliseconds;
            // Each sleep lasts 2 ms too long. The first frame ends at 22 instead of 20, so the
            // second, working until 27, sleeps only 13 to reach 40. The stall ends at 562, from
            // where the schedule starts afresh with 15.
            clock.Milliseconds += sleep == 0 ? 0 : sleep + 2;
            return sleep;
        });

        Assert.Equal([15, 13, 13, 0, 15, 13], [.. sleeps]);
    }

    [Fact]
    public void A_frame_is_late_only_once_the_next_is_due()
    {
        var pacer = new FramePacer(clock);
        pacer.BeginFrame();
        clock.Milliseconds += 19;
        var early = pacer.IsLate(framesPerSecond: 50);
        clock.Milliseconds += 1;

        Assert.Equal((false, true), (early, pacer.IsLate(framesPerSecond: 50)));
        Assert.Equal(TimeSpan.Zero, pacer.EndFrame(framesPerSecond: 50));
    }

    [Fact]
    public void Time_spent_minimised_is_no_part_of_the_next_frame()
    {
        var pacer = new FramePacer(clock);
        clock.Milliseconds += 60_000;

        pacer.Resume();
        clock.Milliseconds += 10;

        Assert.Equal(0.01f, pacer.BeginFrame());
    }

    private sealed class Stopclock : TimeProvider
    {
        public long Milliseconds { get; set; }

        public override long TimestampFrequency => 1000;

        public override long GetTimestamp() => Milliseconds;
    }
}
