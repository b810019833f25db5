/*
 * Creates the empty labels, pictures and buttons of the card pop-up, hands them to a
 * StatCardInfoPopUp that fills them, and then lays the same objects out in a dialog. The window's
 * constructor takes many labels of one type in a row, so swapping two of them compiles and shows
 * text in the wrong place. An upgrade comes back as CardUpgradedEvent, which sets off the
 * celebration.
 */
using Moxtel.Bastivo.UI.Cards;

namespace Moxtel.Bastivo.Templates.Home;

/// <summary>The pop-up of one owned card.</summary>
internal static class CardInfoTemplate
{
    private const float TileScale = 1.3f;

    public static StatCardInfoPopUp Build()
    {
        var name = Kit.Value("", TextStyles.Banner);
        var grade = Kit.Value("", TextStyles.Large);
        var description = Kit.Value("", TextStyles.Paragraph).Sized(1000, 180);
        // Left empty here: the window receives its transform as the place for the card. The
        // celebration bumps this holder rather than what is put inside.
        var tile = Kit.Box().Scaled(TileScale);
        var celebration = Celebration.Of(tile.Transform, SoundId.UIStatCardUpgrade);

        var statIcon = Kit.Picture(null, 160, 160);
        var statName = Kit.Value("", TextStyles.Heading, width: 740);
        var current = Kit.Value("", TextStyles.Large, width: 240);
        var separator = Kit.Icon("ArrowRight", 76);
        var next = Kit.Value("", TextStyles.Large, width: 240).Tinted(Palette.Green);

        var ready = Kit.Text("cardUpgrade", TextStyles.OnButton(180));
        var upgrade = Kit.Button(ready, Palette.Green).Named("Upgrade");
        var reason = Kit.Value("", ready.Style);
        // A grey coat over the green button, with the reason written in the same style and on the
        // same face as the usual text.
        var notReady = upgrade.Coat(Palette.Grey).WithChildren(reason.Stretched(PlateShape.Button.Face));
        var close = Kit.IconButton("Close", Palette.Red, size: 130);

        var window = new StatCardInfoPopUp(
            tile.Transform, name, grade, description, statName, current, next, reason, statIcon, separator,
            upgrade, close, ready, notReady)
        {
            IsPopUp = true,
            ShowBackground = true,
            CloseOnBackgroundClick = true,
        };
        window.CardUpgradedEvent += () => celebration.Play(showers: 2);
        // The box around the tile reserves its scaled size, 420 * 1.3 = 546 wide and 440 * 1.3 +
        // 60 = 632 high, because scaling the tile alone would not make room in the dialog. The
        // close button is kept out of the layout, so that it sits at the corner instead of taking
        // a place in the column.
        return Kit.PopUp(window, Kit.Dialog(name, Palette.Blue,
            grade,
            Kit.Box(CardTile.Width * TileScale, CardTile.Height * TileScale + 60)
                .WithChildren(tile.Pinned(Anchor.Center, y: 30), celebration),
            description,
            Kit.Tile(1000, 250).WithChildren(
                statIcon.Pinned(Anchor.Left, x: 44),
                statName.Pinned(Anchor.Top, 90, -26),
                Kit.Row(12, current, separator, next).Pinned(Anchor.Bottom, 90, 26)),
            upgrade).WithChildren(close.With(new OutsideLayout()).Pinned(Anchor.TopRight, -40, -160)));
    }
}
