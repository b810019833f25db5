/*
 * Runs the shop's bindings in one pass, starting from ShopSettings, because the settings decide
 * which asset searcher is bound. The signals, the two storages and the shop itself are then bound
 * the same way for every location.
 */
using Moxtel.Core;

namespace Moxtel.Shop;

/// <summary>Binds the shop and its catalogue. The game binds the buyers.</summary>
[Module]
public sealed class ShopInstaller : ModuleInstaller
{
    public override void InstallBindings()
    {
        // Missing settings stop the installation here, before anything is bound.
        var settings = ShopSettings.Load() ?? throw new ContentException(ShopSettings.Path, "", "the settings are missing.");
        if (settings.AssetsLocation == AssetsLocation.Catalogue)
            Container.Bind<KeyedAssetSearcher>().UnderInterfaces();
        else if (settings.AssetsLocation == AssetsLocation.Resources)
            Container.Bind<ResourceFolderSearcher>().UnderInterfaces();

        Container.DeclareSignal<ItemBoughtSucceeded>();
        Container.DeclareSignal<ItemBoughtFailed>();
        Container.Bind<ShopItemsStorage>().UnderInterfaces().UnderItself();
        Container.Bind<ShopCurrenciesStorage>();
        Container.Bind<Shop>().Under<IShop>();
    }
}
