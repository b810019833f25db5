using Silk.NET.OpenGL;

namespace Moxtel.Bastivo.Desktop;

/// <summary>The depth of the shadow casters as the sun sees them. It stays bound to a texture unit of its own.</summary>
internal sealed unsafe class ShadowMap
{
    public const int Unit = 1;

    private const uint Size = ShadowFit.Resolution;

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint framebuffer;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, WorldShaders.ShadowVertex, WorldShaders.ShadowFragment);

        var depth = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, depth);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, Size, Size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);

        // Comparing and filtering together softens an edge over a texel, in a single look-up.
        gl.FilterLinearly(TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, depth, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Draw(WorldPainter world, GpuMeshes meshes)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Size, Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // Whatever lies beyond the map reads its outermost texels, so those stay empty.
        gl.Scissor(1, 1, Size - 2, Size - 2);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1, 2);
        program.Use();
        program.Set("viewProjection", world.Shadows.ViewProjection);
        foreach (var batch in world.ShadowCasters.Filled)
            meshes.DrawOutline(batch.Style, batch.Items);

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
    }
}
