/*
 * Listens from its construction, so it must be made before the action that opens the window. The
 * first T created moves it from CreatingEvent to ClosingEvent, and later ones are ignored.
 */
using Moxtel.UI;

namespace Moxtel.Bastivo.Tutorial.Nodes;

/// <summary>Sees the next window of a kind open, and then close. Disposing it stops it watching.</summary>
internal sealed class WindowWatch<T> : IDisposable where T : Window
{
    private readonly IUIFactory factory;

    public WindowWatch(IUIFactory factory)
    {
        this.factory = factory;
        factory.CreatingEvent += OnCreating;
    }

    public T? Window { get; private set; }
    /// <summary>
    /// Stays true after the window closes, since Window is not cleared.
    /// </summary>
    public bool Opened => Window != null;
    public bool Closed { get; private set; }

    public void Dispose()
    {
        // Removing a handler that is not attached does nothing, so this works at any stage.
        factory.CreatingEvent -= OnCreating;
        factory.ClosingEvent -= OnClosing;
    }

    private void OnCreating(Window window)
    {
        if (window is not T opened)
            return;

        Window = opened;
        factory.CreatingEvent -= OnCreating;
        factory.ClosingEvent += OnClosing;
    }

    private void OnClosing(Window window)
    {
        // Another T closing does not count, only the instance caught.
        if (window != Window)
            return;

        Closed = true;
        factory.ClosingEvent -= OnClosing;
    }
}
