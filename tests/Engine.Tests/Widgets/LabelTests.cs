/*
 * Checks how a Label lays out, measures and draws text, on a canvas and in the world. InBox puts a
 * label on a widget of a given size, Show spawns it on a canvas and runs one frame, and Draw
 * collects the quads, one for each visible letter and one for each outline. Measures such as
 * LineCount and FontSize are read from the label itself, also right after a change. The allocation
 * test draws once beforehand, so that glyphs and layout are already there when counting starts.
 */
namespace Moxtel.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    /// <summary>
    /// A line at this size is 125 high: two lines make a column of 250, three fit a box of 400, and
    /// four, at 500, overflow.
    /// </summary>
    private static readonly TextStyle Plain = new() { Size = 100 };
    private static readonly TextStyle Outlined = Plain with { Outline = 0.12f };

    private readonly EngineDriver engine = new();
    private readonly FrameDrawing drawing = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Alignment 0 is left or bottom, 1 is right or top. The capitals sit in the middle of their
    /// line of 125, so at the top of a box 400 high their centre is about 200 - 62 = 138 above the
    /// middle.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0, 0)]
    [InlineData(0, 1, -290, 138)]
    [InlineData(1, 0, 290, -138)]
    public void Capitals_are_aligned_in_the_rectangle(float x, float y, float expectedX, float expectedY)
    {
        Show(new Label("HHH", Plain with { Alignment = new Vector2(x, y) }).InBox(810, 400));

        var quads = Draw();
        var centre = (quads[0].BottomLeft + quads[^1].TopRight - Display.Size) / 2;

        Assert.Equal(expectedX, centre.X, tolerance: 3f);
        Assert.Equal(expectedY, centre.Y, tolerance: 1.5f);
    }

    /// <summary>
    /// A carriage return with its line feed is one break, and an empty line counts, so the sixth
    /// case has three lines. Spaces at a break do not make a line too wide. A word wider than the
    /// box is split, which counts as overflow even where the height suffices.
    /// </summary>
    [Theory]
    [InlineData("", 1000, 0, false)]
    [InlineData("one two three", 1000, 1, false)]
    [InlineData("one two three", 450, 2, false)]
    [InlineData("one     two", 230, 2, false)]
    [InlineData("one-two", 260, 2, false)]
    [InlineData("one\r\n\r\ntwo", 1000, 3, false)]
    [InlineData("one\ntwo\nthree\nfour", 1000, 4, true)]
    [InlineData("threefold", 400, 2, true)]
    [InlineData("WW", 10, 2, true)]
    public void Lines_break_between_words_and_what_cannot_fit_overflows(string text, float width, int lines, bool overflows)
    {
        var label = new Label(text, Plain with { Wraps = true });
        Show(label.InBox(width, 400));

        Assert.Equal((lines, overflows), (label.LineCount, label.Overflows));
    }

    [Fact]
    public void A_text_shrinks_as_far_as_it_must_and_may()
    {
        var label = new Label("Улучшения", Outlined with { MinSize = 50, Wraps = true });
        Show(label.InBox(500, 400));
        Assert.Equal((1, false), (label.LineCount, label.Overflows));
        Assert.InRange(label.TextSize.X, 475, 500);

        // No frame runs between a change and the next read, so the label has to measure itself
        // anew on demand. A width of 200 is too narrow even at the smallest size, 50; "OK" then
        // returns to the full 100.
        label.RectTransform.Size = new Vector2(200, 400);
        Assert.Equal((50, true), (label.FontSize, label.Overflows));

        label.Text = "OK";
        Assert.Equal((100, false), (label.FontSize, label.Overflows));
    }

    [Fact]
    public void Fitting_labels_make_room_for_themselves_in_rows_and_columns()
    {
        var price = new Label("5", Outlined with { MinSize = 20 }) { FitsWidth = true, MaxWidth = 400 };
        var paragraph = new Label("one two three", Plain with { Wraps = true }) { FitsHeight = true };
        var row = SceneObject.Widget("Row").With(new RowLayout { FitsContent = true }).WithChildren(price.InBox(0, 120));
        // The paragraph's own box is 0 wide, so the column has to hand it the width of 450 before
        // its height can be known: two lines, 2 * 125 = 250.
        var column = SceneObject.Widget("Column").Sized(450, 0)
            .With(new ColumnLayout { FitsContent = true, StretchesAcross = true }).WithChildren(paragraph.InBox(0, 0));
        Show(row, column);
        Assert.InRange(row.RectTransform.Size.X, 70, 100);
        Assert.Equal(250, column.RectTransform.Size.Y);

        (price.Text, paragraph.Text) = ("1234567890", "one");
        engine.Frame();

        Assert.InRange(row.RectTransform.Size.X, 380, 400);
        Assert.Equal(125, column.RectTransform.Size.Y);
        Assert.False(price.Overflows || paragraph.Overflows);
    }

    [Fact]
    public void Tags_colour_and_embolden_and_other_brackets_are_text()
    {
        // The first closing tag ends the green, the second the red, and the third, with nothing
        // left to close, vanishes. The unknown tag at the end is drawn as its three characters.
        // The label's alpha of 0.5 holds for tagged letters too.
        var label = new Label("a<color=#FF0000>b<color=green>c</color>d</color></color><e>", Plain);
        label.Color = Color.White.WithAlpha(0.5f);
        Show(label.InBox(0, 0));
        var (own, red, green) = (label.Color, new Color(1, 0, 0, 0.5f), new Color(0, 1, 0, 0.5f));
        Assert.Equal([own, red, green, red, own, own, own], Draw().Select(quad => quad.Color));

        (label.Text, label.Style) = ("<b>m</b>m", Plain with { Weight = FontWeight.SemiBold });
        var widths = Draw().Select(quad => quad.BottomRight.X - quad.BottomLeft.X).ToArray();
        Assert.True(widths[0] > widths[1] + 3);
    }

    [Theory]
    [InlineData(540)]
    [InlineData(1080)]
    public void Outlines_lie_under_all_letters_and_every_texel_falls_on_a_pixel(int windowWidth)
    {
        // Drawn first at another density and at a place between pixels, so that glyphs kept from
        // then, or a position left unrounded, would fail the checks below.
        drawing.PixelDensity = 0.2f;
        Show(new Label("Hi 5", Outlined).InBox(500, 200).At(10.3f, 7.7f, 0));
        Draw();

        var density = drawing.PixelDensity = windowWidth / Display.Size.X;
        var quads = Draw();

        // The space has no quad, which leaves three outlines followed by three letters.
        Assert.Equal([Color.Black, Color.Black, Color.Black, Color.White, Color.White, Color.White], quads.Select(it => it.Color));
        Assert.All(quads, quad =>
        {
            var corner = quad.BottomLeft * density;
            var page = new Vector2(quad.Region.Texture.Width, quad.Region.Texture.Height);
            var texels = (quad.Region.UvMax - quad.Region.UvMin) * page;
            Assert.True(Vector2.Distance(corner, Vector2.Round(corner)) < 0.01f);
            Assert.True(Vector2.Distance(texels, quad.TopRight * density - corner) < 0.01f);
        });
    }

    [Fact]
    public void An_unchanged_label_is_drawn_without_allocating()
    {
        Show(new Label("Claim <b>x2</b> now", Outlined with { Wraps = true, MinSize = 30 }).InBox(300, 200));
        Draw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        drawing.Collect();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_label_in_the_world_stands_upright_at_its_place_and_is_sharp()
    {
        var camera = engine.Spawn(new SceneCamera()).At(6, 8, -6);
        camera.Transform.LookAt(Vector3.Zero);
        SceneObject.WorldLabel("Damage", new Label("H", Plain with { Size = 0.5f })).At(1, 0, 0).Spawn();
        engine.Frame();

        var quad = Assert.Single(Draw());

        var texelsHigh = (quad.Region.UvMax - quad.Region.UvMin).Y * quad.Region.Texture.Height;
        Assert.True(Vector2.Distance((quad.BottomLeft + quad.TopRight) / 2, camera.WorldToScreen(Vector3.UnitX).XY) < 2);
        // The camera looks down at a slant, yet both lower corners are equally high on the screen,
        // so the text is turned to the viewer.
        Assert.Equal(quad.BottomLeft.Y, quad.BottomRight.Y, tolerance: 0.01f);
        Assert.InRange(texelsHigh / (quad.TopLeft.Y - quad.BottomLeft.Y), 1, 1.5f);
    }

    /// <summary>
    /// A missing character is listed once, in order of appearance, and one made of two UTF-16 units
    /// stays whole; line breaks are not listed.
    /// </summary>
    [Theory]
    [InlineData("¿Qué? Straße, cœur,\nЁлка × שלום … <b>€</b>", "")]
    [InlineData("a塔b塔🏰", "塔🏰")]
    public void Characters_that_the_font_lacks_are_found(string text, string missing) =>
        Assert.Equal(missing, Label.MissingGlyphs(text));

    private void Show(params ISceneNode[] widgets)
    {
        SceneObject.Widget("Canvas").With(new Canvas()).WithChildren(widgets).Spawn();
        engine.Frame();
    }

    private Quad[] Draw()
    {
        drawing.Collect();
        return drawing.Interface.Quads.ToArray();
    }
}

file static class LabelBoxes
{
    public static SceneObject InBox(this Label label, float width, float height) =>
        SceneObject.Widget("Label").Sized(width, height).With(label);
}
