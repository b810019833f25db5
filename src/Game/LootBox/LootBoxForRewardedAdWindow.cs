using Moxtel.Ads;
using Moxtel.LootBox;
using Moxtel.Timer;

namespace Moxtel.Bastivo.LootBox;

/// <summary>
/// A box given for a rewarded ad: its drops stay covered until an ad has been watched to the end, and then one more
/// tap takes them. A refusal, offered a little later, leaves them.
/// </summary>
/// <param name="claimLabel">The words on the claim button, which turn to claiming once the ad is watched.</param>
/// <param name="adMark">What tells on the claim button that it shows an ad; it goes with the ad.</param>
/// <param name="delayBeforeRefuseButton">Real seconds, so that it comes also while the game is paused.</param>
public sealed class LootBoxForRewardedAdWindow(
    Button claimButton, float delay, Label lootBoxName, Transform lootParent, Template<LootView> lootViewTemplate,
    Label claimLabel, ISceneNode adMark, Button refuseButton, float delayBeforeRefuseButton, string Placement = "LootBox")
    : LootBoxWindow(claimButton, delay, lootBoxName, lootParent, lootViewTemplate)
{
    public const string UncoverKey = "lootBoxUncover";
    public const string ClaimKey = "lootBoxClaim";

    private bool showingAd;

    public Button RefuseButton => refuseButton;

    [Inject] private IAdvertiser Advertiser { get; set; } = null!;

    public override void Initialize(Moxtel.LootBox.LootBox lootBox, LootBoxView lootBoxView)
    {
        base.Initialize(lootBox, lootBoxView);
        claimLabel.Text = L10n.Localize(UncoverKey);
        refuseButton.Clicked += Close;
        ClaimButton.Clicked += WatchAd;
    }

    protected override void StartOpenSequence() => OpenBox(window => window.HideLootViews());

    protected override void ShowButtons()
    {
        base.ShowButtons();
        Timers.Timer(delayBeforeRefuseButton, () => refuseButton.SetActive(true), ignoreTimeScale: true, owner: this);
    }

    protected override void HideButtons()
    {
        base.HideButtons();
        refuseButton.SetActive(false);
    }

    // A second tap while the ad plays would start another.
    private void WatchAd()
    {
        if (!showingAd && Advertiser.HasRewardedVideoAndNotCapped(Placement))
            WatchAdForDrops().Detach();
    }

    private async Task WatchAdForDrops()
    {
        showingAd = true;
        var result = await Advertiser.ShowRewardedAd(Placement);
        showingAd = false;

        // Only an ad seen to its end uncovers the drops; switched-off ads do not.
        if (result != AdWatchResult.Watched || IsClosing)
            return;

        ShowLootViews();
        ClaimButton.Clicked -= WatchAd;
        ClaimButton.Clicked += Claim;
        ClaimButton.Clicked += Close;
        claimLabel.Text = L10n.Localize(ClaimKey);
        adMark.SetActive(false);
        refuseButton.SetActive(false);
    }
}
