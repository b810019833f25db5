using Moxtel.Shop;

namespace Moxtel.Bastivo.Shop;

/// <summary>Gives an item away whenever it is asked for.</summary>
public sealed class FreeCurrencyBuyer : Buyer<FreeCurrency, TransactionInfo>
{
    public override bool CanBuy(ShopItem item) => true;

    protected override void Buy(ShopItem shopItem, TransactionInfo? transactionInfo) => OnItemBoughtSucceeded(shopItem);
}
