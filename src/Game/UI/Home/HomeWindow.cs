using Moxtel.UI;

namespace Moxtel.Bastivo.UI;

/// <summary>The screen between levels. It gives way as soon as a level starts.</summary>
public sealed class HomeWindow : Window
{
    private int pendingSwitches;

    [Inject] private IProvider<ILevelInstanceParent> LevelParent { get; set; } = null!;

    /// <summary>A level that is missing, or is replaced after its start, would never end.</summary>
    public bool CanStartLevel => !IsClosing && pendingSwitches == 0 && LevelParent.Instance?.Level != null;

    public void SwitchToGame()
    {
        if (CanStartLevel)
            Signals.Fire<LevelStarted>();
    }

    public void SwitchToSettings() => Signals.Fire<SwitchToSettings>();

    protected override void OnCreated()
    {
        Listen<LevelStarted>(Close);
        Listen<LevelSwitching>(() => pendingSwitches++);
        Listen<LevelReadyToStart>(() => pendingSwitches = Math.Max(pendingSwitches - 1, 0));
    }

    // Nothing of home may act on the running level while the window fades.
    protected override void BeforeClosing() => this.Find<CanvasGroup>()?.Interactable = false;
}
