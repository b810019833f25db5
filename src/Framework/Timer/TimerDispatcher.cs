/*
 * Drives the timers made through Timers: CreateTimer queues them, and Tick admits the queue,
 * updates every admitted timer and then drops those that are done.
 */
namespace Moxtel.Timer;

/// <summary>Ticks the timers once a frame. A new one starts counting at the next tick.</summary>
public sealed class TimerDispatcher : IFrameService
{
    private readonly List<Timer> timers = [];
    /// <summary>
    /// Keeps a timer created inside a callback out of the list being enumerated, as adding to it
    /// there would make the foreach throw.
    /// </summary>
    private readonly List<Timer> timersToRegister = [];

    public TimerDispatcher() => Timers.TimerDispatcher = this;

    public Timer CreateTimer(
        float duration, Action? onComplete, Action<float>? onUpdate, bool looped, bool ignoreTimeScale, Component? owner)
    {
        var timer = new Timer(duration, onComplete, onUpdate, looped, ignoreTimeScale, owner);
        timersToRegister.Add(timer);
        return timer;
    }

    public void Tick()
    {
        timers.AddRange(timersToRegister);
        timersToRegister.Clear();
        foreach (var timer in timers)
            timer.Update();

        timers.RemoveAll(static timer => timer.Done);
    }
}
