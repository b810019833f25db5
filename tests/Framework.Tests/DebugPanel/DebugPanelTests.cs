/*
 * Opens the debug panel on a windowless engine and checks its tabs, the order of its pages, the
 * remembered tab and its fit to the safe area. A panel test first registers page templates with
 * AddPage, then calls Start, which builds the engine and container and keeps the factory, and then
 * Open, which creates a panel and runs a frame. Shown reads the open page back as a flat list in
 * which a page gives its header text, its object name and a divider.
 */
using Moxtel.Bastivo.Templates.Debug;
using Moxtel.DebugPanel;
using Moxtel.Wallet;
using Moxtel.Wallet.Debug;

namespace Moxtel.Framework.Tests;

public sealed class DebugPanelTests : IDisposable
{
    private const string LastTabKey = "local:DebugPanelLastTabIndex";

    private readonly AssetCatalog assets = new();
    /// <summary>
    /// Null until Start runs. The safe area test never calls Start, so Dispose must allow for null.
    /// </summary>
    private EngineDriver? engine;
    private IDebugPanelFactory factory = null!;

    public DebugPanelTests() => DeveloperTools.AddPanel(assets);

    public void Dispose() => engine?.Dispose();

    [Fact]
    public void Pages_go_to_their_tab_by_priority_and_those_of_unknown_tabs_to_the_last_one()
    {
        AddPage("ADebugComponent", tab: "Y", priority: 5);
        AddPage("B", tab: "Y", priority: 1);
        // C names a tab that does not exist, so it joins the last one, behind the sorted pages
        // despite its priority 0 and even though needToShow is false. D has the same flag on an
        // existing tab and is left out.
        AddPage("CDebugComponentPage", tab: "Z", needToShow: false);
        AddPage("D", tab: "X", needToShow: false);
        AddPage("E", tab: "Y", priority: 1);
        Start("X", "Y");

        var panel = Open();

        Assert.Equal(["X", "Y"], panel.Tabs.Select(tab => tab.TabLabel.Text));
        Assert.Empty(panel.Tabs[0].Components);
        Assert.Equal(["B", "E", "ADebugComponent", "CDebugComponentPage"], panel.Tabs[1].Components.Select(page => page.Name));
        Assert.Empty(Shown(panel));
        engine!.Tap(panel.Tabs[1].TabButton);
        // Header texts are the page names without DebugComponent, so CDebugComponentPage becomes
        // CPage.
        Assert.Equal(["B", "B", "Divider", "E", "E", "Divider", "A", "ADebugComponent", "Divider", "CPage",
            "CDebugComponentPage", "Divider"], Shown(panel));
    }

    [Fact]
    public void The_last_tab_opened_is_remembered_for_the_next_panel()
    {
        AddPage("A", tab: "Y");
        Start("X", "Y");
        var first = Open();
        engine!.Tap(first.Tabs[1].TabButton);
        engine.Tap(first.FindAllInChildren<Button>().Single(button => button.SceneObject.Name == "Close"));

        var second = Open();

        Assert.False(first.IsAlive);
        Assert.Equal("1", Preferences.GetText(LastTabKey));
        Assert.Same(second.Tabs[1], second.CurrentTab);
        Assert.Equal("A", Shown(second)[1]);
    }

    [Theory]
    [InlineData("2")]
    [InlineData("-1")]
    public void A_stored_tab_that_is_no_more_opens_the_first_one(string stored)
    {
        AddPage("A", tab: "X");
        Start("X", "Y");
        // With two tabs the valid indexes are 0 and 1. The value must be stored before Open, which
        // reads it and leaves 0 in its place.
        Preferences.Set(LastTabKey, stored);

        var panel = Open();

        Assert.Same(panel.Tabs[0], panel.CurrentTab);
        Assert.Equal(["A", "A", "Divider"], Shown(panel));
        Assert.Equal("0", Preferences.GetText(LastTabKey));
    }

