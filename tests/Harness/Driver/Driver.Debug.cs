using Moxtel.DebugPanel;

namespace Moxtel.Harness;

public partial class Driver
{
    /// <summary>Opens a debug panel, as its button would, and taps the tab of that name.</summary>
    public DebugPanel.DebugPanel OpenDebugTab(string tab)
    {
        var panel = Get<IDebugPanelFactory>().CreateDebugPanel();
        Frame();
        Tap(panel.Tabs.First(shown => shown.TabLabel.Text == tab).TabButton);
        return panel;
    }
}
