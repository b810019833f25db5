namespace Moxtel.DebugPanel;

/// <summary>Where the pages of the active tab are laid out: each under its header, and over a divider.</summary>
public sealed class DebugPage(Template<DebugComponentHeader> headerTemplate, Template<SceneObject> separationLine, Transform content)
    : Component
{
    private const string Marker = "DebugComponent";

    [Inject] private Container Container { get; set; } = null!;

    public Transform Content => content;

    public void AddPanelComponents(IReadOnlyList<Template<DebugComponent>> components)
    {
        Clear();
        Fill(components);
    }

    internal void Clear()
    {
        foreach (var child in content.Children)
            child.SceneObject.Destroy();
    }

    /// <summary>The pages are made through the container, so that they get their services; headers and dividers are not.</summary>
    internal void Fill(IReadOnlyList<Template<DebugComponent>> components)
    {
        foreach (var component in components)
        {
            headerTemplate.Instantiate(content).SetName(component.Name.Replace(Marker, ""));
            Container.Instantiate(component, content);
            separationLine.Instantiate(content);
        }
    }
}
