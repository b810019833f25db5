/*
 * Drives a rewarded-ad button in a running game while a scripted ad service decides what it hears.
 * Show puts the button on screen with that service bound and Reward registered, so payments add up
 * in one field. A tap that is accepted leaves a pending task in ads.Shows, which the test
 * completes or fails; Load announces whether an ad is ready.
 */
using Moxtel.Ads;
using Moxtel.Bastivo.Templates;
using Moxtel.Bastivo.UI;

namespace Moxtel.Bastivo.Tests;

public sealed class RewardedAdButtonTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, theory rows included, so game, ads and rewards
    /// start fresh.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start();
    private readonly ScriptedAds ads = new();
    private int rewards;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(AdWatchResult.Watched, 1)]
    [InlineData(AdWatchResult.Disabled, 1)]
    [InlineData(AdWatchResult.Clicked, 1)]
    [InlineData(AdWatchResult.Closed, 0)]
    [InlineData(AdWatchResult.NotAvailable, 0)]
    public void A_double_click_shows_one_ad_and_pays_at_most_once(AdWatchResult result, int expected)
    {
        var button = Show();
        // Show has registered Reward already, so an expected 1 also proves that registering it
        // again does not pay twice.
        button.OnShouldReceiveReward(Reward);

        game.Tap(button);
        game.Tap(button);
        Assert.Single(ads.Shows).SetResult(result);
        // Asks for the second show, which proves the button usable again after each of these
        // results. That show is left pending and cannot add to rewards.
        game.Tap(button);

        Assert.Equal(expected, rewards);
        Assert.Equal(2, ads.Shows.Count);
    }

    [Fact]
    public void A_failed_ad_is_logged_and_can_be_tried_again()
    {
        var button = Show();

        game.Tap(button);
        ads.Shows[0].SetException(new InvalidOperationException("No signal."));
        game.Tap(button);
        ads.Shows[1].SetResult(AdWatchResult.Watched);
        game.Frame();

        Assert.Single(game.Log.TakeErrors());
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void It_waits_for_an_ad_to_load_and_hides_for_good_once_capped()
    {
        ads.Load(false);
        var button = Show(hideIfCapped: true);
        var spinner = button.FindInChildren<Spinner>()!;
        game.Tap(button);
        Assert.True(spinner.IsRunning);
        Assert.Empty(ads.Shows);

        ads.Load(true);
        Assert.False(spinner.IsRunning);
        Assert.True(game.CanTap(button));

        // Setting Capped raises no event, so the button can learn of the cap only while
        // Load(false) notifies it. Afterwards the cap is lifted and an ad is ready, yet the button
        // must stay untappable.
        ads.Capped = true;
        ads.Load(false);
        ads.Capped = false;
        ads.Load(true);
        Assert.False(game.CanTap(button));
    }

    private RewardedAdButton Show(bool hideIfCapped = false)
    {
        var button = game.ShowWidget(Kit.RewardedAdButton("Test", Kit.Value("x2"), hideIfCapped: hideIfCapped), ads);
        button.OnShouldReceiveReward(Reward);
        return button;
    }

    private void Reward() => rewards++;

    private sealed class ScriptedAds : IAdvertiser, IAdCapping
    {
        public event Action<bool>? RewardedAdAvailabilityChanged;
        public event Action<bool>? InterstitialAdAvailabilityChanged { add { } remove { } }
        public event Action<AdRevenueInfo>? RevenueReceived { add { } remove { } }

        public List<TaskCompletionSource<AdWatchResult>> Shows { get; } = [];
        public bool Capped { get; set; }
        public bool HasRewardedVideos { get; private set; } = true;
        public bool HasInterstitialVideos => false;

        public void Load(bool loaded)
        {
            // Set before the event, so that a handler reading the property sees the new value.
            HasRewardedVideos = loaded;
            RewardedAdAvailabilityChanged?.Invoke(loaded);
        }

        public Task<AdWatchResult> ShowRewardedAd(string? placement)
        {
            Shows.Add(new());
            return Shows[^1].Task;
        }

        public bool IsCapped(string? placement) => Capped;
        public bool HasRewardedVideoAndNotCapped(string? placement) => HasRewardedVideos;
        public bool HasInterstitialAndNotCapped(string? placement) => false;
        public bool HasInterstitialAndNotCapped(string? placement, int level) => false;
        public Task<AdWatchResult> ShowInterstitialAd(string? placement) => throw new NotSupportedException();
        public void ShowBanner() => throw new NotSupportedException();
        public void HideBanner() => throw new NotSupportedException();
    }
}
