/*
 * Holds suspended routines: Routine.Resume enqueues one at each wait, and the two resume methods
 * run on those due and drop those ended.
 */
namespace Moxtel.Engine;

/// <summary>The waiting routines, in the order in which they began to wait.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> waiting = [];
    private readonly List<Routine> waitingForEndOfFrame = [];

    public void Enqueue(Routine routine, bool atEndOfFrame) => (atEndOfFrame ? waitingForEndOfFrame : waiting).Add(routine);

    public void ResumeDue()
    {
        var frame = Clock.FrameCount;
        var count = waiting.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var routine = waiting[i];
            if (routine.IsDue(frame))
                routine.Resume();
            else
                waiting[kept++] = routine;
        }

        // With A, B, C waiting and only B due, kept is 2; B, if queued here again, slides from
        // index 3 to 2.
        waiting.RemoveRange(kept, count - kept);
    }

    public void ResumeEndOfFrame()
    {
        // Whatever the loop appends lies beyond this count and stays for the next call.
        var count = waitingForEndOfFrame.Count;
        for (var i = 0; i < count; i++)
            waitingForEndOfFrame[i].Resume();

        waitingForEndOfFrame.RemoveRange(0, count);
    }
}
