using Silk.NET.OpenGL;

namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// Draws the interface over what the game's screen shows. It leaves blending and scissoring off. An interface that
/// stays as it was is drawn once into a layer, which the frames after only lay over the world.
/// </summary>
internal sealed class InterfacePass
{
    // So many frames the same before the layer is drawn, as drawing it and laying it over costs more than drawing the
    // interface straight into the window.
    private const int FramesToKeep = 10;

    private const string Vertex = """
        uniform vec2 screenSize;
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerColor;
        noperspective out vec2 uv;
        flat out vec4 color;

        void main()
        {
            gl_Position = vec4(position / screenSize * 2 - 1, 0, 1);
            uv = cornerUv;
            color = cornerColor;
        }
        """;

    private const string TexturedFragment = """
        uniform sampler2D page;
        noperspective in vec2 uv;
        flat in vec4 color;
        out vec4 pixel;

        void main() { pixel = texture(page, uv) * color; }
        """;

    private const string PlainFragment = """
        flat in vec4 color;
        out vec4 pixel;

        void main() { pixel = color; }
        """;

    private readonly InterfaceBatches batches = new();
    private readonly bool keepsNothing;
    private readonly GL gl;
    private readonly GpuTextures textures;
    private readonly ShaderProgram textured;
    private readonly ShaderProgram plain;
    private readonly InterfaceLayer layer;
    private readonly uint layout;
    private readonly uint buffer;
    private Viewport lastViewport;
    private int framesSame;

    /// <param name="keepsNothing">Draws the interface straight into the window in every frame.</param>
    public InterfacePass(GL gl, GpuTextures textures, bool keepsNothing)
    {
        (this.gl, this.textures, this.keepsNothing) = (gl, textures, keepsNothing);
        (textured, plain) = (ProgramWith(TexturedFragment), ProgramWith(PlainFragment));
        layer = new InterfaceLayer(gl);
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.DescribeFloats([2, 2, 4]);
    }

    /// <summary>Whether the last frame laid the layer over the world rather than drawing the widgets.</summary>
    public bool UsedLayer { get; private set; }

    /// <summary>Whether the last frame had any widgets to show.</summary>
    public bool ShowedAny { get; private set; }

    public void Draw(ReadOnlySpan<Quad> quads, Viewport viewport)
    {
        batches.Build(quads);
        var same = !keepsNothing && batches.Unchanged && viewport == lastViewport;
        framesSame = same ? Math.Min(framesSame + 1, FramesToKeep + 1) : 0;
        lastViewport = viewport;
        ShowedAny = !batches.Vertices.IsEmpty;
        UsedLayer = framesSame >= FramesToKeep && ShowedAny;
        if (!ShowedAny)
            return;

        if (framesSame < FramesToKeep)
        {
            Draw(viewport, new Vector2(viewport.Left, viewport.Bottom));
            return;
        }

        if (framesSame == FramesToKeep)
        {
            layer.Begin(viewport);
            Draw(viewport, Vector2.Zero);
            layer.End(batches.Vertices, viewport);
        }

        // The textures stay on the GPU, so that the frame in which the interface changes need not upload them again.
        foreach (var batch in batches.Batches)
        {
            if (batch.Texture != null)
                textures.Hold(batch.Texture);
        }

        layer.LayOver(viewport);
    }

    /// <summary>Draws the batches into a target whose game screen starts there.</summary>
    private void Draw(Viewport viewport, Vector2 origin)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, batches.Vertices, BufferUsageARB.StreamDraw);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        foreach (var batch in batches.Batches)
            Draw(batch, viewport, origin);

        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
    }

    private ShaderProgram ProgramWith(string fragment)
    {
        var program = new ShaderProgram(gl, Vertex, fragment);
        program.Use();
        program.Set("screenSize", Display.Size);
        return program;
    }

    private void Draw(InterfaceBatch batch, Viewport viewport, Vector2 origin)
    {
        (batch.Texture == null ? plain : textured).Use();
        if (batch.Texture != null)
            textures.Bind(batch.Texture);

        Switch(EnableCap.Blend, !batch.IsOpaque);
        Switch(EnableCap.ScissorTest, batch.Clip != null);
        if (batch.Clip is { } clip)
        {
            var toPixels = new Vector2(viewport.Width, viewport.Height) / Display.Size;
            var corner = Vector2.Round(clip.Min * toPixels);
            var size = Vector2.Round(clip.Max * toPixels) - corner;
            gl.Scissor((int)origin.X + (int)corner.X, (int)origin.Y + (int)corner.Y, (uint)size.X, (uint)size.Y);
        }

        gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)batch.Count);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
