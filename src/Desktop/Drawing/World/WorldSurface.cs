using Silk.NET.OpenGL;

namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// The picture that the world is drawn into. One pass smooths its edges and puts the sky behind it, so that neither the
/// sky nor the interface is smoothed.
/// </summary>
internal sealed unsafe class WorldSurface(GL gl)
{
    private const string Vertex = """
        uniform vec4 skyTop, skyBottom;
        out vec3 sky;

        void main()
        {
            vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
            gl_Position = vec4(corner * 2 - 1, 0, 1);
            sky = mix(skyBottom.rgb, skyTop.rgb, corner.y);
        }
        """;

    private const string SkyFragment = """
        in vec3 sky;
        out vec4 pixel;

        void main() { pixel = vec4(sky, 1); }
        """;

    // The margins carry the sky on at dusk, so that the game's screen stands out from them whatever it shows.
    private static readonly Color MarginShade = new(0.3f, 0.34f, 0.46f);

    private readonly ShaderProgram worldOverSky = new(gl, Vertex, EdgeSmoothing.Fragment);
    private readonly ShaderProgram skyAlone = new(gl, Vertex, SkyFragment);
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint colors = gl.GenTexture();
    private readonly uint depths = gl.GenRenderbuffer();
    private (uint Width, uint Height) size;

    /// <summary>Makes this the target of drawing, and empties it unless it is about to be covered.</summary>
    public void Begin(Viewport viewport, bool empty)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != (viewport.Width, viewport.Height))
            Resize(((uint)viewport.Width, (uint)viewport.Height));

        gl.Aim(size, empty);
    }

    /// <summary>Covers the whole window, and leaves the game's screen in it as the target of drawing.</summary>
    public void Show(Viewport viewport, Color skyTop, Color skyBottom, bool withWorld)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.BindVertexArray(noVertices);
        if ((viewport.Width, viewport.Height) != (viewport.WindowWidth, viewport.WindowHeight))
        {
            gl.Viewport(0, 0, (uint)viewport.WindowWidth, (uint)viewport.WindowHeight);
            Cover(skyAlone, skyTop * MarginShade, skyBottom * MarginShade);
        }

        gl.Viewport(viewport.Left, viewport.Bottom, (uint)viewport.Width, (uint)viewport.Height);
        if (withWorld)
        {
            gl.BindTexture(TextureTarget.Texture2D, colors);
            worldOverSky.Use();
            worldOverSky.Set("origin", new Vector2(viewport.Left, viewport.Bottom));
        }

        Cover(withWorld ? worldOverSky : skyAlone, skyTop, skyBottom);
    }

    private void Cover(ShaderProgram program, Color top, Color bottom)
    {
        program.Use();
        program.Set("skyTop", top);
        program.Set("skyBottom", bottom);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    private void Resize((uint Width, uint Height) newSize)
    {
        size = newSize;
        gl.BindTexture(TextureTarget.Texture2D, colors);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, size.Width, size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);

        // The smoothing reads between pixels, and never beyond the edge of the screen.
        gl.FilterLinearly(TextureWrapMode.ClampToEdge);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, colors, 0);

        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depths);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, size.Width, size.Height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depths);
    }
}
