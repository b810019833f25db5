/*
 * Creates, awaits and follows up one command at a time, with an index that moves on only after a
 * step completes uncancelled. A step that cancels or throws ends the run. The index is never
 * reset, so each firing needs a new sequencer.
 */
namespace Moxtel.Core;

/// <summary>One run of a chain: a new object for each step, in order, as far as it can go without waiting.</summary>
public sealed class Sequencer(Container container, IReadOnlyList<Type> commands, object signal)
{
    private int currentCommandIndex;

    public void Execute()
    {
        if (commands.Count > 0)
            InvokeCommand(commands[0]).Detach();
    }

    private async Task InvokeCommand(Type type)
    {
        // The task is detached, so errors must be caught here; the next step is then not started.
        try
        {
            var command = CreateCommand(type);
            await command.Execute();
            if (!command.IsCanceled)
                ExecuteNext();
            else if (command.ShowCancelLog)
                Logger.Warning($"Command: {type.FullName} was canceled. Commands:\n{GetLeftCommandNames()}\nwere skipped");
        }
        catch (Exception error)
        {
            Logger.Error($"Error occurred while processing command for signal: {signal.GetType().FullName}. "
                + "See next log for more details");
            Logger.Exception(error);
        }
    }

    private ICommand CreateCommand(Type type) => (ICommand)container.Create(type, signal);

    private void ExecuteNext()
    {
        // With three commands the index goes to 1, then 2, and at 3 the run ends.
        if (++currentCommandIndex < commands.Count)
            InvokeCommand(commands[currentCommandIndex]).Detach();
    }

    /// <summary>
    /// The index still points at the cancelled step, hence the + 1: cancelling at 1 of 4 lists 2
    /// and 3.
    /// </summary>
    private string GetLeftCommandNames() =>
        string.Join('\n', commands.Skip(currentCommandIndex + 1).Select(type => type.FullName));
}
