using Moxtel.Shop;
using Moxtel.UI;

namespace Moxtel.Bastivo.Shop;

/// <summary>
/// Offers the additional item, and buys the main one as soon as that has been bought, here or anywhere else.
/// The step ends at once; the offer stands until then, or until the player denies it.
/// </summary>
public sealed class ShowAdditionalItemOffer : LockableCommand
{
    private ShopItemOfferPopUp popUp = null!;

    [Inject] private NotEnoughCurrencyForItem Signal { get; set; } = null!;
    [Inject] private SignalBus Signals { get; set; } = null!;
    [Inject] private IShop Shop { get; set; } = null!;
    [Inject] private IUIFactory UIFactory { get; set; } = null!;

    protected override void Execute()
    {
        popUp = UIFactory.CreateWindow<ShopItemOfferPopUp>();
        popUp.Denied += OnOfferDenied;
        popUp.Initialize(Signal.AdditionalItem);
        Signals.Subscribe<ItemBoughtSucceeded>(OnItemBoughtSucceeded);
    }

    private void OnOfferDenied()
    {
        popUp.Denied -= OnOfferDenied;
        Signals.TryUnsubscribe<ItemBoughtSucceeded>(OnItemBoughtSucceeded);
    }

    private void OnItemBoughtSucceeded(ItemBoughtSucceeded bought)
    {
        if (bought.Item != Signal.AdditionalItem)
            return;

        Signals.Unsubscribe<ItemBoughtSucceeded>(OnItemBoughtSucceeded);
        UIFactory.TryGetOpenedWindows<ShopItemBoughtPopUp>(out var confirmations);
        foreach (var confirmation in confirmations.Where(window => window.ShopItem == bought.Item))
            confirmation.Close();

        Shop.Buy(Signal.MainItem);
    }
}
