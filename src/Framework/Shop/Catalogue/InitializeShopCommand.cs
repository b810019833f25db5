using Moxtel.Core;

namespace Moxtel.Shop;

/// <summary>The start-up step that loads the items and currencies and makes the buyers ready.</summary>
public sealed class InitializeShopCommand : LockableCommand
{
    [Inject] private ISettingsAssetSearcher SettingsAssetSearcher { get; set; } = null!;
    [Inject] private ShopCurrenciesStorage CurrenciesStorage { get; set; } = null!;
    [Inject] private ShopItemsStorage ItemsStorage { get; set; } = null!;
    [Inject] private Container Container { get; set; } = null!;
    [Inject] private IReadOnlyList<IBuyer> Buyers { get; set; } = null!;

    protected override void Execute()
    {
        Lock();
        LoadCatalogue().Detach();
    }

    private async Task LoadCatalogue()
    {
        try
        {
            ItemsStorage.Init(await Load<ShopItem>(ShopPath.Items));
            CurrenciesStorage.Init(await Load<Currency>(ShopPath.Currencies));
            foreach (var buyer in Buyers)
                buyer.InitExternal();
        }
        catch (Exception error)
        {
            // A broken shop must not keep the player from the rest of the game.
            Logger.Exception(error);
        }

        Unlock();
    }

    private async Task<List<T>> Load<T>(string path) where T : Asset
    {
        var assets = (await SettingsAssetSearcher.Find(path))
            .Select(asset => asset as T ?? throw new ContentException(asset.ResourcePath, "", $"is not a {typeof(T).Name}."))
            .ToList();
        assets.ForEach(Container.Inject);
        return assets;
    }
}
