/*
 * Builds one card tile and hands its parts to a StatsCardView, which is added to the card's own
 * object and returned. Icon, name, level and count start out empty.
 */
using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Cards;

namespace Moxtel.Bastivo.Templates.Home;

/// <summary>A card's tile. Its bar hangs over the lower edge, so that a tile without one has no gap.</summary>
internal static class CardTile
{
    public const float Width = 420;
    public const float Height = 440;

    /// <summary>
    /// How many stars are built; they go down the left side at -96, -150 and -204.
    /// </summary>
    private const int Grades = 3;

    public static StatsCardView Build()
    {
        var icon = Kit.Picture(null, 230, 230);
        var name = Kit.Value("", TextStyles.Outlined(52), Width - 56);
        var level = Kit.Value("", TextStyles.Outlined(44), Width - 120);
        var stars = Enumerable.Range(0, Grades)
            .Select(i => Kit.Icon("Star", 58).Pinned(Anchor.TopLeft, 20, -96 - 54 * i)).ToList();

        var count = Kit.Value("", TextStyles.Small);
        var arrow = Kit.Icon("ArrowUp", 104);
        // The arrow sits in a box of its own that holds the offset, so its transform, which the
        // view receives, starts from zero.
        var progress = Kit.Bar(Palette.Gold, out var fill, Width - 100, height: 68)
            .WithChildren(count.Stretched(), Kit.Box().Pinned(Anchor.Left, y: 8).WithChildren(arrow));

        var button = new Button();
        // The bar is pinned by its centre 6 above the lower edge and is 68 high, so it reaches
        // from 28 below the edge to 40 above it. The level at 44 just clears it.
        var card = Kit.Card(Width, Height).Blocking().With(button, new UIButtonSound(button)).WithChildren(
            Kit.Plate(PlateShape.Pill, Color.White.WithAlpha(0.35f), 244, 244).Pinned(Anchor.Top, y: -88).WithChildren(icon),
            name.Pinned(Anchor.Top, y: -14),
            level.Pinned(Anchor.Bottom, y: 44),
            progress.Pinned(Anchor.Bottom, y: 6, pivot: Anchor.Center)).WithChildren(stars);
        return card.SceneObject.Add(
            new StatsCardView(icon, name, level, card, stars, progress, count, fill, arrow.Transform, button, Palette.Green));
    }
}
