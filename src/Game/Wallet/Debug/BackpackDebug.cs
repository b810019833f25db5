/*
 * Reuses the shared balance page for the level's backpack. The line and its counter each override
 * Account with the injected backpack, which can stand there because it is itself a wallet; both
 * must name the same account to agree.
 */
using Moxtel.Wallet.Debug;

namespace Moxtel.Bastivo.Wallet.Debug;

/// <summary>The backpack's page: the wallet's page, for what a level has collected so far.</summary>
public sealed class BackpackDebug(RectTransform panelRect, Template<BackpackCurrencyDebugLine> lineTemplate)
    : BalanceDebug(panelRect, lineTemplate.As<BalanceDebugLine>());

public sealed class BackpackCurrencyDebugLine(BackpackDebugCurrencyIndicator currencyIndicator, TextField field)
    : BalanceDebugLine(currencyIndicator, field)
{
    [Inject] private IBackpack Backpack { get; set; } = null!;

    protected override IWallet Account => Backpack;
}

public sealed class BackpackDebugCurrencyIndicator(Label counter) : BalanceDebugIndicator(counter)
{
    [Inject] private IBackpack Backpack { get; set; } = null!;

    protected override IWallet Account => Backpack;
}
