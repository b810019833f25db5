using Moxtel.Shop;

namespace Moxtel.Bastivo.Shop;

/// <summary>Shows the items of a group that are still on sale. One that sells out later keeps its view.</summary>
public class ShopGroupView(Transform itemsParent) : Component
{
    private readonly List<ShopItemView> itemViews = [];

    public IReadOnlyList<ShopItemView> ItemViews => itemViews;

    [Inject] private ShopItemViewsFactory ItemViewsFactory { get; set; } = null!;

    public virtual void Initialize(ShopGroup shopGroup)
    {
        foreach (var item in shopGroup.ShopItems.Where(item => !item.BoughtLimitExhausted))
            itemViews.Add(Show(item, shopGroup.ShopItemViewTemplate));
    }

    protected T Show<T>(ShopItem item, Template<T> template) where T : ShopItemView
    {
        var view = ItemViewsFactory.Create(item, template, itemsParent);
        view.Initialize(item);
        return view;
    }
}
