namespace Moxtel.Engine;

// A component's access to the signal bus.
public abstract partial class Component
{
    internal Container? InjectedBy { get; set; }

    /// <summary>The bus of the container that injected this component; for a plain copy, the application's.</summary>
    protected SignalBus Signals =>
        (InjectedBy ?? Application.Current.Scopes.Root?.Container)?.Get<SignalBus>()
        ?? throw new InvalidOperationException($"{GetType().Name} uses signals, but no container is running.");

    /// <summary>Subscribes to a signal until this component is destroyed. It is heard while disabled or inactive too.</summary>
    protected void Listen<TSignal>(Action handler) where TSignal : class =>
        Signals.SubscribeWhileAlive(this, typeof(TSignal), handler, _ => handler());

    /// <inheritdoc cref="Listen{TSignal}(Action)"/>
    protected void Listen<TSignal>(Action<TSignal> handler) where TSignal : class =>
        Signals.SubscribeWhileAlive(this, typeof(TSignal), handler, signal => handler((TSignal)signal));
}
