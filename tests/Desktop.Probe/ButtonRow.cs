namespace Moxtel.Bastivo.Desktop.Probe;

/// <summary>
/// The buttons A, B and C, each 100 square, from the bottom left corner, and a text field beside them. They print their
/// clicks and edits.
/// </summary>
internal static class ButtonRow
{
    public static SceneObject Build() =>
        SceneObject.Widget("Buttons").With(new Canvas())
            .WithChildren(Named("A", x: 0), Named("B", x: 100), Named("C", x: 200), Field(x: 300));

    private static TextField Field(float x)
    {
        var text = SceneObject.Widget("Text").Sized(300, 100).Add(new Label());
        var field = SceneObject.Widget("Field").Sized(300, 100).Pinned(Anchor.BottomLeft, x).WithChildren(text)
            .Add(new TextField(text));
        field.EditEnded += edited => Console.WriteLine($"edited {edited}");
        return field;
    }

    private static Button Named(string name, float x)
    {
        var button = SceneObject.Widget(name).Sized(100, 100).Pinned(Anchor.BottomLeft, x).Add(new Button());
        button.Clicked += () => Console.WriteLine($"button {name}");
        return button;
    }
}
