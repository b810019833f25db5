using Silk.NET.OpenGL;

namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// The picture that the world is drawn into. One pass smooths its edges and puts the sky behind it, so that neither the
/// sky nor the interface is smoothed. The smoothed picture is kept, and made anew only where the world changed.
/// </summary>
internal sealed unsafe class WorldSurface(GL gl)
{
    private const string Vertex = """
        uniform vec4 skyTop, skyBottom;
        layout(location = 0) in vec2 corner;
        out vec3 sky;

        void main()
        {
            gl_Position = vec4(corner * 2 - 1, 0, 1);
            sky = mix(skyBottom.rgb, skyTop.rgb, corner.y);
        }
        """;

    private const string SkyFragment = """
        in vec3 sky;
        out vec4 pixel;

        void main() { pixel = vec4(sky, 1); }
        """;

    // How much of the screen may be smoothed anew into the kept picture; the copy to the window costs about a fifth of
    // smoothing the whole screen.
    private const float MostOfTheScreen = 0.6f;

    // The margins carry the sky on at dusk, so that the game's screen stands out from them whatever it shows.
    private static readonly Color MarginShade = new(0.3f, 0.34f, 0.46f);

    private readonly ShaderProgram worldOverSky = new(gl, Vertex, EdgeSmoothing.Fragment);
    private readonly ShaderProgram skyAlone = new(gl, Vertex, SkyFragment);
    private readonly ScreenRectangles rectangleDraw = new(gl);
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint colors = gl.GenTexture();
    private readonly uint depths = gl.GenRenderbuffer();
    private readonly uint smoothedFramebuffer = gl.GenFramebuffer();
    private readonly uint smoothed = gl.GenTexture();
    private (uint Width, uint Height) size;

    // Whether the kept smoothed picture is that of the last frame; a frame smoothed straight into the window leaves it.
    private bool smoothedKept;

    /// <summary>Whether the last frame shown kept the smoothed picture of the one before where the world stayed.</summary>
    public bool UsedKept { get; private set; }

    /// <summary>Makes this the target of drawing, and empties it unless it is about to be covered.</summary>
    public void Begin(Viewport viewport, bool empty)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != (viewport.Width, viewport.Height))
            Resize(((uint)viewport.Width, (uint)viewport.Height));

        gl.Aim(size, empty);
    }

    /// <summary>
    /// Covers the whole window, and leaves the game's screen in it as the target of drawing. The world is smoothed anew
    /// only in the rectangles given, of the game's screen, and the rest kept from earlier frames; when they cover most
    /// of it, it is smoothed straight into the window, as copying the kept picture would then cost more than it saves.
    /// </summary>
    public void Show(Viewport viewport, Color skyTop, Color skyBottom, bool withWorld,
        ReadOnlySpan<(int Left, int Bottom, int Width, int Height)> changed)
    {
        var whole = (ReadOnlySpan<(int, int, int, int)>)[(0, 0, 1, 1)];
        var straight = !withWorld || MostChanged(changed);
        if (!straight)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, smoothedFramebuffer);
            gl.Viewport(0, 0, size.Width, size.Height);
            var target = new Vector2(size.Width, size.Height);
            Cover(Smoothing(Vector2.Zero), skyTop, skyBottom,
                smoothedKept ? changed : [(0, 0, (int)size.Width, (int)size.Height)], target);
        }

        (UsedKept, smoothedKept) = (!straight && smoothedKept, !straight);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if ((viewport.Width, viewport.Height) != (viewport.WindowWidth, viewport.WindowHeight))
        {
            gl.Viewport(0, 0, (uint)viewport.WindowWidth, (uint)viewport.WindowHeight);
            Cover(skyAlone, skyTop * MarginShade, skyBottom * MarginShade, whole, Vector2.One);
        }

        gl.Viewport(viewport.Left, viewport.Bottom, (uint)viewport.Width, (uint)viewport.Height);
        if (straight)
        {
            var program = withWorld ? Smoothing(new Vector2(viewport.Left, viewport.Bottom)) : skyAlone;
            Cover(program, skyTop, skyBottom, whole, Vector2.One);
            return;
        }

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, smoothedFramebuffer);
        gl.BlitFramebuffer(0, 0, (int)size.Width, (int)size.Height, viewport.Left, viewport.Bottom,
            viewport.Left + (int)size.Width, viewport.Bottom + (int)size.Height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
    }

    /// <summary>
    /// Whether <see cref="Show"/> will smooth the whole world, rather than the changed rectangles alone, and so read all
    /// of it; else it reads no further from them than the smoothing's reach.
    /// </summary>
    public bool ReadsWhole(ReadOnlySpan<(int Left, int Bottom, int Width, int Height)> changed) =>
        !smoothedKept || MostChanged(changed);

    private bool MostChanged(ReadOnlySpan<(int Left, int Bottom, int Width, int Height)> changed) =>
        Area(changed) > size.Width * size.Height * MostOfTheScreen;

    /// <summary>The program that smooths the world over the sky, reading it for a target whose screen starts there.</summary>
    private ShaderProgram Smoothing(Vector2 origin)
    {
        gl.BindTexture(TextureTarget.Texture2D, colors);
        worldOverSky.Use();
        worldOverSky.Set("origin", origin);
        return worldOverSky;
    }

    private static long Area(ReadOnlySpan<(int Left, int Bottom, int Width, int Height)> rectangles)
    {
        var area = 0L;
        foreach (var rectangle in rectangles)
            area += (long)rectangle.Width * rectangle.Height;
        return area;
    }

    /// <summary>Draws the rectangles, given in a target of this size, with the program.</summary>
    private void Cover(ShaderProgram program, Color top, Color bottom,
        ReadOnlySpan<(int Left, int Bottom, int Width, int Height)> rectangles, Vector2 target)
    {
        program.Use();
        program.Set("skyTop", top);
        program.Set("skyBottom", bottom);
        rectangleDraw.Draw(rectangles, target);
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

        gl.BindTexture(TextureTarget.Texture2D, smoothed);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, size.Width, size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, smoothedFramebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, smoothed, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }
}
