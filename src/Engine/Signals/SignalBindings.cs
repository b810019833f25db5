namespace Moxtel.Engine;

/// <summary>What installers write to set up the signal bus.</summary>
public static class SignalBindings
{
    /// <summary>Binds the one bus, which child containers share. It comes before any declaration.</summary>
    public static void BindSignalBus(this Container container) => container.Bind<SignalBus>();

    public static void DeclareSignal<TSignal>(this Container container) where TSignal : class =>
        container.Get<SignalBus>().Declare<TSignal>();
}
