namespace Moxtel.Engine;

/// <summary>Calls code whose failure must not stop its caller: an error is logged, and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action action) => Run(action, static call => call());

    public static void Run<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception error)
        {
            Logger.Exception(error);
        }
    }

    /// <summary>Raises an event so that a failing listener does not cost the later ones their call.</summary>
    public static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(listener);
    }

    /// <inheritdoc cref="Raise(Action?)"/>
    public static void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(argument, listener);
    }
}
