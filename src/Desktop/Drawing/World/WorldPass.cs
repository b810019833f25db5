using Silk.NET.OpenGL;

namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// Draws the shadows, the world and the sky. While the camera stays, the opaque batches that stand still are kept in an
/// image and only the rest are drawn over it. It leaves blending, culling, scissoring and the depth test off.
/// </summary>
/// <param name="keepsNothing">Draws everything afresh in every frame, to see what the kept images would change.</param>
internal sealed class WorldPass(GL gl, GpuTextures textures, bool keepsNothing)
{
    private readonly GpuMeshes meshes = new(gl);
    private readonly ShadowMap shadowMap = new(gl, keepsNothing);
    private readonly WorldSurface surface = new(gl);
    private readonly WorldQuads quads = new(gl, textures);
    private readonly KeptWorld kept = new(gl);
    private readonly MoverShadows moverShadows = new(gl);
    private readonly StillSurfaces still = new(keepsNothing);
    private readonly ChangedTiles changed = new(EdgeSmoothing.Reach);
    private readonly MovedOnScreen moved = new();
    private readonly KeptDepthTiles keptDepth = new();
    private readonly ShaderProgram lit = new(gl, WorldShaders.LitVertex, WorldShaders.LitFragment);
    private readonly ShaderProgram unlit = new(gl, WorldShaders.UnlitVertex, WorldShaders.UnlitFragment);
    private readonly ShaderProgram keptLit = new(gl, WorldShaders.LitVertex, WorldShaders.KeptLitFragment);
    private readonly ShaderProgram keptUnlit = new(gl, WorldShaders.UnlitVertex, WorldShaders.KeptUnlitFragment);

    // The lowest that anything kept reaches, and so the lowest that a moving shadow can fall on it.
    private float lowestKept;

    // What the smoothed picture was last made over, besides the world.
    private (Color Top, Color Bottom, Viewport Viewport) lastSky;

    /// <summary>What the last frame took from the pictures kept from the frames before.</summary>
    public KeptPictures Kept { get; private set; }

