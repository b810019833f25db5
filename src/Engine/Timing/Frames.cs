namespace Moxtel.Engine;

/// <summary>The waits of a routine, for asynchronous methods. They resume among the routines, in the same order.</summary>
public static class Frames
{
    public static Task Next() => After(Wait.NextFrame);

    /// <summary>Waits for the next frame; false if <paramref name="owner"/> did not live to see it.</summary>
    public static async Task<bool> Next(ISceneNode owner)
    {
        await Next();
        return owner.IsAlive;
    }

    public static Task After(Wait wait)
    {
        var done = new TaskCompletionSource();
        new Routine(Complete(done, wait)).Resume();
        return done.Task;
    }

    private static IEnumerator<Wait> Complete(TaskCompletionSource done, Wait wait)
    {
        yield return wait;
        done.SetResult();
    }
}
