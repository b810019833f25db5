namespace Moxtel.DebugPanel;

/// <summary>Opens the debug panel, one at a time. It removes itself as soon as it is made, so that players never see it.</summary>
public sealed class DebugButton : DebugViewParameter<DebugButton, bool>
{
    private DebugPanel? panel;
    private Button button = null!;
    private CanvasGroup canvasGroup = null!;

    [Inject] private IDebugPanelFactory Factory { get; set; } = null!;

    /// <summary>At alpha 0 the button can still be pressed.</summary>
    public override void ApplyValue(bool value) => canvasGroup.Alpha = value ? 1 : 0;

    protected override void OnCreated()
    {
        SceneObject.Destroy();
        button = this.Get<Button>();
        button.Clicked += ShowDebugPanel;
        canvasGroup = this.Get<CanvasGroup>();
    }

    private void ShowDebugPanel()
    {
        if (panel is not { IsAlive: true })
            panel = Factory.CreateDebugPanel();
    }
}
