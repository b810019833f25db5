using Moxtel.Bastivo.UI;

namespace Moxtel.Bastivo.Templates.Home;

/// <summary>The home window, and the small windows that open from it.</summary>
public static class HomeAssets
{
    public static void AddTo(AssetCatalog assets)
    {
        assets.AddWindow(Home);
    }

    private static HomeWindow Home()
    {
        var window = new HomeWindow();
        Kit.Box().Stretched().With(window, new CanvasGroup())
            .WithChildren(HomeCarousel.Build(window), TopBar.Build(window, out _, out _));
        return window;
    }
}
