namespace Moxtel.DebugPanel;

public interface IDebugPanelFactory
{
    DebugPanel CreateDebugPanel();
}

/// <summary>Marks the object under which debug panels open.</summary>
public sealed class DebugPanelRoot : Component;

/// <summary>Opens debug panels over everything else under the root. Without a root they open at the top of the active scene.</summary>
public sealed class DebugPanelFactory(Container container) : IDebugPanelFactory
{
    public const string TemplatePath = "Debug Panel";

    private readonly Template<DebugPanel> debugPanelTemplate = ResourceFolders.Load<Template<DebugPanel>>(TemplatePath);
    private readonly DebugPanelRoot? debugPanelRoot = Scenes.FindFirst<DebugPanelRoot>();

    public DebugPanel CreateDebugPanel()
    {
        var parent = debugPanelRoot is { IsAlive: true } root ? root.Transform : null;
        var panel = container.Instantiate(debugPanelTemplate, parent);
        panel.Transform.SiblingIndex = panel.Transform.Parent?.Children.Count - 1 ?? 0;
        return panel;
    }
}
