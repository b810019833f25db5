using Moxtel.Ads;
using Moxtel.Shop;

namespace Moxtel.Bastivo.Shop;

/// <summary>Sells an item for a rewarded ad that is watched to its end.</summary>
public sealed class AdCurrencyBuyer(IAdvertiser advertiser) : Buyer<AdCurrency, DefaultTransactionInfo>
{
    public const string Placement = "Shop";

    public override bool CanBuy(ShopItem item) => advertiser.HasRewardedVideos;

    protected override void Buy(ShopItem shopItem, DefaultTransactionInfo? transactionInfo) => BuyForAd(shopItem).Detach();

    /// <summary>An item can have several ad pricings, so the one that pays is the first that is still available.</summary>
    protected override void OnItemBoughtSucceeded(ShopItem item)
    {
        item.OnItemBoughtSucceeded();
        Signals.Fire(new ItemBoughtSucceeded(item, Currency));
    }

    private async Task BuyForAd(ShopItem item)
    {
        var watched = CanBuy(item) && await advertiser.ShowRewardedAd(Placement) == AdWatchResult.Watched;

        // Another purchase may have taken the last unit while the ad ran.
        if (watched && item.Available)
            OnItemBoughtSucceeded(item);
        else
            OnItemBoughtFailed(item);
    }
}
