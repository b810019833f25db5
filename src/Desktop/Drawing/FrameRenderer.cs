using Silk.NET.OpenGL;

namespace Moxtel.Bastivo.Desktop;

/// <summary>Draws one frame into the window's back buffer: the margins, and the game's screen between them.</summary>
internal sealed class FrameRenderer
{
    private readonly FrameDrawing drawing = new();
    private readonly GpuTextures textures;
    private readonly WorldPass world;
    private readonly InterfacePass widgets;

    public FrameRenderer(GL gl)
    {
        textures = new GpuTextures(gl);
        world = new WorldPass(gl, textures);
        widgets = new InterfacePass(gl, textures);
    }

    public void Draw(Viewport viewport)
    {
        drawing.PixelDensity = viewport.Scale;
        drawing.Collect();
        world.Draw(drawing.World, viewport);
        widgets.Draw(drawing.Interface.Quads, viewport);
        textures.EndFrame();
    }
}
