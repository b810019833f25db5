/*
 * Two commands that switch input on and off as a whole, both going through the injected provider
 * to its one action set.
 */
using Moxtel.Core;

namespace Moxtel.Input;

public sealed class EnableInputCommand : LockableCommand
{
    [Inject] private IInputProvider InputProvider { get; set; } = null!;

    protected override void Execute() => InputProvider.Enable();
}

public sealed class DisableInputCommand : LockableCommand
{
    [Inject] private IInputProvider InputProvider { get; set; } = null!;

    protected override void Execute() => InputProvider.Disable();
}
