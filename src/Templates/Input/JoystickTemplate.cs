using Moxtel.Input.Joystick;

namespace Moxtel.Bastivo.Templates;

/// <summary>The on-screen stick: a knob at the centre that points at the finger, and a beam that reaches it.</summary>
public static class JoystickTemplate
{
    private const float KnobSize = 200;
    private const float BeamThickness = 120;

    public static Template<JoystickView> Joystick { get; } = new("Joystick", Build);

    private static JoystickView Build()
    {
        // The beam hangs to the left of its pivot; the view turns it round to face the finger.
        var beam = Kit.Picture(KitSprites.Beam, BeamThickness / 4, BeamThickness).Named("Span");
        beam.KeepsAspect = false;
        beam.Color = Palette.Cream;
        beam.RectTransform.Pivot = new Vector2(1, 0.5f);
        var knob = Kit.Picture(KitSprites.Disc(KnobSize), KnobSize, KnobSize).Named("Origin");
        knob.Color = Palette.Navy;
        // The knob turns to face the finger; its arrow, with a shaft that cannot be misread, points along the knob's x.
        var arrow = Kit.Icon("ArrowUp", KnobSize * 0.55f).Rotated(z: -90);

        var view = new JoystickView(knob.RectTransform, beam.RectTransform, [beam, knob, arrow], size: 300, threshold: 30);
        SceneObject.Widget("Joystick").With(view).Stretched().WithChildren(beam, knob.WithChildren(arrow));
        return view;
    }
}
