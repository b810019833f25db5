namespace Moxtel.Wallet.Debug;

/// <summary>
/// One currency on a balance page: its balance, and an amount that its two buttons add or take. The amount is kept
/// per currency name, and is the same on every page.
/// </summary>
public abstract class BalanceDebugLine(BalanceDebugIndicator currencyIndicator, TextField field) : Widget
{
    public const int StartDefaultValue = 5000;

    private int currentInputAmount;
    private ICurrencyType currencyType = null!;
    private string currencyName = "";

    public TextField Field => @field;

    private string Key => "DebugCurrency" + currencyName;

    protected abstract IWallet Account { get; }

    public void Init(ICurrencyType type)
    {
        (currencyType, currencyName) = (type, type.Name);
        currencyIndicator.Init(type);
    }

    public void Add() => Account.Add(currentInputAmount.Of(currencyType));

    /// <summary>Takes nothing when the balance is smaller.</summary>
    public void Retrieve() => Account.TrySpend(currentInputAmount.Of(currencyType));

    protected override void OnStarted()
    {
        currentInputAmount = Preferences.GetInteger(Key, StartDefaultValue);
        Preferences.Set(Key, currentInputAmount);
        field.Text = $"{currentInputAmount}";
        field.EditEnded += OnEndEdit;
    }

    private void OnEndEdit(string value)
    {
        if (!int.TryParse(value, out var amount))
        {
            Logger.Error($"\"{value}\" is no whole number of {currencyName}.");
            return;
        }

        currentInputAmount = Math.Max(amount, 0);
        Preferences.Set(Key, currentInputAmount);
        field.Text = $"{currentInputAmount}";
    }
}

/// <summary>A line of the wallet's page.</summary>
public sealed class CurrencyDebugLine(DebugCurrencyIndicator currencyIndicator, TextField field)
    : BalanceDebugLine(currencyIndicator, field)
{
    [Inject] private IWallet Wallet { get; set; } = null!;

    protected override IWallet Account => Wallet;
}
