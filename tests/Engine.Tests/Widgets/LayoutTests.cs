/*
 * Checks where anchors and layout groups place widgets, in screen coordinates whose y grows
 * upwards. Show spawns one widget on a canvas and runs a frame, after which the groups have placed
 * their children. When children are later added, hidden or destroyed, a test runs another frame or
 * calls RebuildNow before it reads the new places.
 */
namespace Moxtel.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly EngineDriver engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Pinned_and_stretched_widgets_follow_their_parent()
    {
        var corner = Box(100, 50).Pinned(Anchor.TopRight, -10, -20);
        var filling = SceneObject.Widget("Filling").Stretched(new Insets(Left: 10, Top: 20, Right: 30, Bottom: 40));
        var panel = Show(Box(400, 300).Pinned(Anchor.BottomLeft).WithChildren(corner, filling));
        Assert.Equal(new Rect(290, 230, 100, 50), corner.ScreenRect);

        // Anchored rectangles follow without a frame: 600 - 10 - 100 = 490 and 500 - 20 - 50 =
        // 430.
        panel.Size = new Vector2(600, 500);

        Assert.Equal(new Rect(490, 430, 100, 50), corner.ScreenRect);
        Assert.Equal(new Rect(10, 40, 560, 440), filling.RectTransform.ScreenRect);
    }

    [Fact]
    public void A_row_centres_its_children_and_closes_the_gap_of_a_hidden_one()
    {
        RectTransform[] items = [Box(100, 50), Box(60, 100), Box(20, 20)];
        Show(Box(400, 100).Pinned(Anchor.BottomLeft).With(new RowLayout(spacing: 10)).WithChildren(items));
        // The row needs 100 + 60 + 20 and two gaps of 10, which is 200 of 400, so it starts at
        // 100. Without the middle one it needs 130 and starts at 135.
        Assert.Equal([new(100, 25), new(210, 0), new(280, 40)], items.Select(item => item.ScreenRect.Min));

        items[1].SetActive(false);
        engine.Frame();

        Assert.Equal((135, 245), (items[0].ScreenRect.X, items[2].ScreenRect.X));

        items[0].SceneObject.Destroy();
        engine.Frame();

        Assert.Equal(190, items[2].ScreenRect.X);
    }

    [Fact]
    public void A_grid_that_grows_pushes_down_what_follows_it_in_a_column()
    {
        var grid = Box(0, 0).With(new GridLayout(columns: 2, new Vector2(100), spacing: new Vector2(10)) { FitsContent = true });
        var footer = Box(0, 30);
        var column = new ColumnLayout(spacing: 5) { FitsContent = true, StretchesAcross = true, Padding = 20 };
        var list = Show(Box(250, 0).Pinned(Anchor.TopLeft).With(column).WithChildren(grid, footer));

        RectTransform[] cells = [Box(0, 0), Box(0, 0), Box(0, 0)];
        grid.WithChildren(cells);
        LayoutGroup.RebuildNow(list);

        // Three cells in two columns make a grid of 210 by 210; with padding, gap and footer the
        // height is 20 + 210 + 5 + 30 + 20 = 285.
        Assert.Equal(new Vector2(250, 285), list.Size);
        Assert.Equal(new Rect(20, Display.Height - 230, 100, 100), cells[2].ScreenRect);
        Assert.Equal(new Rect(20, Display.Height - 265, 210, 30), footer.ScreenRect);
    }

    private static RectTransform Box(float width, float height) => SceneObject.Widget("Box").RectTransform.Sized(width, height);

    private RectTransform Show(RectTransform widget)
    {
        SceneObject.Widget("Canvas").With(new Canvas()).WithChildren(widget).Spawn();
        engine.Frame();
        return widget;
    }
}
