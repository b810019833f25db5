namespace Moxtel.Bastivo.Templates;

/// <summary>Sinks a button while it is pressed, and greys it out while it takes no clicks.</summary>
public sealed class ButtonLook(Control button, Plate plate, RectTransform content) : Component
{
    private const float LipShareSunk = 0.75f;
    private const float RiseSeconds = 0.09f;

    private readonly List<Plate> coats = [];

    /// <summary>Lays a plate of another colour under the content. It sinks with the button.</summary>
    public Plate AddCoat(Color color)
    {
        var coat = Kit.Plate(plate.Shape with { Shadow = 0 }, color, 0, 0).Named("Coat").Stretched();
        plate.WithChildren(coat);
        coat.Transform.SiblingIndex = coats.Count;
        coats.Add(coat);
        return coat;
    }

    protected override void OnLateFrame()
    {
        plate.IsGreyedOut = !button.Interactable;

        // Down at once, so that the shortest tap shows; up in real time, as buttons work while the game is paused.
        var depth = plate.Shape.Lip * LipShareSunk;
        SinkTo(button.IsPressed ? depth : Maths.MoveTowards(plate.Sink, 0, depth * Clock.UnscaledDeltaTime / RiseSeconds));
    }

    protected override void OnDisabled() => SinkTo(0);

    private void SinkTo(float sink)
    {
        if (sink == plate.Sink)
            return;

        content.AnchoredPosition += new Vector2(0, plate.Sink - sink);
        plate.Sink = sink;
        foreach (var coat in coats)
            coat.Sink = sink;
    }
}