    /// <summary>
    /// Draws the shadow map, the first thing that a frame draws and the only one that does not draw over what the last
    /// frame showed: see <see cref="FrameRenderer.Begin"/>.
    /// </summary>
    public void Begin(WorldPainter world)
    {
        if (world.IsEmpty)
            return;

        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        shadowMap.Draw(world, meshes);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.DepthTest);
    }

    /// <summary>Draws the rest, after <see cref="Begin"/>.</summary>
    public void Draw(WorldPainter world, Viewport viewport)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        changed.Begin(viewport.Width, viewport.Height);
        if (world.IsEmpty || lastSky != (world.SkyTop, world.SkyBottom, viewport))
            changed.MarkAll();

        lastSky = (world.SkyTop, world.SkyBottom, viewport);
        if (world.IsEmpty)
            changed.End();
        else
            DrawWorld(world, viewport);
        surface.Show(viewport, world.SkyTop, world.SkyBottom, withWorld: !world.IsEmpty, changed.Rectangles);
        meshes.EndFrame();
        Kept = (world.IsEmpty || !shadowMap.UsedKept ? 0 : KeptPictures.Shadows)
            | (world.IsEmpty || !still.AnyKept ? 0 : KeptPictures.World)
            | (surface.UsedKept ? KeptPictures.Smoothed : 0);
    }

    private void DrawWorld(WorldPainter world, Viewport viewport)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        var opaque = world.Opaque.Filled;
        still.Begin(new KeptView(world.ViewProjection, world.Light, world.Shadows.ViewProjection, shadowMap.StillVersion,
            viewport.Width, viewport.Height));
        foreach (var batch in opaque)
            still.Look(batch.Style, batch.Items);
        still.End();

        // Casters that joined the kept shadows are shaded by the pass of the movers until the kept image is lit anew; when
        // it must be drawn into anyway, it is lit anew, so that the pass does not go on covering them. The kept depth is
        // read back in the frame after, which the last one's showing has waited for.
        var keeping = still.MustRedraw || still.AnyJoining;
        if (keeping)
            Keep(opaque, world, viewport, anew: still.MustRedraw || shadowMap.AnyJoined);
        else if (still.Keeps && !keptDepth.Known)
            kept.ReadDepth(keptDepth);

        moved.Mark(changed, world, opaque, still, new Vector2(viewport.Width, viewport.Height),
            everything: !still.Keeps || keeping, keptDepth);
        if (still.Keeps)
        {
            // What is drawn afresh and lit takes the shadows too, though it may stay as it was and so not be marked.
            var lowest = MathF.Min(lowestKept, LowestFreshLit(opaque));
            var shadows = moverShadows.Mark(world, shadowMap.Moving, lowest, keptDepth, viewport);
            foreach (var (left, bottom, width, height) in shadows)
                changed.Mark(new Vector2(left, bottom), new Vector2(left + width, bottom + height));
        }

        changed.End();
        surface.Begin(viewport, empty: !still.Keeps);

        // The smoothing reads only what it makes anew, and a little way around; elsewhere nothing need be drawn.
        var inPart = still.Keeps && !surface.ReadsWhole(changed.Rectangles);
        if (still.Keeps)
        {
            kept.CopyToTarget(inPart ? changed.Rectangles : [(0, 0, viewport.Width, viewport.Height)], EdgeSmoothing.Reach);
            moverShadows.Draw(world, viewport);
            gl.Enable(EnableCap.DepthTest);
        }

        Aim(world, lit, unlit);
        for (var index = 0; index < opaque.Length; index++)
        {
            var style = opaque[index].Style;
            ReadOnlySpan<MeshInstance> instances = opaque[index].Items;
            if (still.States[index] == Keeping.Fresh && inPart)
                instances = moved.Fresh.SeenIn(index, instances, changed.Rectangles, EdgeSmoothing.Reach, keptDepth);
            if (still.States[index] == Keeping.Fresh && !instances.IsEmpty)
                Draw(style, instances, lit, unlit);
            else
                meshes.Hold(style.Mesh);
        }

        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        DrawBlended(world);

        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        shadowMap.Ready();
        gl.Disable(EnableCap.DepthTest);
    }

    /// <summary>Draws the batches that are kept from this frame on into the kept image, or all of them anew.</summary>
    private void Keep(ReadOnlySpan<Batch<MeshStyle, MeshInstance>> opaque, WorldPainter world, Viewport viewport, bool anew)
    {
        kept.Begin(viewport, empty: anew);
        keptDepth.Forget();
        if (anew)
        {
            lowestKept = float.MaxValue;
            shadowMap.ForgetJoined();
        }

        Aim(world, keptLit, keptUnlit);
        keptLit.Set("stillShadowMap", ShadowMap.StillUnit);
        var drawn = anew ? Keeping.Kept | Keeping.Joining : Keeping.Joining;
        for (var index = 0; index < opaque.Length; index++)
        {
            if ((still.States[index] & drawn) == 0)
                continue;

            Draw(opaque[index].Style, opaque[index].Items, keptLit, keptUnlit);
            lowestKept = MathF.Min(lowestKept, Lowest(opaque[index]));
        }
    }

    private float LowestFreshLit(ReadOnlySpan<Batch<MeshStyle, MeshInstance>> opaque)
    {
        var lowest = float.MaxValue;
        for (var index = 0; index < opaque.Length; index++)
        {
            if (still.States[index] == Keeping.Fresh && !opaque[index].Style.Unlit)
                lowest = MathF.Min(lowest, Lowest(opaque[index]));
        }

        return lowest;
    }

    private static float Lowest(Batch<MeshStyle, MeshInstance> batch)
    {
        var (bounds, lowest) = (batch.Style.Mesh.Bounds, float.MaxValue);
        foreach (ref readonly var instance in batch.Items)
            lowest = MathF.Min(lowest, bounds.Transformed(instance.ToWorld).Min.Y);
        return lowest;
    }

    private void Aim(WorldPainter world, ShaderProgram lit, ShaderProgram unlit)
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
            Draw(batch.Style, batch.Items, lit, unlit);
        }

        foreach (var batch in waiting)
            quads.Draw(batch, world.ViewProjection);
    }

    private void Draw(MeshStyle style, ReadOnlySpan<MeshInstance> instances, ShaderProgram lit, ShaderProgram unlit)
    {
        var program = style.Unlit ? unlit : lit;
        program.Use();
        program.Set("opacity", style.Blending == Blending.Additive ? 0f : 1f);
        gl.FrontFace(style.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        meshes.Draw(style.Mesh, instances);
    }
}
