using Moxtel.Bastivo.Shop;
using Moxtel.Bastivo.UI;

namespace Moxtel.Bastivo.Tutorial.Nodes;

/// <summary>Scrolls the shop to its end and points at the free gems until they are taken. A shop out of sight ends it.</summary>
/// <param name="pointerOffset">From the middle of the buy button, in its own units.</param>
public sealed class PurchaseShopItemNode(ShopScreen shopScreen, Vector2 pointerOffset = default) : AMonoTutorialNode
{
    private const float ScrollSeconds = 0.5f;

    protected override IEnumerator<Wait> Routine()
    {
        if (!IsWithinReach(shopScreen))
            yield break;

        yield return Wait.For(shopScreen.ScrollRect.TweenVerticalPosition(0, ScrollSeconds));
        while (shopScreen.GroupViews.FirstOfOrDefault<AdGemsGroupView>()?.TutorialItemView is { } item)
        {
            var button = item.BuyButton.Button;
            if (!IsWithinReach(button))
                yield break;

            using var clicked = new WaitButtonClicked(button);
            using (PointAt(button.RectTransform, pointerOffset))
                yield return Wait.Until(() => clicked.IsDone || !IsWithinReach(button));

            yield return Wait.NextFrame;
        }
    }
}
