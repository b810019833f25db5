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

    /// <summary>
    /// Calls the action among the routines of the next frame, where an await of <see cref="Next()"/> resumes, but makes
    /// no task for it: for what happens many times a second. If the action fails, the error is logged.
    /// </summary>
    public static void CallNext(Action action) => new Routine(Call(Wait.NextFrame, action)).Resume();

    public static Task After(Wait wait)
    {
        var done = new TaskCompletionSource();
        new Routine(Call(wait, done.SetResult)).Resume();
        return done.Task;
    }

    private static IEnumerator<Wait> Call(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
