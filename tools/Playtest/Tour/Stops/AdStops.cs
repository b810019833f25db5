/*
 * Shows rewarded ads in the running game and the fake ad window with its banner. Each clip stop
 * finishes the start-up, switches the language, plays through the earlier clips and then stops in
 * the middle of its own.
 */
using Moxtel.Ads;
using Moxtel.Ads.Fake;
using Moxtel.Localization;

namespace Moxtel.Bastivo.Playtest;

/// <summary>The house clips, one in each language, and the window that stands in for them on other builds.</summary>
internal static class AdStops
{
    public static IEnumerable<TourStop> All =>
    [
        new("ad-bends", visit => Play(visit, clip: 0, DeviceLanguage.English)),
        new("ad-crowds", visit => Play(visit, clip: 1, DeviceLanguage.Spanish)),
        new("ad-bricks", visit => Play(visit, clip: 2, DeviceLanguage.Russian)),
        new("ad-test-window", ShowTestAd),
    ];

    private static void Play(Visit visit, int clip, DeviceLanguage language)
    {
        visit.FinishStartUp();
        visit.Get<L10n>().SwitchLanguageTo(language);
        // Detached, because the stop has to go on running frames while the ad plays.
        visit.Get<IAdvertiser>().ShowRewardedAd("Tour").Detach();
        // The clips come in turn, so those before the wanted one are watched to the end: for clip
        // 2, two ads are watched and the third is left playing.
        for (var earlier = 0; earlier < clip; earlier++)
        {
            visit.WatchAd();
            visit.Get<IAdvertiser>().ShowRewardedAd("Tour").Detach();
        }

        visit.Run(2.35f);
        visit.Photograph("playing");

        // Past the countdown, and late in the clip's second round.
        visit.Run(6.9f);
    }

    private static void ShowTestAd(Visit visit)
    {
        visit.FinishStartUp();
        var settings = ResourceFolders.Load<FakeAdsSettings>("Settings/FakeAdsSettings");
        var window = visit.Container.Instantiate(settings.FakeAdsWindowTemplate);
        (window.Placement, window.IsRewarded) = ("Shop", true);
        visit.Container.Instantiate(settings.FakeBannerTemplate);
        visit.Run(1);
    }
}
