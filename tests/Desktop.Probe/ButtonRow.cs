namespace Moxtel.Bastivo.Desktop.Probe;

/// <summary>The buttons A, B and C, each 100 square, from the bottom left corner. They print their clicks.</summary>
internal static class ButtonRow
{
    public static SceneObject Build() =>
        SceneObject.Widget("Buttons").With(new Canvas()).WithChildren(Named("A", x: 0), Named("B", x: 100), Named("C", x: 200));

    private static Button Named(string name, float x)
    {
        var button = SceneObject.Widget(name).Sized(100, 100).Pinned(Anchor.BottomLeft, x).Add(new Button());
        button.Clicked += () => Console.WriteLine($"button {name}");
        return button;
    }
}
