using Silk.NET.OpenGL;

namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// The multisampled picture that the world is drawn into. One pass averages its samples and puts the sky behind it,
/// so that neither the sky nor the interface pays for multisampling.
/// </summary>
internal sealed class WorldSurface(GL gl)
{
    private const int Samples = 4;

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

    private const string WorldFragment = """
        uniform sampler2DMS world;
        uniform vec2 origin;
        in vec3 sky;
        out vec4 pixel;

        void main()
        {
            ivec2 at = ivec2(gl_FragCoord.xy - origin);
            vec4 seen = (texelFetch(world, at, 0) + texelFetch(world, at, 1)
                + texelFetch(world, at, 2) + texelFetch(world, at, 3)) / 4;
            pixel = vec4(seen.rgb + sky * (1 - seen.a), 1);
        }
        """;

    private const string SkyFragment = """
        in vec3 sky;
        out vec4 pixel;

        void main() { pixel = vec4(sky, 1); }
        """;

    // The margins carry the sky on at dusk, so that the game's screen stands out from them whatever it shows.
    private static readonly Color MarginShade = new(0.3f, 0.34f, 0.46f);

    private readonly ShaderProgram worldOverSky = new(gl, Vertex, WorldFragment);
    private readonly ShaderProgram skyAlone = new(gl, Vertex, SkyFragment);
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint colors = gl.GenTexture();
    private readonly uint depths = gl.GenTexture();
    private (uint Width, uint Height) size;

    /// <summary>Makes this the target of drawing, and empties it.</summary>
    public void Begin(Viewport viewport)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != (viewport.Width, viewport.Height))
        {
            size = ((uint)viewport.Width, (uint)viewport.Height);
            Attach(colors, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Attach(depths, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }

        gl.Viewport(0, 0, size.Width, size.Height);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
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
            gl.BindTexture(TextureTarget.Texture2DMultisample, colors);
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

    private void Attach(uint texture, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindTexture(TextureTarget.Texture2DMultisample, texture);
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, Samples, format, size.Width, size.Height, true);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, attachment, texture, 0);
    }
}
