using System.Buffers;

namespace Moxtel.Engine;

/// <summary>
/// The listeners of an event that many come to and leave, such as a death that every tower in range waits for. Adding
/// or removing one makes nothing new, where a delegate would be copied whole each time. Like a delegate, raising calls
/// those that listen as it begins, in the order in which they came, and a failure stops it.
/// </summary>
public sealed class Listeners
{
    private readonly List<Action> listening = [];

    public void Add(Action? listener)
    {
        if (listener != null)
            listening.Add(listener);
    }

    /// <summary>Takes away the one that came last of those equal to it, as a delegate does.</summary>
    public void Remove(Action? listener)
    {
        for (var i = listening.Count - 1; listener != null && i >= 0; i--)
        {
            if (listening[i].Equals(listener))
            {
                listening.RemoveAt(i);
                return;
            }
        }
    }

    public void Raise()
    {
        var count = listening.Count;
        if (count == 0)
            return;

        var called = ArrayPool<Action>.Shared.Rent(count);
        listening.CopyTo(called);
        try
        {
            for (var i = 0; i < count; i++)
                called[i]();
        }
        finally
        {
            ArrayPool<Action>.Shared.Return(called, clearArray: true);
        }
    }
}
