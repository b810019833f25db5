using Moxtel.Bastivo.UI;

namespace Moxtel.Bastivo.Templates.Home;

/// <summary>A wide card: an icon, then name, value, level and milestones, then the button that buys.</summary>
internal static class UpgradeCardTemplate
{
    private const float Padding = 36;
    private const float TextLeft = 336;
    private const float TextWidth = 610;
    private const float TextRight = UpgradesPage.Width - TextLeft - TextWidth;

    // Above the middle by half the card's lip.
    private const float Lift = 9;

    public static UpgradeView Build(string icon, string name, Func<UpgradeCardParts, UpgradeView> makeView)
    {
        var value = Kit.Value("", TextStyles.Large.Left, width: 340).Named("Stat").Pinned(Anchor.Left, TextLeft, Lift + 4);
        var level = Kit.Value("", TextStyles.Caption.Right, width: 260).Named("Level").Pinned(Anchor.Right, -TextRight, Lift);
        var stars = Kit.Row(spacing: 0).Named("Stars").Sized(0, 80).Pinned(Anchor.BottomRight, -TextRight, 56);
        var burst = Kit.StarBurst().Pinned(Anchor.BottomRight, -TextRight - 120, 96, pivot: Anchor.Center);
        var button = Kit.HoldButton("Gold", out var price, out var views, width: 390, height: 210).Named("Upgrade")
            .Pinned(Anchor.Right, -Padding, Lift);

        // Smaller figures than the button's own, which would run into the mark.
        price.Style = TextStyles.OnButton(160);
        views.Affordable.WithChildren(Kit.CornerMark("ArrowUp").Sized(52, 52));
        var card = Kit.Card(UpgradesPage.Width, 378).Named(name).WithChildren(
            Kit.IconTile(icon).Pinned(Anchor.Left, Padding, Lift),
            Kit.Text(name, TextStyles.Heading.Left, TextWidth).Pinned(Anchor.TopLeft, TextLeft, -Padding),
            value,
            level,
            Kit.Bar(Palette.Blue, out var progress, width: 350).Pinned(Anchor.BottomLeft, TextLeft, 64),
            stars,
            button,
            burst);

        var view = makeView(new UpgradeCardParts(
            value, level, price, stars.Transform, button, progress,
            new Template<UpgradeStar>("Star", () => Kit.MilestoneStar()), views.Affordable, views.NotAffordable, views.Maxed));
        card.With(view, new MilestoneSound(), new MilestoneParticle(burst));
        return view;
    }
}
