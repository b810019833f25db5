using Silk.NET.OpenGL;

namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// The depth of the shadow casters as the sun sees them. It stays bound to a texture unit of its own. Most casters are
/// scenery that stands still, so their depth is kept apart and copied in each frame, under the casters that moved.
/// </summary>
internal sealed unsafe class ShadowMap
{
    public const int Unit = 1;

    private const uint Size = ShadowFit.Resolution;

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint framebuffer;
    private readonly uint keptFramebuffer;
    private readonly StillCasters still = new();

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

        // Depth is copied only between buffers of the same format.
        var kept = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, kept);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent16, Size, Size);
        keptFramebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, keptFramebuffer);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, kept);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Draw(WorldPainter world, GpuMeshes meshes)
    {
        var casters = world.ShadowCasters.Filled;
        still.Begin(world.Shadows.ViewProjection);
        foreach (var batch in casters)
            still.Look(batch.Style, batch.Items);
        still.End();

        gl.Viewport(0, 0, Size, Size);
        program.Use();
        program.Set("viewProjection", world.Shadows.ViewProjection);
        if (still.MustRedraw || still.AnyJoining)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, keptFramebuffer);
            if (still.MustRedraw)
                gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCasters(casters, meshes, still.MustRedraw ? CasterDepth.Kept | CasterDepth.Joining : CasterDepth.Joining);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (still.Keeps)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, keptFramebuffer);
            gl.BlitFramebuffer(0, 0, (int)Size, (int)Size, 0, 0, (int)Size, (int)Size,
                ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        }
        else
            gl.Clear(ClearBufferMask.DepthBufferBit);

        DrawCasters(casters, meshes, CasterDepth.Fresh);
    }

    private void DrawCasters(ReadOnlySpan<Batch<Mesh, MeshInstance>> casters, GpuMeshes meshes, CasterDepth which)
    {
        // Whatever lies beyond the map reads its outermost texels, so those stay empty.
        gl.Scissor(1, 1, Size - 2, Size - 2);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1, 2);
        for (var index = 0; index < casters.Length; index++)
        {
            var mesh = casters[index].Style;
            if ((which & still.Depths[index]) != 0)
                meshes.DrawOutline(mesh, casters[index].Items);
            else if (still.Depths[index] == CasterDepth.Kept)
                meshes.Hold(mesh);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
    }
}
