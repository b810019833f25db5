using Moxtel.Shop;

namespace Moxtel.Bastivo.Shop;

/// <summary>Paid by watching a rewarded ad.</summary>
public sealed class AdCurrency : Currency
{
    public override string GetPriceTextFor(ShopItem shopItem) => Name;
}

/// <summary>Costs nothing.</summary>
public sealed class FreeCurrency : Currency
{
    public override string GetPriceTextFor(ShopItem shopItem) => "";
}

/// <summary>Stands for a currency of the wallet.</summary>
public abstract class InGameCurrency<T> : Currency where T : InGameCurrency<T>
{
    [Inject] protected SignalBus Signals { get; private set; } = null!;
}

public sealed class GemsCurrency : InGameCurrency<GemsCurrency>;

public sealed class GoldCurrency : InGameCurrency<GoldCurrency>;

/// <summary>The game's buyers need to know nothing more about a purchase.</summary>
public sealed class DefaultTransactionInfo : TransactionInfo;
