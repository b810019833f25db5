using Moxtel.Bastivo.Templates.Tutorial;
using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Fader;

namespace Moxtel.Bastivo.Templates.Home;

/// <summary>The home window, and the small windows that open from it.</summary>
public static class HomeAssets
{
    public static void AddTo(AssetCatalog assets)
    {
        assets.AddWindow(Home);
        assets.AddWindow(TowerDescriptionTemplate.Build);
        SettingsTemplates.AddTo(assets);
        assets.AddWindow(ComingSoon);
    }

    private static HomeWindow Home()
    {
        var window = new HomeWindow();
        var topBar = TopBar.Build(window, out var gold, out var gems);
        var root = Kit.Box().Stretched().With(window, new CanvasGroup(), new AlphaFader(duration: 0.15f))
            .WithChildren(HomeCarousel.Build(window, gold, gems), topBar);
        root.WithChildren(Tutorials.Shipped?.ForHome(root) ?? []);
        return window;
    }

    private static ComingSoonWindow ComingSoon() => Kit.PopUp<ComingSoonWindow>(title: "comingSoonTitle", window =>
    [
        Kit.Icon("Hourglass", size: 320),
        Kit.Paragraph("comingSoonText", lines: 2),
        Kit.Button("ok", Palette.Green, onClick: window.Close),
    ]);
}
