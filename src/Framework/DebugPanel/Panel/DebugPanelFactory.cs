namespace Moxtel.DebugPanel;

public interface IDebugPanelFactory
{
    DebugPanel CreateDebugPanel();
}

/// <summary>Marks the object under which debug panels open.</summary>
public sealed class DebugPanelRoot : Component;

/// <summary>
/// Opens debug panels over everything else under the root. The root is looked for again while it is missing, since the
/// factory can be made for an object of the root's own scene before that scene is awake; without one, a panel opens at
/// the top of the active scene.
/// </summary>
public sealed class DebugPanelFactory(Container container) : IDebugPanelFactory
{
    public const string TemplatePath = "Debug Panel";

    private readonly Template<DebugPanel> debugPanelTemplate = ResourceFolders.Load<Template<DebugPanel>>(TemplatePath);
    private DebugPanelRoot? debugPanelRoot = Scenes.FindFirst<DebugPanelRoot>();

    public DebugPanel CreateDebugPanel()
    {
        if (debugPanelRoot is not { IsAlive: true })
            debugPanelRoot = Scenes.FindFirst<DebugPanelRoot>();

        var panel = container.Instantiate(debugPanelTemplate, debugPanelRoot?.Transform);
        panel.Transform.SiblingIndex = panel.Transform.Parent?.Children.Count - 1 ?? 0;
        return panel;
    }
}
