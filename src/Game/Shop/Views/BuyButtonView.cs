using Moxtel.Bastivo.UI;
using Moxtel.Shop;

namespace Moxtel.Bastivo.Shop;

/// <summary>An item's view whose button shows the price, and whether the player can pay it just now.</summary>
public abstract class BuyButtonView<TItem>(BuyButton buyButton) : ShopItemView<TItem> where TItem : ShopItem
{
    public BuyButton BuyButton => buyButton;

    public override void UpdateView()
    {
        if (Item.CurrentCurrency is not { } currency)
            return;

        buyButton.SetPrice(currency.GetPriceTextFor(Item), currency.Icon);
        buyButton.SetAvailable(Shop.CanBuy(Item));
    }

    protected override void SetUp() => buyButton.SetUp(BuyItem);
}
