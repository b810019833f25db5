/*
 * Puts together the debug panel's frame, and the templates from which its tabs, headers, dividers
 * and close button are made later. Build creates the tab row and the scrolling page first, because
 * the Panel component takes both, and attaches that component to the root last. The page component
 * fills the scroll's content, not the area object on which it sits.
 */
using Moxtel.DebugPanel;
using Panel = Moxtel.DebugPanel.DebugPanel;

namespace Moxtel.Bastivo.Templates.Debug;

/// <summary>The debug panel: a row of tabs over a page that scrolls, on a dark sheet over the whole screen.</summary>
internal static class DebugPanelTemplate
{
    private const float TabHeight = 130;
    private const float TabWidth = 300;

    public static Panel Build()
    {
        // Both anchors lie on the top edge, so the insets alone give the height: from 40 to 170
        // below that edge, which is TabHeight.
        var tabs = SceneObject.Widget("Tabs").With(new RowLayout(20) { Padding = new Insets(Left: 30), Alignment = Anchor.Left })
            .Stretched(Anchor.TopLeft, Anchor.TopRight, new Insets(Top: 40, Bottom: -TabHeight - 40));
        var scroll = Kit.Scroll();
        var page = new DebugPage(new Template<DebugComponentHeader>("Header", Header),
            new Template<SceneObject>("Divider", Divider), scroll.Content);
        // The page begins 210 below the top, which leaves 40 under the tabs.
        var area = SceneObject.Widget("Page").Stretched(new Insets(Top: TabHeight + 80)).WithChildren(scroll).With(page);
        var frame = SceneObject.Widget("Frame").With(new DebugPanelScaler()).WithChildren(tabs, area);
        var panel = new Panel(new Template<DebugTab>("Tab", Tab), new Template<Button>("Close", Close), tabs.Transform, page);
        // The canvas serves a panel that opens where there is no root.
        return SceneObject.Widget("Debug Panel").Stretched().With(new Canvas(sortingOrder: SortingOrders.Developer), new CanvasGroup())
            .WithChildren(Kit.Background(Palette.Ink.WithAlpha(0.94f)), frame)
            .Add(panel);
    }

    private static DebugTab Tab()
    {
        var label = Kit.Value("", TextStyles.Heading, TabWidth - 40);
        var button = Kit.BlankButton(Palette.Navy, TabWidth, TabHeight, null, label);
        // Cream and Navy are the tab's two colours; Navy is also the one the button is built with.
        return button.SceneObject.Add(new DebugTab(button, label, button.Get<Plate>(), Palette.Cream, Palette.Navy));
    }

    private static Button Close() => Kit.IconButton("Close", Palette.Red, size: TabHeight);

    private static DebugComponentHeader Header()
    {
        var name = Kit.Value("", TextStyles.Large.Left, DebugKit.PageWidth);
        return Kit.Box(DebugKit.PageWidth, 110).Named("Header").WithChildren(name).Add(new DebugComponentHeader(name));
    }

    /// <summary>
    /// The bar is 6 high in a box of 24, so the other 18 serve as spacing.
    /// </summary>
    private static SceneObject Divider() => Kit.Box(DebugKit.PageWidth, 24).Named("Divider")
        .WithChildren(Kit.Plate(PlateShape.Pill, Palette.Mist.WithAlpha(0.5f), DebugKit.PageWidth, 6));
}
