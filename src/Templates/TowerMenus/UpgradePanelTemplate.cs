/*
 * Assembles the card from the kit's parts and hands those that change to TowerUpgradeView. The
 * shared Root sets the card on a canvas in the world, and also carries the sound and the particles
 * of a milestone. The row of stars starts empty, and the view gets a template to fill it.
 */
using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Fader;
using Moxtel.Bastivo.UI.Towers;
using static Moxtel.Bastivo.Templates.TowerMenuParts;

namespace Moxtel.Bastivo.Templates;

/// <summary>The card over a built tower: level and milestones above, stats and the upgrade button below.</summary>
internal static class UpgradePanelTemplate
{
    private const float Width = 800;
    private const float Padding = 40;

    public static TowerUpgradeView Build()
    {
        var level = Kit.Value("", TextStyles.Subtitle.Left, width: 440).Named("Level").Pinned(Anchor.TopLeft, Padding, -18);
        var stars = Kit.Row(spacing: 0).Named("Stars").Sized(0, 88).Pinned(Anchor.TopRight, -Padding, -26);
        // Padding on both sides leaves 800 - 2 * 40 = 720 units for the bar.
        var bar = Kit.Bar(Palette.Blue, out var progress, Width - 2 * Padding, height: 46).Pinned(Anchor.Top, y: -128);
        var damageRow = Kit.Stat("Sword", out var damage, width: 300).Pinned(Anchor.BottomLeft, Padding, 156);
        var cooldownRow = Kit.Stat("Hourglass", out var cooldown, width: 300).Pinned(Anchor.BottomLeft, Padding, 60);
        var button = Kit.HoldButton("Bricks", out var price, out var views, width: 400, height: 190).Named("Upgrade")
            .Pinned(Anchor.BottomRight, -Padding, 52);
        views.Affordable.WithChildren(Kit.CornerMark("ArrowUp"));
        views.NotAffordable.WithChildren(Kit.CornerMark("Hourglass"));
        var popUp = MilestonePopUp();
        // Centred on the stars: 26 + 88 / 2 = 70 down, and 132 in from the padding, which is the
        // middle of three stars of 88 units.
        var burst = Kit.StarBurst().Pinned(Anchor.TopRight, -Padding - 132, -70, pivot: Anchor.Center);
        var card = Kit.Card(Width, 446).Blocking().WithChildren(level, stars, bar, damageRow, cooldownRow, button, popUp, burst);

        var root = Root("UpgradePanel", card, lift: 280).With(new MilestoneSound(), new MilestoneParticle(burst));
        return root.Add(new TowerUpgradeView(
            level, damage, cooldown, price, stars.Transform, progress, button, views.Affordable, views.NotAffordable, views.Maxed,
            popUp, new Template<UpgradeStar>("Star", () => Kit.MilestoneStar(88))));
    }

    /// <summary>
    /// Its lower edge lies 14 units above the card's top edge. It starts both inactive and at zero
    /// alpha, ready to be faded in. The text begins 120 units in, where the star of 150 that starts
    /// at -30 ends.
    /// </summary>
    private static AlphaFader MilestonePopUp() => Kit.Plate(PlateShape.Badge, Palette.Gold, 640, 120).Named("Milestone")
        .Pinned(Anchor.Top, y: 14, pivot: Anchor.Bottom).Inactive()
        .WithChildren(
            Kit.Icon("Star", 150).Pinned(Anchor.Left, x: -30, y: 4),
            Kit.Text("towerMilestone").Stretched(new Insets(Left: 120, Right: 44)))
        .With(new CanvasGroup { Alpha = 0 })
        .SceneObject.Add(new AlphaFader(duration: 0.2f));
}
