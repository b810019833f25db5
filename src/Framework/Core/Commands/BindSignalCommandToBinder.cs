namespace Moxtel.Core;

public static class SignalCommandExtensions
{
    /// <summary>Begins a chain: <c>BindSignalToCommand&lt;S&gt;().To&lt;First&gt;().To&lt;Second&gt;()</c>.</summary>
    public static BindSignalCommandToBinder<TSignal> BindSignalToCommand<TSignal>(this Container container)
        where TSignal : class => new(container);
}

/// <summary>Collects the steps of one chain. Chains on one signal start in the order in which they were bound.</summary>
public sealed class BindSignalCommandToBinder<TSignal>(Container container) where TSignal : class
{
    private readonly List<Type> commands = [];

    public BindSignalCommandToBinder<TSignal> To<TCommand>() where TCommand : ICommand
    {
        // The wrapper shares the list, so it sees the steps that are added after it is bound.
        if (commands.Count == 0)
            container.Bind<SignalCommandWrapper>().Under<IDisposable>().Given(typeof(TSignal), commands).Eager();

        commands.Add(typeof(TCommand));
        return this;
    }
}
