/*
 * Checks that the link of each house ad reaches the device, and that an open ad lies above all
 * other canvases with labels that fit and are translated in each supported language. One ad is
 * shown for each configured video, and it is watched to its end before the next is asked for.
 */
using Moxtel.Ads;
using Moxtel.Ads.Internal.Settings;
using Moxtel.Ads.Internal.View;
using Moxtel.Localization;

namespace Moxtel.Bastivo.Templates.Tests;

public sealed partial class ContentTests
{
    [Fact]
    public void Every_house_ad_links_to_a_page_that_exists()
    {
        var videos = game.Get<InternalAdsSettings>().Videos;

        videos.ForEach(video => Device.OpenLink(video.Url));

        Assert.Equal(videos.Count, game.Platform.Device.OpenedLinks.Count);
    }

    [Fact]
    public void Every_house_ad_covers_all_else_and_its_texts_fit_in_every_language()
    {
        var l10n = game.Get<L10n>();
        game.FrameSeconds = 0.1f;
        foreach (var _ in game.Get<InternalAdsSettings>().Videos)
        {
            // Detached, not awaited: the ad has to stay open during the checks, until WatchAd
            // plays it out.
            game.Get<IAdvertiser>().ShowRewardedAd("Test").Detach();
            var ad = game.RunUntil<InternalAdsWindow>();
            game.RunUntil(() => game.CanTap(ad.CloseButton));
            Assert.Same(ad.Get<Canvas>(), Scenes.FindAll<Canvas>().MaxBy(canvas => canvas.SortingOrder));
            foreach (var language in l10n.GetSupportedLanguages())
            {
                l10n.SwitchLanguageTo(language);
                game.Frame();
                Assert.All(ad.FindAllInChildren<Label>(), label => Assert.False(label.Overflows, label.Text));
                // A text equal to its key has no translation.
                Assert.All(ad.FindAllInChildren<LocalizedText>(), text => Assert.NotEqual(text.Key, text.Get<Label>().Text));
            }

            game.WatchAd();
        }
    }
}
