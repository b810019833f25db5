using System.Collections.Concurrent;

namespace Moxtel.Engine;

/// <summary>
/// Brings awaits back to the main thread. What completes elsewhere resumes at the start of the next frame;
/// what completes on the main thread resumes inside the completing call.
/// </summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();
    private readonly SynchronizationContext? replaced = Current;

    public static MainThreadContext Install()
    {
        var context = new MainThreadContext();
        SetSynchronizationContext(context);
        return context;
    }

    public void Uninstall() => SetSynchronizationContext(replaced);

    public override void Post(SendOrPostCallback callback, object? state) => queue.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what is queued now. What that queues in turn waits a frame, so that this always ends.</summary>
    public void RunQueued()
    {
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var work); left--)
            Guard.Run(work, static work => work.Callback(work.State));
    }
}
