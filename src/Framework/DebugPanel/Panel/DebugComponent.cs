namespace Moxtel.DebugPanel;

/// <summary>Marks the root of a page template of the debug panel: the tab it belongs to, and its place there.</summary>
public sealed class DebugComponent(string tabId, int priority = 0, bool needToShow = true) : Component
{
    public string TabId => tabId;

    /// <summary>Lower comes first within the tab.</summary>
    public int Priority => priority;

    public bool NeedToShow => needToShow;
}

/// <summary>The name above a page.</summary>
public sealed class DebugComponentHeader(Label header) : Component
{
    public void SetName(string name) => header.Text = name;
}
