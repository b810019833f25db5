namespace Moxtel.Engine;

/// <summary>The gradient behind the world, from the top of the screen to its bottom. The newest running one counts.</summary>
public sealed class Sky(Color top, Color bottom) : Component
{
    public Color Top { get; set; } = top;

    public Color Bottom { get; set; } = bottom;

    protected override void OnEnabled() => Application.Current.Scenery.Skies.Add(this);

    protected override void OnDisabled() => Application.Current.Scenery.Skies.Remove(this);
}
