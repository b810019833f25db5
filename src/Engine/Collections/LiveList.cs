namespace Moxtel.Engine;

/// <summary>
/// A set that keeps the order of adding and may be changed while it is being walked: a removed member is skipped,
/// an added one waits for the next walk. Adding and removing take constant time, and walking allocates nothing.
/// </summary>
public sealed class LiveList<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => slotOf.Count;

    public bool Contains(T member) => slotOf.ContainsKey(member);

    public void Add(T member)
    {
        CloseGaps();
        if (slotOf.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public bool Remove(T member)
    {
        if (!slotOf.Remove(member, out var slot))
            return false;

        slots[slot] = null;
        return true;
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        walks++;
        return new Enumerator(this);
    }

    // Waiting until a quarter of the slots are gaps spreads the cost over the removals that made them.
    private void CloseGaps()
    {
        if (walks > 0 || (slots.Count - Count) * 4 <= slots.Count)
            return;

        slots.RemoveAll(static member => member == null);
        for (var slot = 0; slot < slots.Count; slot++)
            slotOf[slots[slot]!] = slot;
    }

    public struct Enumerator(LiveList<T> list) : IDisposable
    {
        private readonly int end = list.slots.Count;
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (list.slots[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => list.walks--;
    }
}
