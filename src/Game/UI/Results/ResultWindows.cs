using Moxtel.UI;

namespace Moxtel.Bastivo.UI;

/// <summary>The stop between a level and home. It confirms the result once, and closes.</summary>
public abstract class ResultWindow : Window
{
    private bool closing;

    protected void Confirm<TSignal>() where TSignal : class, ILevelEnded, new()
    {
        if (closing)
            return;

        closing = true;
        Signals.FireWithMarkers<TSignal>();
        Close();
    }

    // An ad started during the fade would play for a reward that is no longer on offer.
    protected override void BeforeClosing() => this.Find<CanvasGroup>()?.Interactable = false;
}

public sealed class LevelCompletedWindow : ResultWindow
{
    public void StartNext() => Confirm<LevelCompleted>();
}

public sealed class LevelFailedWindow : ResultWindow
{
    public void Restart() => Confirm<LevelFailed>();
}
