using Dorvik.Steps;
using Moxtel.LocalServices;

namespace Moxtel.Bastivo.Templates;

/// <summary>The consent service's banner along the bottom of the screen, and the steps of the consent flow.</summary>
public static class ConsentBannerTemplate
{
    private const float Width = 1020;
    private const float ButtonWidth = (Width - Kit.Gap) / 2;

    public static void AddTo(AssetCatalog assets)
    {
        assets.AddClasses(typeof(InitStep), typeof(GdprStep), typeof(CmpStep), typeof(SettingsCmpStep), typeof(AttStep),
            typeof(PrewarmedAttStep));
        assets.AddTemplate(LocalConsentPlatform.BannerPath, Build);
    }

    private static ConsentBanner Build()
    {
        // The service's own words: it shows before the game has chosen its language.
        var decline = Kit.Button(Kit.Value("Decline", TextStyles.OnButton(180)), Palette.Blue, width: ButtonWidth).Named("Decline");
        var accept = Kit.Button(Kit.Value("Accept all", TextStyles.OnButton(180)), Palette.Green, width: ButtonWidth).Named("Accept");
        return SceneObject.Widget("ConsentBanner").With(new Canvas(sortingOrder: SortingOrders.Consent + 1))
            .WithChildren(
                Kit.Backdrop(alpha: 0.35f),
                Kit.Dialog(Kit.Value("Your data", TextStyles.Banner), Palette.Blue, Text(), Kit.Row(decline, accept))
                    .Pinned(Anchor.Bottom, y: 160))
            .Add(new ConsentBanner(accept, decline));
    }

    private static Label Text() => Kit.Value(
        "We use analytics and advertising services. May they use your data to improve the game and its ads?",
        TextStyles.Paragraph).Sized(Width, 260);
}
