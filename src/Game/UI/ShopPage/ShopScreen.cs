/*
 * Creates a view for each group that still has something to sell, once, at the start, and only
 * then listens for purchases. A purchase is matched by the kind of its item to the coin or the gem
 * flight. The flight subtracts the amount from the wallet's balance, so the money must have been
 * paid in before the signal.
 */
using Moxtel.Bastivo.Shop;
using Moxtel.Shop;

namespace Moxtel.Bastivo.UI;

/// <summary>Fills the shop page with its groups, and flies what a purchase gives into the wallet's indicators.</summary>
public sealed class ShopScreen(
    Transform viewsParent, IReadOnlyList<ShopGroup> groups, ScrollView scrollRect,
    PurchaseFlight coinsFlight, PurchaseFlight gemsFlight) : Component
{
    private readonly List<ShopGroupView> groupViews = [];

    /// <summary>In display order. A group that has withdrawn itself stays listed.</summary>
    public IReadOnlyList<ShopGroupView> GroupViews => groupViews;

    public ScrollView ScrollRect => scrollRect;

    [Inject] private ShopGroupViewsFactory GroupViewsFactory { get; set; } = null!;

    protected override void OnStarted()
    {
        Initialize();
        Listen<ItemBoughtSucceeded>(OnItemBoughtSucceeded);
    }

    private void Initialize()
    {
        // One item below its limit is enough to keep a group. An empty group is left out as well,
        // since All is true of no items.
        foreach (var group in groups.Where(group => !group.ShopItems.All(item => item.BoughtLimitExhausted)))
        {
            var view = GroupViewsFactory.Create(group, viewsParent);
            view.Initialize(group);
            groupViews.Add(view);
        }
    }

    private void OnItemBoughtSucceeded(ItemBoughtSucceeded bought)
    {
        // An item that fits no case, such as a bundle in a currency other than gems, starts no
        // flight.
        switch (bought.Item)
        {
            case CoinBundleItem { CurrencyType: Gems } bundle:
                gemsFlight.PlayParticles(bundle.CurrencyAmount);
                break;
            case DynamicCoinsItem coins:
                coinsFlight.PlayParticles(coins.CurrentAmount);
                break;
            case GemsItem gems:
                gemsFlight.PlayParticles(gems.RewardCount);
                break;
        }
    }
}
