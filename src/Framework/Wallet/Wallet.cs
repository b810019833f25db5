/*
 * Keeps the player's balances in a private ledger and exposes them as a wallet that can be saved.
 * Calls and event subscriptions pass straight through to that ledger, whose overrides add the
 * configured starting balances and a save request on each update. Serialize turns the accounts
 * into plain records, and Deserialize rebuilds accounts from such records and puts them into the
 * same ledger.
 */
using Moxtel.Saves;

namespace Moxtel.Wallet;

/// <summary>The player's lasting balances. They start as configured, and every change asks for a save.</summary>
public sealed class Wallet : SaveableComponent<WalletSaveData>, IWallet
{
    /// <summary>
    /// The ledger keeps a reference to this wallet and reads Config through it, so no starting
    /// balance may be asked for before injection has filled Config.
    /// </summary>
    private readonly SavedLedger ledger;

    public Wallet(CurrencyFactory currencyFactory, AccountFactory accountFactory) =>
        ledger = new SavedLedger(this, currencyFactory, accountFactory);

    public event Action? UpdatedEvent
    {
        add => ledger.UpdatedEvent += value;
        remove => ledger.UpdatedEvent -= value;
    }

    public event Action<ICurrencyType>? CurrencyUpdatedEvent
    {
        add => ledger.CurrencyUpdatedEvent += value;
        remove => ledger.CurrencyUpdatedEvent -= value;
    }

    [Inject] private WalletConfig Config { get; set; } = null!;

    public Amount GetBalanceOf(ICurrencyType type) => ledger.GetBalanceOf(type);
    public Amount GetBalanceOf<T>() where T : ICurrencyType => ledger.GetBalanceOf<T>();
    public List<Account> GetAccountsOf<T>() where T : ICurrencyType => ledger.GetAccountsOf<T>();
    public void Reset<T>() where T : ICurrencyType => ledger.Reset<T>();
    public void Add(Money money) => ledger.Add(money);
    public bool TrySpend(Money money) => ledger.TrySpend(money);
    public bool CanSpent(Money money) => ledger.CanSpent(money);
    public Amount GetSpentOf(ICurrencyType type) => ledger.GetSpentOf(type);
    public Amount GetSpentOf<T>() where T : ICurrencyType => ledger.GetSpentOf<T>();

    public override WalletSaveData Serialize() => new() { Accounts = [.. ledger.Snapshot()] };

    public override void Deserialize(WalletSaveData save, DateTime lastSaveTime) => ledger.Restore(save.Accounts);

    private sealed class SavedLedger(Wallet wallet, CurrencyFactory currencyFactory, AccountFactory accountFactory)
        : Ledger(currencyFactory, accountFactory)
    {
        /// <summary>
        /// This query is lazy, and Serialize spreads it into a list at once. The currency's name is
        /// what Restore later hands to TypeOf, so renaming a currency affects existing saves.
        /// </summary>
        public IEnumerable<AccountData> Snapshot() => Accounts.Values.Select(account =>
            new AccountData { Type = account.Currency.Name, Balance = account.Balance.Value, Spent = account.Spent.Value });

        public void Restore(List<AccountData> saved)
        {
            // Every account is made before the first is put in: a record that fails leaves a fresh wallet, not half of one.
            var restored = saved.ConvertAll(data =>
                AccountFactory.Create(CurrencyFactory.TypeOf(data.Type), data.Balance, data.Spent));
            // Accounts for currencies absent from the save are left alone, and a later record for
            // the same currency replaces an earlier one. Update is not called here, so this loop
            // requests no save.
            foreach (var account in restored)
                Accounts[account.Currency] = account;
        }

        /// <summary>
        /// A currency without an entry in the config starts at 0.
        /// </summary>
        protected override Amount StartingBalanceOf(ICurrencyType currency) => wallet.Config.GetDefaultValueBy(currency);

        // The request comes first, so that a listener that fails cannot cost the save.
        protected override void Update(ICurrencyType currencyType)
        {
            wallet.ScheduleSave();
            base.Update(currencyType);
        }
    }
}
