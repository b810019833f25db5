/*
 * Lays out the cards page and wires its parts into a StatsCardsView: the stats panel, the album to
 * fill, the two pack buttons and the tab's marker. StatRow is the template for one multiplier,
 * registered by CardAssets. Sizes come from CardTile, so that the album's cells fit its tiles.
 */
using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Cards;

namespace Moxtel.Bastivo.Templates.Home;

/// <summary>The cards page: the multipliers, an album with a place for every kind of card, and the packs.</summary>
public static class CardsPage
{
    /// <summary>
    /// Keep this a multiple of Columns: the album's height uses whole-number division, so 10 places
    /// would still be measured as 3 rows.
    /// </summary>
    public const int Places = 9;

    private const int Columns = 3;
    private const float RowGap = 60;

    /// <param name="marker">Shows on the page's tab.</param>
    public static StatsCardsView Build(ISceneNode marker)
    {
        var stats = Kit.Row(44).Named("Stats").Sized(0, 124);
        var panel = stats.Add(new StatsDisplayPanel(stats.Transform));
        // A second album of the same size and place as the one with question marks. It is added
        // after that one and so lies over it, and cards cover the empty places without either list
        // knowing of the other.
        var cards = Album();
        var (one, ten) = (Pack("cardsBuyOne", Palette.Green), Pack("cardsBuyTen", Palette.Gold));
        return Kit.Box().Named("Cards")
            .WithChildren(
                Kit.Title("cardsTitle").Pinned(Anchor.Top),
                Kit.Text("cardsHint", TextStyles.Small, width: 1380).Tinted(Palette.Ice).Pinned(Anchor.Top, y: -128),
                stats.Pinned(Anchor.Top, x: 10, y: -204),
                Album().WithChildren(Enumerable.Range(0, Places).Select(_ => EmptyPlace())),
                cards,
                Kit.Row(one, ten).Pinned(Anchor.Bottom, y: 96))
            .Add(new StatsCardsView(panel, cards.Transform, one, ten, marker));
    }

    /// <summary>
    /// The counter's first image becomes the stat's icon. Inactive ones are searched too, and the
    /// counter must contain one, as the result is taken to be non-null.
    /// </summary>
    internal static StatValueDisplay StatRow()
    {
        var row = Kit.Counter("Star", out var value, width: 310);
        return row.SceneObject.Add(new StatValueDisplay(row.FindInChildren<Image>(includeInactive: true)!, value));
    }

    private static SceneObject Album()
    {
        var (cell, gap) = (new Vector2(CardTile.Width, CardTile.Height), new Vector2(Kit.Gap, RowGap));
        // Each cell counts with its gap, and the one gap too many is taken off at the end: 3 *
        // (440 + 60) - 60 = 1440 high.
        var size = new Vector2(Columns, Places / Columns) * (cell + gap) - gap;
        return Kit.Box(size.X, size.Y).Named("Album").Pinned(Anchor.Top, y: -350)
            .With(new GridLayout(Columns, cell, gap) { Alignment = Anchor.TopLeft });
    }

    private static Plate EmptyPlace() => Kit.Plate(new PlateShape(PlateShape.Card.Radius), Palette.Navy, 0, 0)
        .WithChildren(Kit.Value("?", TextStyles.Plain(200), width: 240).Tinted(Palette.Page));

    /// <summary>
    /// The key serves both as the text to show and as the object's name.
    /// </summary>
    private static BuyButton Pack(string key, Color color) =>
        Kit.BuyButton(Kit.Text(key, TextStyles.Normal), color, width: 520, height: 250).Named(key);
}
