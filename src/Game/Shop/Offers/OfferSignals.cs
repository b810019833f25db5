using Moxtel.Shop;

namespace Moxtel.Bastivo.Shop;

/// <summary>Asks for an item to be offered in a pop-up.</summary>
public sealed record ShowItemOffer(ShopItem Item);

/// <summary>The player cannot afford the main item; the additional one would make up for it.</summary>
public sealed record NotEnoughCurrencyForItem(ShopItem MainItem, ShopItem AdditionalItem);
