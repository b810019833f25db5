namespace Moxtel.Core;

/// <summary>A step whose task the chain waits for.</summary>
public abstract class Command : CancellableStep, ICommand
{
    public abstract Task Execute();
}
