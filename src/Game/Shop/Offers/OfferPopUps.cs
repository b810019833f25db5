using Moxtel.Bastivo.UI;
using Moxtel.Shop;
using Moxtel.UI;

namespace Moxtel.Bastivo.Shop;

/// <summary>Offers one item. Its view does the buying; either button closes the pop-up.</summary>
public sealed class ShopItemOfferPopUp(ShopItemView shopItemView, Button buyButton, Button closeButton) : Window
{
    public event Action? Denied;

    public void Initialize(ShopItem shopItem)
    {
        shopItemView.Initialize(shopItem);
        buyButton.Clicked += Close;
        closeButton.Clicked += OfferDenied;
    }

    public void OfferDenied()
    {
        Denied?.Invoke();
        Close();
    }

    // A double click must not buy again while the pop-up fades.
    protected override void BeforeClosing() => this.Find<CanvasGroup>()?.Interactable = false;
}

/// <summary>Shows what has just been bought.</summary>
public sealed class ShopItemBoughtPopUp(Image icon, Label name) : Window
{
    public ShopItem? ShopItem { get; private set; }

    public void Initialize(ShopItem shopItem)
    {
        icon.ShowOrHide(shopItem.Icon);
        name.Text = shopItem.Name;
        ShopItem = shopItem;
    }
}
