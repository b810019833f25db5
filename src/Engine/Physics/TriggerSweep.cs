using System.Runtime.InteropServices;

namespace Moxtel.Engine;

/// <summary>
/// Finds and reports one step's trigger entries and exits: trigger by trigger, exits before entries, each in the order
/// in which the volumes were switched on.
/// </summary>
internal sealed class TriggerSweep
{
    private readonly List<Candidate> candidates = [];
    private readonly List<Contact> inside = [];
    private readonly List<Contact> exits = [];
    private readonly List<Contact> entries = [];

    public void Run(LiveList<TriggerVolume> triggers, LiveList<Collider> colliders)
    {
        // Colliders are many and all of them move, while triggers are few: reading each pose once into a packed list
        // and scanning that per trigger leaves no spatial index to rebuild every step.
        foreach (var collider in colliders)
            candidates.Add(new Candidate(collider.InWorld(), collider.SceneObject.Layer, new Contact(collider, collider.Ticket)));

        foreach (var trigger in triggers)
        {
            FindInside(trigger);
            Compare(trigger.Contacts);
            trigger.Contacts.Clear();
            trigger.Contacts.AddRange(inside);

            var ticket = trigger.Ticket;
            Report(trigger, ticket, exits, entered: false);
            Report(trigger, ticket, entries, entered: true);
            inside.Clear();
        }
        candidates.Clear();
    }

    private void FindInside(TriggerVolume trigger)
    {
        var shape = trigger.InWorld();
        var layers = trigger.Layers;
        foreach (ref readonly var candidate in CollectionsMarshal.AsSpan(candidates))
        {
            if (shape.Touches(candidate.Shape) && layers.Contains(candidate.Layer))
                inside.Add(candidate.Contact);
        }
    }

    /// <summary>Both lists run by rising ticket, so one pass over them finds every difference.</summary>
    private void Compare(List<Contact> before)
    {
        var next = 0;
        foreach (var contact in inside)
        {
            while (next < before.Count && before[next].Ticket < contact.Ticket)
                exits.Add(before[next++]);

            if (next < before.Count && before[next].Ticket == contact.Ticket)
                next++;
            else
                entries.Add(contact);
        }
        while (next < before.Count)
            exits.Add(before[next++]);
    }

    private static void Report(TriggerVolume trigger, long triggerTicket, List<Contact> contacts, bool entered)
    {
        foreach (var contact in contacts)
        {
            // An earlier listener may have switched either side off.
            if (trigger.Ticket == triggerTicket && contact.IsCurrent)
                trigger.Report(contact.Collider, entered);
        }
        contacts.Clear();
    }

    private readonly struct Candidate(Capsule shape, int layer, Contact contact)
    {
        public readonly Capsule Shape = shape;
        public readonly int Layer = layer;
        public readonly Contact Contact = contact;
    }
}
