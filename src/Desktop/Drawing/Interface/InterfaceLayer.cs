using Silk.NET.OpenGL;

namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// The interface drawn once into a picture of its own, for the frames in which it stays as it was: each of them only lays
/// that picture over the world, and only where the interface covers something.
/// </summary>
internal sealed unsafe class InterfaceLayer(GL gl)
{
    // The picture holds premultiplied colour, as the blending of the interface leaves it over transparency.
    private const string Fragment = """
        uniform sampler2D layer;
        uniform vec2 origin;
        out vec4 pixel;

        void main() { pixel = texelFetch(layer, ivec2(gl_FragCoord.xy - origin), 0); }
        """;

    private readonly ShaderProgram program = new(gl, ScreenRectangles.Vertex, Fragment);
    private readonly ScreenRectangles rectangleDraw = new(gl);
    private readonly ChangedTiles covered = new(reach: 0, withFrameBefore: false);
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint picture = gl.GenTexture();
    private (uint Width, uint Height) size;

    /// <summary>Makes the picture, emptied and of the viewport's size, the target of drawing.</summary>
    public void Begin(Viewport viewport)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != ((uint)viewport.Width, (uint)viewport.Height))
            Resize(((uint)viewport.Width, (uint)viewport.Height));

        gl.Aim(size, empty: true);
    }

    /// <summary>
    /// Ends the drawing into the picture, which covers no more than the triangles of these corners, given in points
    /// of the display; the window's game screen is the target again.
    /// </summary>
    public void End(ReadOnlySpan<InterfaceVertex> triangles, Viewport viewport)
    {
        var toPixels = new Vector2(viewport.Width, viewport.Height) / Display.Size;
        covered.Begin(viewport.Width, viewport.Height);
        for (var first = 0; first + 3 <= triangles.Length; first += 3)
        {
            var (a, b, c) = (triangles[first].Position, triangles[first + 1].Position, triangles[first + 2].Position);
            covered.Mark(Vector2.Min(a, Vector2.Min(b, c)) * toPixels, Vector2.Max(a, Vector2.Max(b, c)) * toPixels);
        }

        covered.End();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(viewport.Left, viewport.Bottom, (uint)viewport.Width, (uint)viewport.Height);
    }

    /// <summary>Lays the picture over the game's screen, where the interface covers something. It leaves blending off.</summary>
    public void LayOver(Viewport viewport)
    {
        gl.BindTexture(TextureTarget.Texture2D, picture);
        program.Use();
        program.Set("origin", new Vector2(viewport.Left, viewport.Bottom));
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        rectangleDraw.Draw(covered.Rectangles, new Vector2(viewport.Width, viewport.Height));
        gl.Disable(EnableCap.Blend);
    }

    private void Resize((uint Width, uint Height) newSize)
    {
        size = newSize;
        gl.BindTexture(TextureTarget.Texture2D, picture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, size.Width, size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.FilterNearest();
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, picture, 0);
    }
}
