namespace Moxtel.Engine;

/// <summary>Light from one direction, and an ambient light that differs between the undersides and the tops of things.</summary>
public readonly record struct Daylight(Vector3 TowardsSun, Color Sunlight, Color AmbientBelow, Color AmbientAbove)
{
    public static Daylight Noon =>
        new(new(-0.55f, 0.8f, -0.35f), new(0.48f, 0.40f, 0.24f), new(0.58f, 0.58f, 0.72f), new(0.66f, 0.72f, 0.85f));
}

/// <summary>Lights the world and casts its shadows. The newest running one counts; without any it is noon.</summary>
public sealed class Sun(Daylight? light = null) : Component
{
    public Daylight Light { get; set; } = light ?? Daylight.Noon;

    protected override void OnEnabled() => Application.Current.Scenery.Suns.Add(this);

    protected override void OnDisabled() => Application.Current.Scenery.Suns.Remove(this);
}
