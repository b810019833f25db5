/*
 * Launches a tutorial by a count of currency. Each update of the chosen source runs Evaluate,
 * which stores its answer in a flag; the base class polls that flag each frame together with the
 * current era. Both overrides of the enabling pair call the base, which needs them to hear the
 * tutorial finish.
 */
using Moxtel.Bastivo.Meta.Evolution;

namespace Moxtel.Bastivo.Tutorial.Starters;

/// <summary>Ready in one era, once the wallet or the level's backpack holds enough of a currency.</summary>
/// <param name="targetCount">How much is enough.</param>
public sealed class EnoughCurrencyTutorialStarter(
    ICurrencyType currency,
    EnoughCurrencyTutorialStarter.CurrencySource currencySource = EnoughCurrencyTutorialStarter.CurrencySource.Backpack,
    EnoughCurrencyTutorialStarter.CheckType checkType = EnoughCurrencyTutorialStarter.CheckType.HasOnBalance,
    int targetCount = 5,
    int targetEvolution = 0) : ATutorialStarter
{
    /// <summary>
    /// The answer of the last Evaluate. It can fall back to false when currency is spent before the
    /// tutorial launches.
    /// </summary>
    private bool upgradeAffordableDirty;

    public enum CurrencySource
    {
        Backpack = 0,
        Wallet = 1,
    }

    public enum CheckType
    {
        HasOnBalance = 0,

        /// <summary>Everything ever earned counts, also what was spent. Only for the wallet.</summary>
        HasOnBalanceOrSpent = 1,
    }

    [Inject] private IBackpack Backpack { get; set; } = null!;
    [Inject] private IWallet Wallet { get; set; } = null!;
    [Inject] private IEvolutionShop EvolutionShop { get; set; } = null!;

    // The era is read live, the currency only when it changes.
    protected override bool TutorialReadyToStart => upgradeAffordableDirty && EvolutionShop.CurrentEvolution == targetEvolution;

    private IWallet? Source => currencySource switch
    {
        CurrencySource.Backpack => Backpack,
        CurrencySource.Wallet => Wallet,
        _ => null,
    };

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Source?.UpdatedEvent += Evaluate;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Source?.UpdatedEvent -= Evaluate;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        // The event tells only of changes, so what the player already holds at the start has to be
        // checked here.
        Evaluate();
    }

    /// <summary>
    /// The backpack ignores checkType. With a targetCount of 5, a wallet that holds 2 after 3 were
    /// spent passes HasOnBalanceOrSpent, since 3 + 2 &gt;= 5. A source or check outside the enums
    /// throws.
    /// </summary>
    private void Evaluate() => upgradeAffordableDirty = (currencySource, checkType) switch
    {
        (CurrencySource.Backpack, _) => Backpack.CanSpent(targetCount.Of(currency)),
        (CurrencySource.Wallet, CheckType.HasOnBalance) => Wallet.CanSpent(targetCount.Of(currency)),
        (CurrencySource.Wallet, CheckType.HasOnBalanceOrSpent) =>
            Wallet.GetSpentOf(currency) + Wallet.GetBalanceOf(currency) >= targetCount.Of(currency).Amount,
        _ => throw new ArgumentOutOfRangeException(nameof(currencySource), (currencySource, checkType), "No such check."),
    };
}
