namespace Moxtel.Wallet.Debug;

/// <summary>Writes a currency's name and its balance in an account, and follows the account.</summary>
public abstract class BalanceDebugIndicator(Label counter) : Component
{
    private ICurrencyType currency = null!;

    protected abstract IWallet Account { get; }

    public void Init(ICurrencyType currencyType) => currency = currencyType;

    protected override void OnStarted()
    {
        Account.UpdatedEvent += Refresh;
        Refresh();
    }

    protected override void OnDestroyed() => Account.UpdatedEvent -= Refresh;

    private void Refresh() => counter.Text = $"{currency.Name} : {Account.GetBalanceOf(currency).ToStringFormatted()}";
}

/// <summary>The balance on a line of the wallet's page.</summary>
public sealed class DebugCurrencyIndicator(Label counter) : BalanceDebugIndicator(counter)
{
    [Inject] private IWallet Wallet { get; set; } = null!;

    protected override IWallet Account => Wallet;
}
