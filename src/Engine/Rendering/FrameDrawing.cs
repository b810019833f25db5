namespace Moxtel.Engine;

/// <summary>What one frame shows. The host keeps one, has the application fill it, and draws it; its lists are reused.</summary>
public sealed class FrameDrawing
{
    /// <summary>What the main camera sees.</summary>
    public WorldPainter World { get; } = new();

    /// <summary>The interface, back to front, drawn over the world.</summary>
    public QuadPainter Interface { get; } = new();

    /// <summary>Real pixels to one pixel of the <see cref="Display"/>.</summary>
    public float PixelDensity { get; set; } = 1;

    /// <summary>Replaces the contents with what the running application shows now.</summary>
    public void Collect()
    {
        foreach (var animator in Application.Current.Animators)
            Guard.Run(animator, static animator => animator.Pose());

        Application.Current.Scenery.Draw(World);
        Interface.Begin(PixelDensity);
        Application.Current.Canvases.Draw(Interface);
    }
}
