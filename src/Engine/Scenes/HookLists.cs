/*
 * Sorts running components into one list per scheduled hook, so that each pass visits just those
 * that override it. Component.Refresh calls Add and Remove as a component starts and stops
 * running. One with an OnStarted still to run waits in a queue until StartPending schedules it.
 */
using System.Collections.Concurrent;

namespace Moxtel.Engine;

internal readonly record struct ScheduledHooks(bool Started, bool FixedStep, bool Frame, bool LateFrame);

/// <summary>The running components by the hooks that they override, so that an idle component costs nothing.</summary>
internal sealed class HookLists
{
    private static readonly ConcurrentDictionary<Type, ScheduledHooks> HooksByType = new();

    private readonly Queue<Component> unstarted = [];
    private readonly LiveList<Component> fixedStep = new();
    private readonly LiveList<Component> frame = new();
    private readonly LiveList<Component> lateFrame = new();

    public void Add(Component component)
    {
        var hooks = HooksOf(component);
        // A component enabled again after its start skips the queue, so OnStarted runs once.
        if (hooks.Started && !component.IsStarted)
            unstarted.Enqueue(component);
        else
            Schedule(component, hooks);
    }

    public void Remove(Component component)
    {
        var hooks = HooksOf(component);
        if (hooks.FixedStep)
            fixedStep.Remove(component);
        if (hooks.Frame)
            frame.Remove(component);
        if (hooks.LateFrame)
            lateFrame.Remove(component);
    }

    /// <summary>Starts the components that wait for it, and those that they wake in turn.</summary>
    public void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // Remove leaves the queue alone, so a component switched off and on while waiting is
            // queued twice: the first entry starts it, the second is dropped here.
            if (!component.IsRunning || component.IsStarted)
                continue;

            // Scheduled before OnStarted runs, so that if the hook disables the component, Remove
            // finds it in the lists and takes it out.
            Schedule(component, HooksOf(component));
            component.RunStarted();
        }
    }

    public void FixedStep()
    {
        foreach (var component in fixedStep)
            component.RunFixedStep();
    }

    public void Frame()
    {
        foreach (var component in frame)
            component.RunFrame();
    }

    public void LateFrame()
    {
        foreach (var component in lateFrame)
            component.RunLateFrame();
    }

    /// <summary>
    /// The reflection behind Component.HooksOf is costly, so its answer is kept per type.
    /// </summary>
    private static ScheduledHooks HooksOf(Component component) => HooksByType.GetOrAdd(component.GetType(), Component.HooksOf);

    private void Schedule(Component component, ScheduledHooks hooks)
    {
        if (hooks.FixedStep)
            fixedStep.Add(component);
        if (hooks.Frame)
            frame.Add(component);
        if (hooks.LateFrame)
            lateFrame.Add(component);
    }
}
