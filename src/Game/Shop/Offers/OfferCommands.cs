/*
 * Turns shop signals into pop-ups. Each command takes the item from its injected signal, opens a
 * window through the UI factory and initializes it straight away.
 */
using Moxtel.Shop;
using Moxtel.UI;

namespace Moxtel.Bastivo.Shop;

/// <summary>Offers the signal's item in a pop-up.</summary>
public sealed class ShowItemOfferCommand : LockableCommand
{
    [Inject] private ShowItemOffer Signal { get; set; } = null!;
    [Inject] private IUIFactory UIFactory { get; set; } = null!;

    /// <summary>
    /// Initialize fills the item view and wires both buttons, so the window is of no use before it.
    /// </summary>
    protected override void Execute() => UIFactory.CreateWindow<ShopItemOfferPopUp>().Initialize(Signal.Item);
}

/// <summary>Confirms a purchase in a pop-up.</summary>
public sealed class ShowItemBoughtCommand : LockableCommand
{
    [Inject] private ItemBoughtSucceeded Signal { get; set; } = null!;
    [Inject] private IUIFactory UIFactory { get; set; } = null!;

    protected override void Execute() => UIFactory.CreateWindow<ShopItemBoughtPopUp>().Initialize(Signal.Item);
}
