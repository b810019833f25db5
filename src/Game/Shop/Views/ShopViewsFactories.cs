using Moxtel.Shop;

namespace Moxtel.Bastivo.Shop;

/// <summary>Makes a group's view, which is yet to be initialised.</summary>
public sealed class ShopGroupViewsFactory(Container container)
{
    public ShopGroupView Create(ShopGroup shopGroup, Transform parent) =>
        container.Instantiate(shopGroup.ShopGroupViewTemplate, parent);
}

/// <summary>Makes an item's view, which is yet to be initialised.</summary>
public sealed class ShopItemViewsFactory(Container container)
{
    public T Create<T>(ShopItem shopItem, Template<T> template, Transform parent) where T : ShopItemView =>
        container.Instantiate(template, parent);
}
