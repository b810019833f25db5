/*
 * Supplies the looks of the timeline to an EvolutionView, which gets a template for an era,
 * another for the closing stop, and the column to put them in. Nothing is built for an era until
 * its template is used; the width is kept in the templates until then. Each entry has a stop at
 * the left and a card to the right of it.
 */
using Moxtel.Bastivo.UI.Evolution;

namespace Moxtel.Bastivo.Templates.Home;

/// <summary>The eras as cards down a road of numbered stops, which ends at the next timeline.</summary>
internal static class EraTimeline
{
    private const float CardHeight = 290;
    private const float LastCardHeight = 130;
    private const float Spacing = 22;
    private const float StopSize = 124;
    /// <summary>
    /// Cards start at 148, leaving 24 between a stop and its card.
    /// </summary>
    private const float CardIndent = StopSize + 24;
    private const float PictureWidth = 500;
    private const float PictureHeight = 224;
    private const float Padding = 26;

    public static SceneObject Build(float width)
    {
        // The height is given as 0 because the number of eras isn't known here.
        var points = Kit.Column(Spacing).Named("Timeline").Sized(width, 0);
        return points.With(new EvolutionView(
            new Template<EvolutionPoint>("EraPoint", () => Point(width)),
            new Template<SceneObject>("NextTimelinePoint", () => NextTimeline(width)),
            points.Transform));
    }

    private static EvolutionPoint Point(float width)
    {
        // Both states are built complete, card and stop alike, and EvolutionPoint gets the two of
        // them. Number, picture, name and towers exist once and lie over either state.
        var reached = Kit.Box().Named("Reached").Stretched().WithChildren(Card(Palette.Cream), Stop(Palette.Gold));
        var ahead = Kit.Box().Named("NotReached").Stretched().WithChildren(
            Card(Palette.Mist).WithChildren(Kit.Icon("Lock", 96).Pinned(Anchor.BottomRight, -Padding, 60)), Stop(Palette.Grey));
        var number = Kit.Value("", TextStyles.Normal, StopSize).Pinned(Anchor.Left, y: 4);

        // Text starts past the indent, the picture and its padding: 148 + 500 + 26 = 674, plus a
        // gap. The name's width then takes off one more gap at the right.
        const float textLeft = CardIndent + PictureWidth + Padding + Kit.Gap;
        var picture = Kit.Picture(null, PictureWidth, PictureHeight).Pinned(Anchor.TopLeft, CardIndent + Padding, -Padding);
        var name = Kit.Value("", TextStyles.Heading.Left, width - textLeft - Kit.Gap).Pinned(Anchor.TopLeft, textLeft, -Padding);
        Image[] towers = [.. Enumerable.Range(0, 3).Select(_ => Kit.Picture(null, 136, 136))];

        // The state ahead goes first and the reached one second; they have the same type, so a
        // swap would compile.
        var point = new EvolutionPoint(ahead, reached, number);
        // The road comes first, so that stops and cards cover it. It runs 272 down from the stop's
        // centre, (290 + 130 + 124) / 2. The next era's stop is centred 312 down and the last one
        // 232 down, so the end is 40 short of the one or 40 past the other, and within the stop's
        // radius of 62 both times.
        Kit.Box(width, CardHeight).Named("Era").With(point, new EraLook(point, picture, name, towers)).WithChildren(
            Road(), ahead, reached, number, picture, name, Kit.Row(spacing: 16, towers).Pinned(Anchor.BottomLeft, textLeft, 42));
        return point;
    }

    private static SceneObject NextTimeline(float width) => Kit.Box(width, LastCardHeight).Named("NextTimeline").WithChildren(
        Card(Palette.Navy).WithChildren(Kit.Text("nextTimeline").Pinned(Anchor.Center, y: 8)),
        Stop(Palette.Navy).WithChildren(Kit.Icon("Hourglass", 72).Pinned(Anchor.Center, y: 4)));

    /// <summary>
    /// Size 0 is given because stretching decides it: the card fills its parent except for the
    /// indent at the left.
    /// </summary>
    private static Plate Card(Color color) => Kit.Card(0, 0, color).Stretched(new Insets(Left: CardIndent));

    private static Plate Stop(Color color) => Kit.Plate(PlateShape.Knob, color, StopSize, StopSize).Pinned(Anchor.Left);

    // From under this stop to under the next, also where that belongs to the shorter last card.
    private static Plate Road() => Kit.Plate(PlateShape.Pill, Palette.Ink, 24, (CardHeight + LastCardHeight + StopSize) / 2)
        .Pinned(Anchor.Left, x: StopSize / 2, pivot: Anchor.Top);
}
