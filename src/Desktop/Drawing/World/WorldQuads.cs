/*
 * Copies each batch's corners into one shared vertex buffer, replacing the last batch's, and draws
 * them as separate triangles with the blending and depth state that WorldPass has set.
 */
using Silk.NET.OpenGL;
using Texture = Moxtel.Engine.Texture;

namespace Moxtel.Bastivo.Desktop;

/// <summary>Draws the textured quads of lines and particles.</summary>
internal sealed class WorldQuads
{
    /// <summary>
    /// Bound when a style has no texture; multiplying by white leaves the corner's shade as it is.
    /// </summary>
    private readonly Texture white = new(1, 1);
    private readonly GL gl;
    private readonly GpuTextures textures;
    private readonly ShaderProgram program;
    private readonly uint layout;
    private readonly uint buffer;

    public WorldQuads(GL gl, GpuTextures textures)
    {
        (this.gl, this.textures) = (gl, textures);
        white.Write(0, 0, 1, 1, [255, 255, 255, 255]);
        program = new ShaderProgram(gl, WorldShaders.QuadVertex, WorldShaders.QuadFragment);
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // Position, uv and colour, in the order of QuadVertex's inputs, which QuadCorner's layout
        // must match.
        gl.DescribeFloats([3, 2, 4]);
    }

    public void Draw(Batch<QuadStyle, QuadCorner> batch, Matrix4x4 viewProjection)
    {
        program.Use();
        program.Set("viewProjection", viewProjection);
        // At 0 the pixel's alpha is 0, so 0.2 drawn over 0.5 gives 0.2 + 0.5 * (1 - 0) = 0.7.
        program.Set("opacity", batch.Style.Blending == Blending.Additive ? 0f : 1f);
        textures.Bind(batch.Style.Texture ?? white);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<QuadCorner>(BufferTargetARB.ArrayBuffer, batch.Items, BufferUsageARB.StreamDraw);
        gl.Disable(EnableCap.CullFace);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)batch.Items.Length);
        // Meshes drawn between quad batches in WorldPass.DrawBlended count on culling being on.
        gl.Enable(EnableCap.CullFace);
    }
}
