/*
 * Arranges children through layout components. Rows, columns and grids all go through Group, which
 * makes the widget, attaches the layout and sets a first size from the children; Scroll instead
 * puts a column inside a ScrollView.
 */
namespace Moxtel.Bastivo.Templates;

// Rows, columns and grids. Each is as thick as its thickest child, and as long as its children need.
public static partial class Kit
{
    public static SceneObject Row(params IEnumerable<ISceneNode> children) => Row(Gap, children);

    public static SceneObject Row(float spacing, params IEnumerable<ISceneNode> children) =>
        Group("Row", new RowLayout(spacing) { FitsContent = true }, children);

    public static SceneObject Column(params IEnumerable<ISceneNode> children) => Column(Gap, children);

    public static SceneObject Column(float spacing, params IEnumerable<ISceneNode> children) =>
        Group("Column", new ColumnLayout(spacing) { FitsContent = true }, children);

    public static SceneObject Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<ISceneNode> children)
    {
        var layout = new GridLayout(columns, new Vector2(cellWidth, cellHeight), new Vector2(Gap))
        {
            Alignment = Anchor.TopLeft,
            FitsContent = true,
        };
        // Replaces the size that Group took from the children. Gaps lie only between columns, so
        // the last one is taken off: 3 columns of 200 give 3 * 236 - 36 = 672.
        return Group("Grid", layout, children).Sized(columns * (cellWidth + Gap) - Gap, cellHeight);
    }

    /// <summary>Fills its parent with a column that scrolls up and down.</summary>
    public static ScrollView Scroll(params IEnumerable<ISceneNode> children)
    {
        var layout = new ColumnLayout(Gap) { Padding = new Insets(Top: Gap, Bottom: Margin), FitsContent = true };
        // Tied to both top corners, the content follows the width of the view, while its height
        // comes from the column.
        var content = Make("Content", layout).WithChildren(children).Stretched(Anchor.TopLeft, Anchor.TopRight);
        return Make("Scroll", new ScrollView(content.RectTransform)).Stretched().WithChildren(content);
    }

    private static SceneObject Group(string name, LayoutGroup layout, IEnumerable<ISceneNode> children)
    {
        var group = SceneObject.Widget(name).With(layout).WithChildren(children);
        // Width and height grow separately: children of 100 by 50 and 80 by 90 give 100 by 90.
        // Children need their size beforehand, as a later change is not counted here.
        foreach (var child in group.Transform.Children)
            group.RectTransform.Size = Vector2.Max(group.RectTransform.Size, child.RectTransform.Size);

        return group;
    }
}
