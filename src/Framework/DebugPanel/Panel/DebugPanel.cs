using Moxtel.Tools;

namespace Moxtel.DebugPanel;

/// <summary>
/// A row of tabs over one page. It finds the page templates itself, groups them by tab and orders them by priority,
/// and reopens the tab that was shown last.
/// </summary>
public sealed class DebugPanel(Template<DebugTab> tabTemplate, Template<Button> closeButtonTemplate, Transform tabsHeader, DebugPage page)
    : DebugViewParameter<float>
{
    public const string PagesFolder = "DebugPanel";

    private readonly List<DebugTab> tabs = [];
    private DebugTab? currentTab;
    private IReadOnlyList<string> ids = [];
    private IReadOnlyList<Template<DebugComponent>> components = [];
    private CanvasGroup canvasGroup = null!;
    private StoredPreference<int> lastTabIndex = null!;

    [Inject] private DebugTabSettings DebugTabSettings { get; set; } = null!;

    public IReadOnlyList<DebugTab> Tabs => tabs;

    public DebugTab? CurrentTab => currentTab;

    private int LastTabIndex
    {
        get => lastTabIndex.Value;
        set => lastTabIndex.Value = value;
    }

    public void Close() => SceneObject.Destroy();

    public override void ApplyValue(float value) => canvasGroup.Alpha = value;

    /// <summary>Shows the tab's pages, made afresh, and remembers it for the next panel.</summary>
    public void Activate(DebugTab tab)
    {
        currentTab?.SetActive(false);
        tab.SetActive(true);
        currentTab = tab;
        page.Clear();
        page.Fill(tab.Components);
        LastTabIndex = tabs.IndexOf(tab);
    }

    protected override void OnStarted()
    {
        lastTabIndex = new StoredPreference<int>("DebugPanelLastTabIndex", 0);
        canvasGroup = this.Get<CanvasGroup>();
        components = ResourceFolders.LoadAll<Template<DebugComponent>>(PagesFolder);
        ids = DebugTabSettings.Ids;

        foreach (var id in ids)
        {
            var tab = tabTemplate.Instantiate(tabsHeader);
            tabs.Add(tab);
            SetUp(tab, id);
        }

        closeButtonTemplate.Instantiate(tabsHeader).Clicked += Close;
        if (tabs.Count == 0)
        {
            // Without tabs there is nowhere to show a page.
            page.Clear();
            return;
        }

        tabs[^1].Components.AddRange(Ordered(components.Where(component => !ids.Contains(Marker(component).TabId))));
        Activate(tabs[LastTabIndex >= 0 && LastTabIndex < tabs.Count ? LastTabIndex : 0]);
    }

    private static DebugComponent Marker(Template<DebugComponent> component) => component.Prototype;

    // A stable sort: pages of equal priority keep the order in which they were found.
    private static IEnumerable<Template<DebugComponent>> Ordered(IEnumerable<Template<DebugComponent>> found) =>
        found.OrderBy(component => Marker(component).Priority);

    private void SetUp(DebugTab tab, string id)
    {
        tab.TabLabel.Text = id;
        tab.Components = [.. Ordered(components.Where(component => Marker(component) is { NeedToShow: true } marker && marker.TabId == id))];
        tab.TabButton.Clicked += () => Activate(tab);
        tab.SetActive(false);
    }
}
