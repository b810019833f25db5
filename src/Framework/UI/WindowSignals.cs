using System.Diagnostics.CodeAnalysis;

namespace Moxtel.UI;

public sealed class WindowCreating(Window window) : WindowSignal(window);

public sealed class WindowClosing(Window window) : WindowSignal(window);

/// <summary>News of one window.</summary>
public abstract class WindowSignal(Window window)
{
    public Window Window => window;

    /// <summary>Succeeds only for the window's exact class.</summary>
    public bool TryGet([NotNullWhen(true)] out Window? match, Type type) =>
        (match = window.GetType() == type ? window : null) != null;

    /// <summary>Succeeds for the window's class and its bases.</summary>
    public bool TryGet<T>([NotNullWhen(true)] out T? match) where T : Window => (match = window as T) != null;
}
