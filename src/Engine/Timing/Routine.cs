namespace Moxtel.Engine;

/// <summary>Running steps that resume on later frames. Stopping them runs their <c>finally</c> blocks.</summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator<Wait>> calls = new(1);
    private readonly List<Routine>? siblings;
    private Wait wait;
    private long waitingSince;
    private bool isStepping;

    /// <param name="siblings">The owner's routines, among which this one is listed until it ends.</param>
    internal Routine(IEnumerator<Wait> steps, List<Routine>? siblings = null)
    {
        calls.Push(steps);
        this.siblings = siblings;
        siblings?.Add(this);
    }

    /// <summary>It has run to its end, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    public void Stop()
    {
        IsDone = true;
        siblings?.Remove(this);

        // A routine that stops itself is unwound once its current step has returned.
        while (!isStepping && calls.TryPop(out var steps))
            Guard.Run(steps, static steps => steps.Dispose());
    }

    /// <summary>Runs up to the next wait, and queues for it.</summary>
    internal Routine Resume()
    {
        if (IsDone)
            return this;

        isStepping = true;
        try
        {
            StepToNextWait();
        }
        catch (Exception error)
        {
            Logger.Exception(error);
            IsDone = true;
        }

        isStepping = false;
        if (IsDone)
        {
            Stop();
        }
        else
        {
            waitingSince = Clock.FrameCount;
            Application.Current.Routines.Enqueue(this, atEndOfFrame: wait.Kind == WaitKind.EndOfFrame);
        }

        return this;
    }

    /// <summary>Whether it can leave the queue: because its wait is over, or because it has ended.</summary>
    internal bool IsDue(long frame)
    {
        try
        {
            return IsDone || (frame > waitingSince && wait.IsOver);
        }
        catch (Exception error)
        {
            Logger.Exception(error);
            Stop();
            return true;
        }
    }

    private void StepToNextWait()
    {
        while (!IsDone)
        {
            (wait.Subject as Task)?.GetAwaiter().GetResult();
            if (!calls.Peek().MoveNext())
            {
                calls.Pop().Dispose();
                IsDone |= calls.Count == 0;
                continue;
            }

            wait = calls.Peek().Current;
            if (wait.Kind == WaitKind.Steps)
                calls.Push((IEnumerator<Wait>)wait.Subject!);
            else if (!wait.IsCondition || !wait.IsOver)
                return;
        }
    }
}
