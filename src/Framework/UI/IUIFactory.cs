using System.Diagnostics.CodeAnalysis;

namespace Moxtel.UI;

/// <summary>Opens and closes windows by class. A window counts as open until it starts closing.</summary>
public interface IUIFactory
{
    event Action<Window>? CreatingEvent;
    event Action<Window>? ClosingEvent;

    /// <summary>In the order of opening.</summary>
    IReadOnlyList<Window> OpenedWindows { get; }

    /// <summary>Opens a new window, whether or not one of its class is open.</summary>
    T CreateWindow<T>(UIRootType rootType = UIRootType.Local, bool showBackground = false) where T : Window;

    /// <summary>Closes every open window that is a <typeparamref name="T"/>, the newest first.</summary>
    void CloseWindow<T>() where T : Window;

    /// <summary>The one that was opened first.</summary>
    bool TryGetOpenedWindow<T>([NotNullWhen(true)] out T? window) where T : Window;

    bool TryGetOpenedWindows<T>(out List<T> windows) where T : Window;
}
