namespace Moxtel.Bastivo.Desktop;

/// <summary>The pictures that the renderer keeps from frame to frame, so as to draw only what changed.</summary>
[Flags]
public enum KeptPictures
{
    None = 0,

    /// <summary>The depth of the shadow casters that stand still.</summary>
    Shadows = 1,

    /// <summary>The image of the world that stands still.</summary>
    World = 2,

    /// <summary>The world over the sky, smoothed, where it did not change.</summary>
    Smoothed = 4,

    /// <summary>The widgets of a still screen, drawn once into a layer.</summary>
    Widgets = 8,
}
