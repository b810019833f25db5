/*
 * Points the shared currency indicator at the level's backpack. The base class does the drawing,
 * punching and event handling, and reads balances only through the Target that is overridden here
 * with the injected backpack.
 */
namespace Moxtel.Wallet.View.Indicator;

/// <summary>Shows a balance of the level's backpack.</summary>
public sealed class BackpackIndicator(
    ICurrencyType currencyType, Image icon, Label text, Transform? punchTransform = null,
    float punchForce = CurrencyIndicator.DefaultPunchForce, float punchDuration = CurrencyIndicator.DefaultPunchDuration,
    bool formatting = false, bool showOnlyIfCurrencyUsed = false)
    : CurrencyIndicator(currencyType, icon, text, punchTransform, punchForce, punchDuration, formatting, showOnlyIfCurrencyUsed)
{
    protected override IWallet Target => Backpack;

    [Inject] private IBackpack Backpack { get; set; } = null!;
}
