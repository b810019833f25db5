/*
 * Joins two multipliers of collected money: that of the cards, cached by Recalculate, and that of
 * the shop, read at each call.
 */
using Moxtel.Bastivo.Meta.Shop;

namespace Moxtel.Bastivo.Meta.StatsCards;

/// <summary>What dropped money is multiplied by when it is collected.</summary>
public sealed class CurrencyStatsAccess() : CachedStatAccess(StatKey.CoinsDropMultiplayer)
{
    public event Action? CoinsDropUpgradedEvent;

    public float CurrentCoinsDropMultiplayer { get; private set; }

    [Inject] private ShopModifiers ShopModifiers { get; set; } = null!;

    /// <summary>
    /// With 1.5 from the cards and 2 from the shop, gold gives 3. A currency not listed here
    /// throws.
    /// </summary>
    public float GetCurrencyMultiplayer(ICurrencyType currencyType) => currencyType switch
    {
        Bricks or Gems => 1,
        Gold => CurrentCoinsDropMultiplayer * ShopModifiers.CoinsMultiplier,
        _ => throw new ArgumentOutOfRangeException(nameof(currencyType)),
    };

    protected override void Recalculate()
    {
        CurrentCoinsDropMultiplayer = Multiplier;
        CoinsDropUpgradedEvent?.Invoke();
    }
}
