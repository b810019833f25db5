/*
 * Lets code start a timer without having the dispatcher injected. The dispatcher's constructor
 * registers itself here, so one must have been constructed before Timer is called.
 */
namespace Moxtel.Timer;

/// <summary>Makes timers on the running application's dispatcher.</summary>
public static class Timers
{
    /// <summary>
    /// Reading it before a dispatcher is set throws, rather than handing out null.
    /// </summary>
    private static readonly AppLocal<TimerDispatcher> Dispatcher =
        new(() => throw new InvalidOperationException("There is no timer dispatcher yet."));

    public static TimerDispatcher TimerDispatcher
    {
        get => Dispatcher.Value;
        internal set => Dispatcher.Value = value;
    }

    public static Timer Timer(
        float duration, Action? onComplete = null, Action<float>? onUpdate = null,
        bool looped = false, bool ignoreTimeScale = false, Component? owner = null) =>
        TimerDispatcher.CreateTimer(duration, onComplete, onUpdate, looped, ignoreTimeScale, owner);
}
