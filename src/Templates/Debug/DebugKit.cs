namespace Moxtel.Bastivo.Templates.Debug;

/// <summary>The parts of the developers' pages. Their words are for developers, and are not translated.</summary>
internal static class DebugKit
{
    public const float PageWidth = 1400;
    public const float RowHeight = 120;
    public const float Padding = 30;

    public static TextStyle Words { get; } = TextStyles.Heading.Left;

    /// <summary>
    /// The body of a page, as tall as its padding and the given content. A page that grows by rows adds their
    /// heights itself, so its rows sit without spacing.
    /// </summary>
    public static Plate Page(float contentHeight = 0, float spacing = 0)
    {
        var padding = new Insets(Padding, Padding, Padding, Padding + PlateShape.Card.Lip);
        return Kit.Card(PageWidth, padding.Total.Y + contentHeight)
            .With(new ColumnLayout(spacing) { Padding = padding, Alignment = Anchor.Top });
    }

    public static Label Text(string text, float width, TextStyle? style = null) => Kit.Value(text, style ?? Words, width);

    public static Button Button(string text, Color color, Action? onClick = null, float width = 260) =>
        Kit.Button(Kit.Value(text, TextStyles.OnButton(RowHeight)), color, onClick, width: width, height: RowHeight)
            .Named(text);

    public static TextField Field(float width = 260)
    {
        var shown = Kit.Value("", TextStyles.Heading, width - 2 * Padding);
        return Kit.Tile(width, RowHeight, Palette.Cream).Named("Field").Blocking()
            .WithChildren(Kit.Tile(0, 0, Palette.Ice).Stretched(6), shown)
            .SceneObject.Add(new TextField(shown));
    }

    /// <summary>A track with a fill that grows to the value, and a knob at its end.</summary>
    public static Slider Slider(float width)
    {
        var fill = Kit.Plate(PlateShape.Pill, Palette.Blue, 0, 0).Named("Fill").Stretched(Anchor.BottomLeft, Anchor.TopLeft);
        var knob = Kit.Plate(PlateShape.Knob, Palette.Cream, 90, 90).Named("Knob").Pinned(Anchor.Left);
        return Kit.Plate(PlateShape.Pill, Palette.Grey, width, 44).Named("Slider").Blocking().WithChildren(fill, knob)
            .SceneObject.Add(new Slider(fill.RectTransform, knob.RectTransform));
    }

    /// <summary>The chosen option, and under it, while open, the list over everything else.</summary>
    public static Dropdown Dropdown(float width)
    {
        var caption = Kit.Value("", TextStyles.Heading, width - 2 * Padding);
        var list = Kit.Plate(PlateShape.Tile, Palette.Navy, width, 0).Named("List").Blocking()
            .With(new ColumnLayout(6) { Padding = 12, FitsContent = true })
            .With(new Canvas(sortingOrder: SortingOrders.Developer + 1) { OverridesSorting = true })
            .Pinned(Anchor.Bottom, pivot: Anchor.Top);
        var option = new Template<Button>("Option", () => Kit.Button(
            Kit.Value("", TextStyles.Heading), Palette.Cream, width: width - 24, height: 84));
        return Kit.Tile(width, RowHeight, Palette.Cream).Named("Dropdown").Blocking().WithChildren(caption, list)
            .SceneObject.Add(new Dropdown(caption, list.Transform, option));
    }
}
