namespace Moxtel.Core;

/// <summary>A synchronous step. If it calls <see cref="Lock"/>, the chain waits for <see cref="Unlock"/>.</summary>
public abstract class LockableCommand : CancellableStep, ICommand
{
    private readonly TaskCompletionSource<bool> tcs = new();
    private bool isExecutionLocked;

    /// <summary>Counts only while <see cref="Execute"/> runs.</summary>
    public void Lock() => isExecutionLocked = true;

    /// <summary>The following steps run inside this call, up to the chain's next wait.</summary>
    public void Unlock() => tcs.TrySetResult(true);

    async Task ICommand.Execute()
    {
        Execute();
        if (isExecutionLocked)
            await WaitForRelease();
    }

    protected abstract void Execute();

    private Task<bool> WaitForRelease() => tcs.Task;
}
