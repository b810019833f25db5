/*
 * Shows a gem item's reward once and its price on each update. It replaces the base UpdateView, as
 * an ad price is a count of pricings and not a currency's text, and it also redraws when ad
 * availability changes.
 */
using Moxtel.Ads;
using Moxtel.Bastivo.UI;
using Moxtel.Shop;

namespace Moxtel.Bastivo.Shop;

/// <summary>Gems that are free or cost an ad. The price of the latter is how many of its ads are left.</summary>
public sealed class GemsView(Image icon, CurrencyLabel gemsLabel, BuyButton buyButton) : BuyButtonView<GemsItem>(buyButton)
{
    /// <summary>
    /// Refilled on each update, to spare a new list.
    /// </summary>
    private readonly List<Pricing> adPricings = new(capacity: 2);

    [Inject] private IAdvertiser Advertiser { get; set; } = null!;

    public override void UpdateView()
    {
        // With no current pricing, the first one decides, so a used-up ad item still shows its
        // count.
        if ((Item.CurrentPricing ?? Item.Pricings.FirstOrDefault())?.Currency is AdCurrency)
            ShowAdPrice();
        else
            BuyButton.SetPrice(Item.CurrentCurrency is FreeCurrency ? "Free" : "", null);

        BuyButton.SetAvailable(Item.Available && Shop.CanBuy(Item));
    }

    protected override void SetUp()
    {
        base.SetUp();
        icon.ShowOrHide(Item.Icon);
        gemsLabel.Set(Item.RewardCount.Of<Gems>());
        Advertiser.RewardedAdAvailabilityChanged += OnAdAvailabilityChanged;
        WhenDestroyed(() => Advertiser.RewardedAdAvailabilityChanged -= OnAdAvailabilityChanged);
    }

    private void OnAdAvailabilityChanged(bool isAvailable) => UpdateView();

    private void ShowAdPrice()
    {
        adPricings.Clear();
        adPricings.AddRange(Item.Pricings.Where(static pricing => pricing.Currency is AdCurrency));
        // Two ad pricings with one still available read 1/2.
        var left = adPricings.Count(static pricing => pricing.Available);
        BuyButton.SetPrice($"{left}/{adPricings.Count}", adPricings[0].Currency.Icon);
    }
}
