using System.Runtime.InteropServices;

namespace Moxtel.Engine;

/// <summary>Gathers a frame's items by style. A batch is kept for reuse until it has stayed empty for a while.</summary>
public sealed class BatchList<TStyle, TItem> where TStyle : notnull
{
    private const int FramesKept = 600;

    private readonly Dictionary<TStyle, Batch<TStyle, TItem>> byStyle = [];
    private readonly List<Batch<TStyle, TItem>> filled = [];

    /// <summary>The batches with something in them, in the order of their first items unless they were sorted.</summary>
    public ReadOnlySpan<Batch<TStyle, TItem>> Filled => CollectionsMarshal.AsSpan(filled);

    /// <summary>The batch of a style, which the caller is about to add to.</summary>
    internal Batch<TStyle, TItem> Open(TStyle style)
    {
        var batch = CollectionsMarshal.GetValueRefOrAddDefault(byStyle, style, out _) ??= new(style);
        if (batch.Items.IsEmpty)
            filled.Add(batch);
        return batch;
    }

    /// <summary>Equals keep their places, so that what overlaps does not flicker.</summary>
    internal void SortBy(Func<TStyle, int> order) => Sort(order, static (order, batch) => order(batch.Style));

    /// <summary>Puts the batches whose items come nearest to the eye first.</summary>
    internal void SortNearestFirst() => Sort(0, static (_, batch) => batch.Nearest);

    private void Sort<TState, TKey>(TState state, Func<TState, Batch<TStyle, TItem>, TKey> key) where TKey : IComparable<TKey>
    {
        for (var next = 1; next < filled.Count; next++)
        {
            for (var at = next; at > 0 && key(state, filled[at - 1]).CompareTo(key(state, filled[at])) > 0; at--)
                (filled[at - 1], filled[at]) = (filled[at], filled[at - 1]);
        }
    }

    internal void Clear()
    {
        filled.Clear();
        foreach (var (style, batch) in byStyle)
        {
            batch.Clear();
            if (batch.IdleFrames > FramesKept)
                byStyle.Remove(style);
        }
    }
}
