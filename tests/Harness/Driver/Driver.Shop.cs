using Moxtel.Bastivo.Shop;
using Moxtel.Bastivo.UI;
using Moxtel.Shop;

namespace Moxtel.Harness;

// The shop page. Items go by the names of their files.
public partial class Driver
{
    public static ShopItem ShopItem(string name) => ResourceFolders.Load<ShopItem>($"{ShopPath.Items}/{name}");

    /// <summary>The item's card, if the shop page has one.</summary>
    public ShopItemView? ShopCard(string name) =>
        RunUntil<ShopScreen>().FindAllInChildren<ShopItemView>().Find(view => view.Item == ShopItem(name));

    /// <summary>Scrolls the open shop page to an item, and taps its button.</summary>
    public void BuyInShop(string name)
    {
        var button = ShopCard(name)?.FindInChildren<Button>() ?? throw new InvalidOperationException($"{name} is not on sale.");
        var scroll = RunUntil<ShopScreen>().ScrollRect;
        var below = scroll.RectTransform.ScreenRect.Center.Y - button.RectTransform.ScreenRect.Center.Y;
        var range = Math.Max(scroll.Content.Size.Y - scroll.RectTransform.Size.Y, 1);
        scroll.VerticalPosition = Maths.Clamp01(scroll.VerticalPosition - below / range);
        Frame();
        Tap(button);
    }
}
