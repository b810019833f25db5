namespace Moxtel.Shop;

/// <summary>The loaded items. It keeps their stacks refilling, and has them stored when the application ends.</summary>
public sealed class ShopItemsStorage : IFrameService, IDisposable
{
    private OrderedDictionary<string, ShopItem> items = [];
    private bool initialized;

    /// <summary>By id, in load order.</summary>
    public IReadOnlyDictionary<string, ShopItem> ShopItems => items;

    public void Init(IReadOnlyList<ShopItem> loaded)
    {
        items = new(loaded.Select(item => KeyValuePair.Create(item.Id, item)));
        foreach (var item in loaded)
            item.Initialize();
        initialized = true;
    }

    public void Tick()
    {
        if (!initialized)
            return;

        foreach (var (_, item) in items)
            item.Tick();
    }

    public void Dispose()
    {
        if (!initialized)
            return;

        // A disposed item has full stacks, which a second call must not store.
        initialized = false;
        foreach (var (_, item) in items)
            item.Dispose();
    }

    public ShopItem? ItemFor(string id) => ShopItems.GetValueOrDefault(id);

    public List<ShopItem> ItemsFor(Currency currency) => [.. items.Values.Where(item => item.AvailableFor(currency))];
}
