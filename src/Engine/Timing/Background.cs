namespace Moxtel.Engine;

/// <summary>Work that the frame does not wait for.</summary>
public static class Background
{
    /// <summary>Runs work that must not touch the engine off the main thread. The task ends on it, in a later frame.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var application = Application.Current;
        var done = new TaskCompletionSource<T>();
        application.Platform.RunInBackground(() =>
        {
            try
            {
                var result = work();
                application.MainThread.Post(_ => done.SetResult(result), null);
            }
            catch (Exception error)
            {
                application.MainThread.Post(_ => done.SetException(error), null);
            }
        });
        return done.Task;
    }

    /// <summary>Lets a task run on with nobody waiting for it. If it fails, the error is logged.</summary>
    public static void Detach(this Task task) => _ = LogFailure(task);

    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it knows.
        }
        catch (Exception error)
        {
            Logger.Exception(error);
        }
    }
}
