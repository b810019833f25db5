using Moxtel.Shop;

namespace Moxtel.Bastivo.Shop;

/// <summary>Offers a free item first, and the group's own items once that has been taken.</summary>
public sealed class AdGemsGroupView(
    Transform itemsParent, ShopItem freeTutorialItem, Template<GemsView> freeTutorialItemViewTemplate)
    : ShopGroupView(itemsParent)
{
    private ShopGroup group = null!;

    /// <summary>The free item's view, while that is on offer.</summary>
    public GemsView? TutorialItemView { get; private set; }

    public override void Initialize(ShopGroup shopGroup)
    {
        group = shopGroup;
        if (freeTutorialItem.BoughtLimitExhausted)
        {
            base.Initialize(group);
            return;
        }

        freeTutorialItem.ItemBoughtSucceeded += OnFreeItemTaken;
        WhenDestroyed(() => freeTutorialItem.ItemBoughtSucceeded -= OnFreeItemTaken);
        TutorialItemView = Show(freeTutorialItem, freeTutorialItemViewTemplate);
    }

    private void OnFreeItemTaken()
    {
        // Hidden at once, or it would push its successors aside for a frame.
        TutorialItemView!.SetActive(false);
        TutorialItemView!.SceneObject.Destroy();
        TutorialItemView = null;
        freeTutorialItem.ItemBoughtSucceeded -= OnFreeItemTaken;
        base.Initialize(group);
    }
}
