using Moxtel.Ads;
using Moxtel.Bastivo.Meta.Production;
using Moxtel.Bastivo.Meta.Shop;
using Moxtel.Shop;

namespace Moxtel.Bastivo.Shop;

/// <summary>A lasting multiplier of dropped gold, with some money on top.</summary>
public sealed class CoinBundleItem : ShopItem
{
    public float CoinMultiplier { get; init; }
    public required ICurrencyType CurrencyType { get; init; }
    public float CurrencyAmount { get; init; }

    [Inject] private IWallet Wallet { get; set; } = null!;
    [Inject] private ShopModifiers ShopModifiers { get; set; } = null!;

    protected override void BoughtSucceeded()
    {
        ShopModifiers.AddCoinsMultiplayer(CoinMultiplier);
        Wallet.Add(CurrencyAmount.Of(CurrencyType));
    }
}

/// <summary>A pile of gold that grows with the production of bricks.</summary>
public sealed class DynamicCoinsItem : ShopItem
{
    public float Factor { get; init; }

    public float CurrentAmount => BricksProductionShop.CurrentStats.PerSecond * Factor;

    [Inject] private IWallet Wallet { get; set; } = null!;
    [Inject] private IBricksProductionShop BricksProductionShop { get; set; } = null!;

    protected override void BoughtSucceeded() => Wallet.Add(CurrentAmount.Of<Gold>());
}

/// <summary>A fixed number of gems.</summary>
public sealed class GemsItem : ShopItem
{
    public float RewardCount { get; init; }

    [Inject] private IWallet Wallet { get; set; } = null!;

    protected override void BoughtSucceeded() => Wallet.Add(RewardCount.Of<Gems>());
}

/// <summary>Ends interstitials and banners for good. Rewarded ads stay.</summary>
public sealed class NoAdsItem : ShopItem
{
    [Inject] private IAdDisabler AdDisabler { get; set; } = null!;

    protected override void BoughtSucceeded() => AdDisabler.RemoveAds();
}
