namespace Moxtel.Core;

/// <summary>One chain's subscription. Every firing starts a run of its own, beside any that still wait.</summary>
public sealed class SignalCommandWrapper : IDisposable
{
    private readonly Container container;
    private readonly SignalBus signals;
    private readonly Type signalType;
    private readonly IReadOnlyList<Type> commands;

    public SignalCommandWrapper(Container container, Type signalType, IReadOnlyList<Type> commands, SignalBus signals)
    {
        (this.container, this.signalType, this.commands, this.signals) = (container, signalType, commands, signals);
        signals.Subscribe(signalType, OnSignalFired);
    }

    public void Dispose() => signals.Unsubscribe(signalType, OnSignalFired);

    private void OnSignalFired(object signal) => new Sequencer(container, commands, signal).Execute();
}
