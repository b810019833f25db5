namespace Moxtel.Engine;

/// <summary>
/// Delivers declared signals synchronously, in subscription order. A handler that subscribes during a firing hears only
/// later ones; one that unsubscribes is not called any more; one that fails is logged, and the rest go on.
/// </summary>
public sealed class SignalBus
{
    private readonly Dictionary<Type, SignalChannel> channels = [];
    private long newestSubscription;

    /// <summary>The handlers subscribed to all signals together; a count that only a leak makes grow.</summary>
    public int SubscriptionCount => channels.Values.Sum(channel => channel.Count);

    /// <summary>Makes a signal class or marker interface known. Firing or subscribing to an unknown one is an error.</summary>
    public void Declare<TSignal>() where TSignal : class => channels.TryAdd(typeof(TSignal), new SignalChannel(typeof(TSignal)));

    public void Fire<TSignal>() where TSignal : class, new() => Fire(new TSignal());

    /// <summary>Delivers the signal to the subscribers of its own class only.</summary>
    public void Fire(object signal) => ChannelOf(signal.GetType()).Deliver(signal, newestSubscription);

    public void FireWithMarkers<TSignal>() where TSignal : class, new() => FireWithMarkers(new TSignal());

    /// <summary>Delivers the signal to the subscribers of its class, then to those of each interface it implements.</summary>
    public void FireWithMarkers(object signal)
    {
        var channel = ChannelOf(signal.GetType());
        var markerChannels = Array.ConvertAll(channel.Markers, ChannelOf);
        var newest = newestSubscription;

        channel.Deliver(signal, newest);
        foreach (var markerChannel in markerChannels)
            markerChannel.Deliver(signal, newest);
    }

    public void Subscribe<TSignal>(Action handler) where TSignal : class => Add(typeof(TSignal), handler, _ => handler());

    public void Subscribe<TSignal>(Action<TSignal> handler) where TSignal : class =>
        Add(typeof(TSignal), handler, signal => handler((TSignal)signal));

    public void Subscribe(Type signalType, Action<object> handler) => Add(signalType, handler, handler);

    /// <summary>Removes a subscription; it is an error if there is none.</summary>
    public void Unsubscribe<TSignal>(Action handler) where TSignal : class => Remove(typeof(TSignal), handler);

    /// <inheritdoc cref="Unsubscribe{TSignal}(Action)"/>
    public void Unsubscribe<TSignal>(Action<TSignal> handler) where TSignal : class => Remove(typeof(TSignal), handler);

    /// <inheritdoc cref="Unsubscribe{TSignal}(Action)"/>
    public void Unsubscribe(Type signalType, Action<object> handler) => Remove(signalType, handler);

    /// <summary>Removes a subscription if there is one.</summary>
    public bool TryUnsubscribe<TSignal>(Action handler) where TSignal : class => ChannelOf(typeof(TSignal)).RemoveFirst(handler);

    /// <inheritdoc cref="TryUnsubscribe{TSignal}(Action)"/>
    public bool TryUnsubscribe<TSignal>(Action<TSignal> handler) where TSignal : class =>
        ChannelOf(typeof(TSignal)).RemoveFirst(handler);

    /// <summary>Subscribes for the life of a component. Leaving needs no search, however many others listen.</summary>
    internal void SubscribeWhileAlive(Component owner, Type signalType, Delegate handler, Action<object> receive)
    {
        var subscription = Add(signalType, handler, receive);
        owner.WhenDestroyed(() => ChannelOf(signalType).Remove(subscription));
    }

    private SignalChannel.Subscription Add(Type signalType, Delegate handler, Action<object> receive)
    {
        var subscription = new SignalChannel.Subscription(++newestSubscription, handler, receive);
        ChannelOf(signalType).Add(subscription);
        return subscription;
    }

    private void Remove(Type signalType, Delegate handler)
    {
        if (!ChannelOf(signalType).RemoveFirst(handler))
            throw new InvalidOperationException($"{handler.Method.Name} is not subscribed to the signal {signalType.Name}.");
    }

    private SignalChannel ChannelOf(Type signalType) =>
        channels.GetValueOrDefault(signalType)
        ?? throw new InvalidOperationException($"The signal {signalType.FullName} has not been declared.");
}
