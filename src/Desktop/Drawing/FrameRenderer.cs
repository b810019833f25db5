using Silk.NET.OpenGL;

namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// Draws one frame into the window's back buffer: the margins, and the game's screen between them. It is drawn in two
/// parts, and the last frame may be shown between them. Without a graphics card, OpenGL takes each call on this thread
/// and fills the pixels on threads of its own; the first part, which draws the shadow map and reads no picture unless
/// the still casters changed, is then prepared here while those threads still finish the last frame, which showing it
/// waits for.
/// </summary>
internal sealed class FrameRenderer
{
    private readonly GL gl;
    private readonly FrameDrawing drawing = new();
    private readonly GpuTextures textures;
    private readonly WorldPass world;
    private readonly InterfacePass widgets;

    /// <param name="keepsNothing">Draws every frame anew, keeping no picture from the frames before.</param>
    public FrameRenderer(GL gl, bool keepsNothing)
    {
        this.gl = gl;
        textures = new GpuTextures(gl);
        world = new WorldPass(gl, textures, keepsNothing);
        widgets = new InterfacePass(gl, textures, keepsNothing);
    }

    /// <summary>What the last frame took from the pictures kept from the frames before.</summary>
    public KeptPictures Kept => world.Kept | (widgets.UsedLayer ? KeptPictures.Widgets : 0);

    /// <summary>
    /// The kept pictures that could serve what the last frame showed, once it stands still: the still world's image where
    /// it showed a world, and the widgets' layer where it showed widgets.
    /// </summary>
    public KeptPictures Keepable =>
        (drawing.World.IsEmpty ? 0 : KeptPictures.World) | (widgets.ShowedAny ? KeptPictures.Widgets : 0);

    /// <summary>Takes what the game shows now, and draws what need not wait for the last frame to be shown.</summary>
    public void Begin(Viewport viewport)
    {
        drawing.PixelDensity = viewport.Scale;
        drawing.Collect();
        world.Begin(drawing.World);
    }

    /// <summary>Draws the rest of the frame, and sets the filling of its pixels going.</summary>
    public void Finish(Viewport viewport)
    {
        world.Draw(drawing.World, viewport);
        widgets.Draw(drawing.Interface.Quads, viewport);
        textures.EndFrame();
        gl.Flush();
    }
}
