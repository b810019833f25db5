/*
 * Shows an item in two rhythms. UpdateView redraws button, price and stack when the base class
 * reports a change of wallet, pricing or purchase, while OnFrame polls the refill countdown, which
 * raises no event as it runs.
 */
using Moxtel.Bastivo.UI;
using Moxtel.Shop;

namespace Moxtel.Bastivo.Shop;

/// <summary>Any item: its name and price, what is left of a limited stack, and the time until that refills.</summary>
public sealed class DefaultShopItemView(
    Label name, Label price, Label counterText, Label timer, ISceneNode counter, Button button,
    Image? icon = null, bool hideButton = true, Image? currencyIcon = null, ISceneNode? unaffordableOverlay = null)
    : ShopItemView<ShopItem>
{
    /// <summary>
    /// The seconds now on the timer, or null while it is blank, as SetUp leaves it.
    /// </summary>
    private long? shownSeconds;

    public override void UpdateView()
    {
        button.Interactable = !Item.BoughtLimitExhausted && Item.Available;
        unaffordableOverlay?.SetActive(!Shop.CanBuy(Item));
        if (hideButton)
            button.SetActive(Item.Available);
        // Without a current pricing, the last price and counter stay as they are.
        if (Item.CurrentPricing is not { } pricing)
            return;

        price.Text = pricing.Currency.GetPriceTextFor(Item);
        currencyIcon?.ShowOrHide(pricing.Currency.Icon);
        counter.SetActive(pricing.LimitedQuantity);
        counterText.Text = $"{pricing.CurrentStack}";
    }

    protected override void SetUp()
    {
        ShowNameOn(name);
        icon?.ShowOrHide(Item.Icon);
        timer.Text = "";
        button.Clicked += BuyItem;
    }

    protected override void OnFrame()
    {
        // Item is null until Initialize, and a frame may come before that.
        long? seconds = Item?.ReloadingPricing is { NextStackAvailableAt: > 0 } reloading
            ? (long)reloading.NextStackAvailableAtTimeSpan.TotalSeconds
            : null;
        // Rewrites the text only when the whole second changes; 3725 seconds read 01:02:05.
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        timer.Text = seconds is { } left ? $@"{TimeSpan.FromSeconds(left):hh\:mm\:ss}" : "";
    }
}
