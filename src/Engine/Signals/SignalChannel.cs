namespace Moxtel.Engine;

/// <summary>The subscribers of one declared signal type, in subscription order.</summary>
internal sealed class SignalChannel(Type signalType)
{
    private readonly LiveList<Subscription> subscriptions = new();

    /// <summary>The interfaces of the signal's class, but for the one that the compiler gives every record.</summary>
    public Type[] Markers => field ??= [.. signalType.GetInterfaces().Except([typeof(IEquatable<>).MakeGenericType(signalType)])];

    public int Count => subscriptions.Count;

    public void Add(Subscription subscription) => subscriptions.Add(subscription);

    public void Remove(Subscription subscription) => subscriptions.Remove(subscription);

    public bool RemoveFirst(Delegate handler)
    {
        foreach (var subscription in subscriptions)
        {
            if (!subscription.Handler.Equals(handler))
                continue;
            subscriptions.Remove(subscription);
            return true;
        }

        return false;
    }

    /// <summary>Calls those who had subscribed when the firing began and have not left since.</summary>
    public void Deliver(object signal, long newestSubscription)
    {
        foreach (var subscription in subscriptions)
        {
            if (subscription.Number <= newestSubscription)
                Guard.Run(signal, subscription.Receive);
        }
    }

    /// <summary>One handler's place in the list: <c>Handler</c> is what it was given as, <c>Receive</c> calls it.</summary>
    internal sealed class Subscription(long number, Delegate handler, Action<object> receive)
    {
        public long Number => number;

        public Delegate Handler => handler;

        public Action<object> Receive => receive;
    }
}