    [Fact]
    public void Without_tab_ids_the_panel_has_only_its_close_button_and_an_empty_page()
    {
        AddPage("A", tab: "X");
        Start();

        var panel = Open();

        Assert.Empty(panel.Tabs);
        Assert.Empty(Shown(panel));
        Assert.Equal(["Close"], panel.FindAllInChildren<Button>().Select(button => button.SceneObject.Name));
    }

    [Fact]
    public void A_balance_page_without_currencies_takes_its_header_and_divider_away_with_it()
    {
        AddPage("A", tab: "X");
        assets.AddTemplate($"{DebugPanel.DebugPanel.PagesFolder}/WalletDebugComponent", () =>
        {
            var page = SceneObject.Widget("WalletDebugComponent").Sized(100, 100);
            // Throws if a line is ever created, so the test also shows that no currency means no
            // line.
            var line = new Template<CurrencyDebugLine>("Line", () => throw new InvalidOperationException("No line is wanted."));
            return page.With(new WalletDebug(page.RectTransform, line)).Add(new DebugComponent("X", priority: 1));
        });
        AddPage("B", tab: "X", priority: 2);
        Start(services => services.BindObject(new CurrencyFactory()), "X");

        Open();
        // Open has already run one frame; the header and divider must be gone after this second
        // one.
        engine!.Frame();

        Assert.Equal(["A", "A", "Divider", "B", "B", "Divider"], Shown(Scenes.FindFirst<DebugPanel.DebugPanel>()!));
    }

    [Theory]
    [InlineData(100, 40, 2588)]
    [InlineData(30, 30, 2588)]
    [InlineData(0, 0, 2688)]
    public void A_panel_reaches_down_to_at_most_a_small_inset_from_the_bottom(float bottom, float expectedBottom, float top)
    {
        // The bottom inset is the smaller of the given one and 40, so 100 gives 40 and 30 stays
        // 30. The sides, 10 and 10 + 1492 = 1502, and the top are only divided by the screen size.
        var (min, max) = SafeAreaFit.Anchors(new Rect(10, bottom, 1492, top - bottom), new Vector2(1512, 2688));

        Assert.Equal(new Vector2(10 / 1512f, expectedBottom / 2688), min);
        Assert.Equal(new Vector2(1502 / 1512f, top / 2688), max);
    }

    private void AddPage(string name, string tab, int priority = 0, bool needToShow = true) =>
        assets.AddTemplate($"{DebugPanel.DebugPanel.PagesFolder}/{name}",
            () => SceneObject.Widget(name).Sized(100, 100).Add(new DebugComponent(tab, priority, needToShow)));

    private void Start(params string[] ids) => Start(_ => { }, ids);

    private void Start(Action<Container> install, params string[] ids)
    {
        engine = new EngineDriver(assets, new WindowlessPlatform { Content = MemoryContent.OverShipped() });
        var container = engine.StartServices(services =>
        {
            install(services);
            services.BindObject(new DebugTabSettings { Ids = [.. ids] });
            services.Bind<DebugPanelFactory>().Under<IDebugPanelFactory>();
        });
        factory = container.Get<IDebugPanelFactory>();
    }

    /// <summary>
    /// The class needs its namespace in front, because inside Moxtel.Framework.Tests the bare name
    /// DebugPanel finds the namespace Moxtel.DebugPanel first.
    /// </summary>
    private DebugPanel.DebugPanel Open()
    {
        var panel = factory.CreateDebugPanel();
        engine!.Frame();
        return panel;
    }

    // Headers by their text, and pages and dividers by their objects' names.
    private static string[] Shown(DebugPanel.DebugPanel panel) =>
    [
        .. panel.FindInChildren<DebugPage>()!.Content.Children.Select(child =>
            child.Find<DebugComponentHeader>() is { } header ? header.FindInChildren<Label>()!.Text : child.SceneObject.Name),
    ];
}
