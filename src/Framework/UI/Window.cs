using Moxtel.UI.Fader;

namespace Moxtel.UI;

/// <summary>
/// A screen or pop-up, made from the template "UI/" and its class name. It closes once, and then destroys itself.
/// </summary>
public abstract class Window : UIElement
{
    public event Action? Opening;
    public event Action? Opened;
    public event Action? Closing;
    public event Action? Closed;

    public bool IsOpening { get; private set; }
    public bool IsClosing { get; private set; }

    public bool ShowBackground { get; init; }
    public bool IsPopUp { get; init; }
    public bool CloseOnBackgroundClick { get; init; }

    private UIFader Fader => field ??= this.Find<UIFader>() ?? SceneObject.Add(new DefaultFader());

    public void Show()
    {
        if (IsOpening)
            return;

        SceneObject.SetActive(true);
        IsOpening = true;
        Opening?.Invoke();
        Fader.FadeIn(() =>
        {
            IsOpening = false;
            Opened?.Invoke();
            OnWindowOpened();
        });
    }

    public void Close()
    {
        if (!TryBeginClosing())
            return;

        Fader.FadeOut(() =>
        {
            Closed?.Invoke();
            SceneObject.Destroy();
        });
    }

    /// <summary>The opening animation has ended.</summary>
    protected virtual void OnWindowOpened()
    {
    }

    protected virtual void BeforeClosing()
    {
    }

    /// <summary>An override must call this, or a window that goes with its scene would stay listed as open.</summary>
    protected override void OnDestroyed()
    {
        if (TryBeginClosing())
            Closed?.Invoke();
    }

    private bool TryBeginClosing()
    {
        if (IsClosing)
            return false;

        IsClosing = true;
        BeforeClosing();
        Closing?.Invoke();
        return true;
    }
}
