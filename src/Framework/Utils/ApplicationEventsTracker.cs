namespace Moxtel.Utils;

public interface IApplicationEventsTracker
{
    /// <summary>True on pausing, false on resuming.</summary>
    event Action<bool>? ApplicationPause;
}

/// <summary>Passes the application's notifications on to plain services.</summary>
public sealed class ApplicationEventsTracker : Component, IApplicationEventsTracker
{
    public event Action<bool>? ApplicationPause;
    public event Action? ApplicationQuitting;
    public event Action<bool>? ApplicationFocus;

    // It lives as long as the application, so it never has to unsubscribe.
    protected override void OnCreated()
    {
        Application.Current.PauseChanged += paused => ApplicationPause?.Invoke(paused);
        Application.Current.Quitting += () => ApplicationQuitting?.Invoke();
        Application.Current.FocusChanged += focused => ApplicationFocus?.Invoke(focused);
    }
}
