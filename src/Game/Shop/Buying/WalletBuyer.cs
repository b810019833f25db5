/*
 * Sells items for wallet money: a purchase that cannot be paid is reported as failed, otherwise
 * the item is handed over and its price spent. The closed classes pair a shop currency with a
 * wallet currency.
 */
using Moxtel.Shop;

namespace Moxtel.Bastivo.Shop;

/// <summary>Sells an item for money from the wallet.</summary>
public abstract class WalletBuyer<TCurrency, TWalletCurrency> : Buyer<TCurrency, DefaultTransactionInfo>
    where TCurrency : InGameCurrency<TCurrency>
    where TWalletCurrency : ICurrencyType
{
    [Inject] private IWallet Wallet { get; set; } = null!;

    /// <summary>
    /// The short circuit keeps PriceOf, which needs a current pricing, from being asked about an
    /// unavailable item.
    /// </summary>
    public override bool CanBuy(ShopItem item) => item.Available && Wallet.CanSpent(PriceOf(item));

    protected override void Buy(ShopItem shopItem, DefaultTransactionInfo? transactionInfo)
    {
        if (!CanBuy(shopItem))
        {
            OnItemBoughtFailed(shopItem);
            return;
        }

        // Read first, as the purchase may use its pricing up.
        var price = PriceOf(shopItem);
        OnItemBoughtSucceeded(shopItem);
        Wallet.TrySpend(price);
    }

    private static Money PriceOf(ShopItem item) => item.CurrentPricing!.Price.Of<TWalletCurrency>();
}

public sealed class GemsCurrencyBuyer : WalletBuyer<GemsCurrency, Gems>;

public sealed class GoldCurrencyBuyer : WalletBuyer<GoldCurrency, Gold>;
