namespace Moxtel.DebugPanel;

/// <summary>Holds the log console, and removes it with itself as soon as it is made: players never see it.</summary>
public sealed class DebugConsoleParent : Component
{
    protected override void OnCreated() => SceneObject.Destroy();
}

/// <summary>The console's small pop-up, seen or not as the option says.</summary>
public sealed class DebugConsolePopUp : DebugViewParameter<DebugConsolePopUp, bool>
{
    private CanvasGroup canvasGroup = null!;

    public override void ApplyValue(bool value) => canvasGroup.Alpha = value ? 1 : 0;

    protected override void OnCreated() => canvasGroup = this.Get<CanvasGroup>();
}

/// <summary>The console's window, fitted to the screen as the debug panel is.</summary>
public sealed class DebugConsoleWindow : Widget
{
    protected override void OnCreated() => SafeAreaFit.Apply(RectTransform);
}
