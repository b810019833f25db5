/*
 * Registers the game's side of the shop in the container: the offer signals, the factories that
 * build group and item views, and one buyer for each currency class, bound under the IBuyer
 * contract.
 */
using Moxtel.Shop;

namespace Moxtel.Bastivo.Shop;

/// <summary>Adds the game's buyers, views and offers to the shop.</summary>
[Module]
public sealed class BastivoShopInstaller : ModuleInstaller
{
    public override void InstallBindings()
    {
        Container.DeclareSignal<ShowItemOffer>();
        Container.DeclareSignal<NotEnoughCurrencyForItem>();

        Container.Bind<ShopItemViewsFactory>();
        Container.Bind<ShopGroupViewsFactory>();

        Container.Bind<AdCurrencyBuyer>().Under<IBuyer>();
        Container.Bind<GemsCurrencyBuyer>().Under<IBuyer>();
        Container.Bind<GoldCurrencyBuyer>().Under<IBuyer>();
        Container.Bind<FreeCurrencyBuyer>().Under<IBuyer>();
    }
}
