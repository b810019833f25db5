using Moxtel.Shop;

namespace Moxtel.Bastivo.Shop;

/// <summary>One section of the shop page: its items in display order, and the templates that show it and them.</summary>
public sealed class ShopGroup : Asset
{
    public required Template<ShopItemView> ShopItemViewTemplate { get; init; }
    public required Template<ShopGroupView> ShopGroupViewTemplate { get; init; }
    public IReadOnlyList<ShopItem> ShopItems { get; init; } = [];
}
