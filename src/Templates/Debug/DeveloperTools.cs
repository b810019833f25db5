using Moxtel.Debug.FPS;
using Moxtel.DebugPanel;

namespace Moxtel.Bastivo.Templates.Debug;

/// <summary>
/// The developers' tools over the game: the root of the debug panel, the button that opens it, the log console and the
/// frame-rate overlay. The button, the console and the overlay remove themselves as soon as they are made.
/// </summary>
public static class DeveloperTools
{
    public static void AddTo(AssetCatalog assets)
    {
        AddPanel(assets);
        DebugPageTemplates.AddTo(assets);
    }

    /// <summary>The panel alone, to be filled with other pages.</summary>
    public static void AddPanel(AssetCatalog assets) => assets.AddTemplate(DebugPanelFactory.TemplatePath, DebugPanelTemplate.Build);

    public static SceneObject Build() => SceneObject.Widget("Developer")
        .With(new Canvas(sortingOrder: SortingOrders.Developer), new DebugPanelRoot())
        .WithChildren(Button(), Console(), FrameRate());

    /// <summary>The console's window, which shows the newest lines of the log.</summary>
    public static SceneObject ConsoleWindow()
    {
        var lines = Kit.Value("", TextStyles.Caption with { Alignment = Anchor.TopLeft, Wraps = true }, DebugKit.PageWidth).Tinted(Color.White)
            .Stretched(new Insets(40, 40, 40, 40));
        var sheet = Kit.Tile(0, 0, Palette.Ink.WithAlpha(0.85f)).Stretched(new Insets(20, 700, 20, 900));
        return SceneObject.Widget("Window").With(new DebugConsoleWindow(), new LogConsole(lines))
            .WithChildren(sheet.WithChildren(lines));
    }

    /// <summary>The frame-rate figure in the top right corner.</summary>
    public static Plate FrameRateOverlay()
    {
        var figure = Kit.Value("", TextStyles.Normal, 300);
        return Kit.Pill(320).Named("Overlay").Pinned(Anchor.TopRight, -40, -200).WithChildren(figure)
            .With(new FrameRateCounter(figure));
    }

    private static SceneObject Button() => Kit.IconButton("Gear", Palette.Violet, size: 140).Pinned(Anchor.TopLeft, 40, -200)
        .With(new CanvasGroup(), new DebugButton()).SceneObject;

    private static SceneObject Console()
    {
        var popUp = Kit.Pill(220).Named("PopUp").Pinned(Anchor.BottomLeft, 40, 60)
            .WithChildren(Kit.Value("Log", TextStyles.Normal, 200)).With(new CanvasGroup(), new DebugConsolePopUp());
        return SceneObject.Widget("Console").Stretched().With(new DebugConsoleParent()).WithChildren(popUp, ConsoleWindow());
    }

    private static SceneObject FrameRate()
    {
        var overlay = FrameRateOverlay().Inactive();
        return SceneObject.Widget("FrameRate").Stretched().With(new FPSDebug(overlay.SceneObject)).WithChildren(overlay);
    }
}
