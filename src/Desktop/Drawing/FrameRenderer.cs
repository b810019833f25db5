using Silk.NET.OpenGL;

namespace Moxtel.Bastivo.Desktop;

/// <summary>Draws one frame into the window's back buffer: the margins, and the game's screen between them.</summary>
internal sealed class FrameRenderer(GL gl)
{
    private static readonly Color Margin = new(0.07f, 0.09f, 0.14f, 1);
    private static readonly Color Backdrop = new(0.16f, 0.22f, 0.33f, 1);

    private readonly FrameDrawing drawing = new();
    private readonly GpuTextures textures = new(gl);

    public void Draw(Viewport viewport)
    {
        drawing.PixelDensity = viewport.Scale;
        drawing.Collect();

        gl.Disable(EnableCap.ScissorTest);
        Clear(Margin);

        gl.Viewport(viewport.Left, viewport.Bottom, (uint)viewport.Width, (uint)viewport.Height);
        gl.Scissor(viewport.Left, viewport.Bottom, (uint)viewport.Width, (uint)viewport.Height);
        gl.Enable(EnableCap.ScissorTest);
        Clear(Backdrop);
        textures.EndFrame();
    }

    private void Clear(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
