namespace Moxtel.Shop;

/// <summary>Calls back after every successful purchase of an item, whichever view started it.</summary>
public sealed class ItemBoughtSucceededAction(ShopItem shopItem, Action onItemBoughtSucceeded) : Component
{
    protected override void OnStarted()
    {
        shopItem.ItemBoughtSucceeded += onItemBoughtSucceeded;
        WhenDestroyed(() => shopItem.ItemBoughtSucceeded -= onItemBoughtSucceeded);
    }
}

/// <summary>Calls back after every failed purchase of an item, whichever view started it.</summary>
public sealed class ItemBoughtFailedAction(ShopItem shopItem, Action onItemBoughtFailed) : Component
{
    protected override void OnStarted()
    {
        shopItem.ItemBoughtFailed += onItemBoughtFailed;
        WhenDestroyed(() => shopItem.ItemBoughtFailed -= onItemBoughtFailed);
    }
}
