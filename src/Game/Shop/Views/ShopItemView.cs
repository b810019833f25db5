using Moxtel.Localization;
using Moxtel.Shop;

namespace Moxtel.Bastivo.Shop;

/// <summary>Shows one item of the shop, and buys it.</summary>
public abstract class ShopItemView : Component
{
    /// <summary>None until the view is initialised.</summary>
    public abstract ShopItem Item { get; }

    [Inject] protected IShop Shop { get; private set; } = null!;

    public abstract void Initialize(ShopItem shopItem);
}

/// <summary>The view of one class of item. It follows the wallet, purchases and refills until it is destroyed.</summary>
public abstract class ShopItemView<TItem> : ShopItemView where TItem : ShopItem
{
    private TItem item = null!;

    public sealed override TItem Item => item;

    [Inject] private IWallet Wallet { get; set; } = null!;
    [Inject] private L10n L10n { get; set; } = null!;

    public sealed override void Initialize(ShopItem shopItem)
    {
        item = (TItem)shopItem;
        Wallet.UpdatedEvent += UpdateView;
        Item.PricingsChanged += UpdateView;
        Item.ItemBoughtSucceeded += UpdateView;
        Item.ItemBoughtFailed += UpdateView;
        WhenDestroyed(() =>
        {
            Wallet.UpdatedEvent -= UpdateView;
            Item.PricingsChanged -= UpdateView;
            Item.ItemBoughtSucceeded -= UpdateView;
            Item.ItemBoughtFailed -= UpdateView;
        });
        SetUp();
        UpdateView();
    }

    public void BuyItem() => Shop.Buy(Item);

    public abstract void UpdateView();

    /// <summary>Fills in what never changes, and subscribes to the view's own sources.</summary>
    protected abstract void SetUp();

    /// <summary>Keeps the item's name on the label, in the player's language.</summary>
    protected void ShowNameOn(Label label)
    {
        ShowName();
        Listen<LocalizationSwitched>(ShowName);

        void ShowName() => label.Text = L10n.Localize(Item.DisplayName);
    }
}
