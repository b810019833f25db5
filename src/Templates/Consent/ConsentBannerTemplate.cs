using Dorvik.Steps;
using Moxtel.LocalServices;

namespace Moxtel.Bastivo.Templates;

/// <summary>The consent service's banner along the bottom of the screen, and the steps of the consent flow.</summary>
public static class ConsentBannerTemplate
{
    private const float Width = 1400;
    private const float ButtonWidth = (Width - 3 * Kit.Gap) / 2;

    public static void AddTo(AssetCatalog assets)
    {
        assets.AddClasses(typeof(InitStep), typeof(GdprStep), typeof(CmpStep), typeof(SettingsCmpStep), typeof(AttStep),
            typeof(PrewarmedAttStep));
        assets.AddTemplate(LocalConsentPlatform.BannerPath, Build);
    }

    private static ConsentBanner Build()
    {
        var decline = Kit.Button("consentDecline", Palette.Blue, width: ButtonWidth);
        var accept = Kit.Button("consentAccept", Palette.Green, width: ButtonWidth);
        return SceneObject.Widget("ConsentBanner").With(new Canvas(sortingOrder: SortingOrders.Consent + 1))
            .WithChildren(
                Kit.Backdrop(alpha: 0.35f),
                Kit.Dialog(Kit.Banner("consentTitle"), Palette.Blue, Kit.Paragraph("consentText", width: Width - 2 * Kit.Gap),
                    Kit.Row(decline, accept)).Pinned(Anchor.Bottom, y: 160))
            .Add(new ConsentBanner(accept, decline));
    }
}
