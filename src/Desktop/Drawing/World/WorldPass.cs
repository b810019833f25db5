using Silk.NET.OpenGL;

namespace Moxtel.Bastivo.Desktop;

/// <summary>Draws the shadows, the world and the sky. It leaves blending, culling, scissoring and the depth test off.</summary>
internal sealed class WorldPass(GL gl, GpuTextures textures)
{
    private readonly GpuMeshes meshes = new(gl);
    private readonly ShadowMap shadowMap = new(gl);
    private readonly WorldSurface surface = new(gl);
    private readonly WorldQuads quads = new(gl, textures);
    private readonly ShaderProgram lit = new(gl, WorldShaders.LitVertex, WorldShaders.LitFragment);
    private readonly ShaderProgram unlit = new(gl, WorldShaders.UnlitVertex, WorldShaders.UnlitFragment);

    public void Draw(WorldPainter world, Viewport viewport)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        if (!world.IsEmpty)
            DrawWorld(world, viewport);

        surface.Show(viewport, world.SkyTop, world.SkyBottom, withWorld: !world.IsEmpty);
        meshes.EndFrame();
    }

    private void DrawWorld(WorldPainter world, Viewport viewport)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        shadowMap.Draw(world, meshes);

        surface.Begin(viewport);
        Aim(world);
        foreach (var batch in world.Opaque.Filled)
            Draw(batch);

        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        DrawBlended(world);

        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.DepthTest);
    }

    private void Aim(WorldPainter world)
    {
        unlit.Use();
        unlit.Set("viewProjection", world.ViewProjection);
        lit.Use();
        lit.Set("viewProjection", world.ViewProjection);
        lit.Set("towardsSun", world.Light.TowardsSun);
        lit.Set("sunlight", world.Light.Sunlight);
        lit.Set("ambientBelow", world.Light.AmbientBelow);
        lit.Set("ambientAbove", world.Light.AmbientAbove);
        lit.Set("toShadowMap", world.Shadows.ViewProjection);
        lit.Set("shadowTexel", world.Shadows.TexelSize);
        lit.Set("shadowMap", ShadowMap.Unit);
    }

    /// <summary>Both lists run by their materials' order; within one order the meshes come first.</summary>
    private void DrawBlended(WorldPainter world)
    {
        var waiting = world.Quads.Filled;
        foreach (var batch in world.Blended.Filled)
        {
            for (; waiting is [var next, ..] && next.Style.Order < batch.Style.Order; waiting = waiting[1..])
                quads.Draw(next, world.ViewProjection);
            Draw(batch);
        }

        foreach (var batch in waiting)
            quads.Draw(batch, world.ViewProjection);
    }

    private void Draw(Batch<MeshStyle, MeshInstance> batch)
    {
        var program = batch.Style.Unlit ? unlit : lit;
        program.Use();
        program.Set("opacity", batch.Style.Blending == Blending.Additive ? 0f : 1f);
        gl.FrontFace(batch.Style.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        meshes.Draw(batch.Style.Mesh, batch.Items);
    }
}
