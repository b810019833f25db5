/*
 * Points the shared currency indicator at the player's lasting wallet. The base class subscribes
 * to Target while enabled and redraws from it, so the injected wallet is all that this class has
 * to supply.
 */
namespace Moxtel.Wallet.View.Indicator;

/// <summary>Shows a balance of the player's wallet.</summary>
public sealed class WalletIndicator(
    ICurrencyType currencyType, Image icon, Label text, Transform? punchTransform = null,
    float punchForce = CurrencyIndicator.DefaultPunchForce, float punchDuration = CurrencyIndicator.DefaultPunchDuration,
    bool formatting = false, bool showOnlyIfCurrencyUsed = false)
    : CurrencyIndicator(currencyType, icon, text, punchTransform, punchForce, punchDuration, formatting, showOnlyIfCurrencyUsed)
{
    protected override IWallet Target => Wallet;

    [Inject] private IWallet Wallet { get; set; } = null!;
}
