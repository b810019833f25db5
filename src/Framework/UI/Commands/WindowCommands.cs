using Moxtel.Core;

namespace Moxtel.UI.Flow.Commands;

/// <summary>Opens a window unless one of its class is open. The chain does not wait for the animation.</summary>
public sealed class CreateWindow<T> : LockableCommand where T : Window
{
    [Inject] private IUIFactory UIFactory { get; set; } = null!;

    protected override void Execute()
    {
        if (!UIFactory.TryGetOpenedWindow<T>(out _))
            UIFactory.CreateWindow<T>();
    }
}

/// <summary>Closes the open windows of a class. The chain does not wait for the animations.</summary>
public sealed class CloseWindow<T> : LockableCommand where T : Window
{
    [Inject] private IUIFactory UIFactory { get; set; } = null!;

    protected override void Execute() => UIFactory.CloseWindow<T>();
}
