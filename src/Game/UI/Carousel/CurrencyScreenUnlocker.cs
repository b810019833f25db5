using Moxtel.Bastivo.Meta.Evolution;

namespace Moxtel.Bastivo.UI.Carousel;

/// <summary>Opens a blocked page of its object's carousel as soon as the player has had enough of a currency.</summary>
public sealed class CurrencyScreenUnlocker(
    ICurrencyType currencyType, int targetIndex = 0, CurrencyScreenUnlocker.CheckType checkType = default, int targetCount = 0,
    int targetEvolution = 0) : Component
{
    public enum CheckType
    {
        /// <summary>Enough now, or anything ever spent.</summary>
        HasOnBalance,

        /// <summary>Enough now and spent, taken together.</summary>
        HasOnBalanceOrSpent,
    }

    [Inject] private IEvolutionShop Evolution { get; set; } = null!;
    [Inject] private IWallet Wallet { get; set; } = null!;

    private ScreensCarousel Carousel => this.Get<ScreensCarousel>();

    protected override void OnEnabled() => Wallet.UpdatedEvent += TryUnlock;

    protected override void OnStarted() => TryUnlock();

    protected override void OnDisabled() => Wallet.UpdatedEvent -= TryUnlock;

    private void TryUnlock()
    {
        if (CheckUnlock())
            Carousel.SetAccessToScreen(targetIndex, blocked: false);
    }

    private bool CheckUnlock() =>
        Evolution.CurrentEvolution >= targetEvolution && Carousel.IsScreenBlocked(targetIndex) && HasHadEnough();

    private bool HasHadEnough() => checkType switch
    {
        CheckType.HasOnBalanceOrSpent => Wallet.GetSpentOf(currencyType) + Wallet.GetBalanceOf(currencyType) >= targetCount,
        CheckType.HasOnBalance => Wallet.CanSpent(targetCount.Of(currencyType)) || Wallet.GetSpentOf(currencyType) > 0,
        _ => false,
    };
}
