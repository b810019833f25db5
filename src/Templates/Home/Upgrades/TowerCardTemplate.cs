using Moxtel.Bastivo.UI;

namespace Moxtel.Bastivo.Templates.Home;

/// <summary>A tall card, three to a row: a tower's name, picture and stats over its price. Grey while it is locked.</summary>
internal static class TowerCardTemplate
{
    public const float Height = 900;

    private const float Width = (UpgradesPage.Width - 2 * Kit.Gap) / 3;
    private const float Padding = 30;
    private const float Inner = Width - 2 * Padding;
    private const float ButtonHeight = 160;

    public static TowerShopButton Build()
    {
        var name = Kit.Value("", TextStyles.Heading, Inner).Named("Name").Pinned(Anchor.Top, y: -Padding);
        var icon = Kit.Picture(null, 340, 340).Pinned(Anchor.Top, y: -118);
        var info = Kit.BlankButton(Palette.Blue, 116, 116, onClick: null, Kit.Value("i", TextStyles.Normal, width: 100))
            .Named("Info").Pinned(Anchor.BottomRight, -Padding, 280);

        var affordable = Kit.Alert();
        var notAffordable = Kit.Icon("Lock", 84).Pinned(Anchor.TopRight, -16, -10, pivot: Anchor.Center);
        var purchase = Kit.PriceButton("Gold", out var price, out _, width: Inner, height: ButtonHeight).Named("Unlock")
            .Pinned(Anchor.Bottom, y: 56).WithChildren(affordable, notAffordable);
        var unlocked = Kit.Text("towerUnlocked", TextStyles.Normal, Inner).Tinted(Palette.Green).Pinned(Anchor.Bottom, y: 96);
        var burst = Kit.StarBurst();

        var background = Kit.Picture(null, Width, Height).Named("TowerCard").WithChildren(
            name,
            icon,
            Kit.Stat("Sword", out var damage, width: 250).Pinned(Anchor.BottomLeft, Padding, 342),
            Kit.Stat("Hourglass", out var cooldown, width: 250).Pinned(Anchor.BottomLeft, Padding, 256),
            info,
            purchase,
            unlocked,
            burst);
        background.With(new ButtonParticle(purchase, burst));
        return background.SceneObject.Add(new TowerShopButton(
            purchase, info, icon, background, name, price, damage, cooldown,
            affordable.SceneObject, notAffordable.SceneObject, unlocked.SceneObject, lockedView: purchase.SceneObject,
            lockedSprite: KitSprites.Card(Palette.Mist), unlockedSprite: KitSprites.Card(Palette.Cream)));
    }
}
