/*
 * Keeps the switched-on colliders and triggers, each list in rising ticket order, and passes both
 * to the sweep on each step. The sweep's one-pass comparison of contacts relies on that order.
 */
namespace Moxtel.Engine;

/// <summary>The running colliders and triggers of all scenes, in the order in which they were switched on.</summary>
internal sealed class PhysicsWorld
{
    private readonly LiveList<TriggerVolume> triggers = new();
    private readonly TriggerSweep sweep = new();
    private long lastTicket;

    public LiveList<Collider> Colliders { get; } = new();

    public void Add(Collider collider) => Add(collider, Colliders);

    public void Add(TriggerVolume trigger) => Add(trigger, triggers);

    public void Remove(Collider collider) => Remove(collider, Colliders);

    public void Remove(TriggerVolume trigger) => Remove(trigger, triggers);

    public void Step()
    {
        if (triggers.Count > 0)
            sweep.Run(triggers, Colliders);
    }

    private void Add<T>(T volume, LiveList<T> list) where T : Volume
    {
        // Counting up before use makes the first ticket 1, which leaves 0 to mean off.
        volume.Ticket = ++lastTicket;
        list.Add(volume);
    }

    private static void Remove<T>(T volume, LiveList<T> list) where T : Volume
    {
        // The sweep compares tickets before each report, so a trigger that a listener switches off
        // gets no more of them in that step.
        volume.Ticket = 0;
        list.Remove(volume);
    }
}
