using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// The depth of the shadow casters as the sun sees them. It stays bound to a texture unit of its own. Most casters are
/// scenery that stands still, so their depth is kept apart, and copied into the map at the end of a frame for the next
/// one to draw the casters that moved over it; in a frame in which none moved, the kept depth itself is bound in the
/// map's place. The kept depth is bound to a unit too, for what is lit by the still casters alone.
/// </summary>
internal sealed unsafe class ShadowMap
{
    public const int Unit = 1;
    public const int StillUnit = 2;

    private const uint Size = ShadowFit.Resolution;

    private const string CopyFragment = """
        uniform sampler2D keptDepth;

        void main() { gl_FragDepth = texelFetch(keptDepth, ivec2(gl_FragCoord.xy), 0).r; }
        """;

    private readonly GL gl;
    private readonly ShaderProgram program, copy;
    private readonly ScreenRectangles rectangles;

    // Reads the kept depth as it is, where its own unit compares it.
    private readonly uint plainDepth;
    private readonly (uint Framebuffer, uint Depth) map, kept;
    private readonly StillCasters still;

    public ShadowMap(GL gl, bool keepsNothing)
    {
        this.gl = gl;
        still = new StillCasters(keepsNothing);
        program = new ShaderProgram(gl, WorldShaders.ShadowVertex, WorldShaders.ShadowFragment);
        copy = new ShaderProgram(gl, ScreenRectangles.Vertex, CopyFragment);
        rectangles = new ScreenRectangles(gl);
        plainDepth = gl.GenSampler();
        gl.SamplerParameter(plainDepth, SamplerParameterI.CompareMode, (int)GLEnum.None);
        gl.SamplerParameter(plainDepth, SamplerParameterI.MinFilter, (int)TextureMinFilter.Nearest);
        gl.SamplerParameter(plainDepth, SamplerParameterI.MagFilter, (int)TextureMagFilter.Nearest);

        map = DepthTarget(Unit);
        kept = DepthTarget(StillUnit);
    }

    // Around each caster that joined the kept depth since what it shades was last lit by it, and then around each drawn
    // afresh this frame.
    private readonly List<Bounds> moving = [];
    private int joined;
    private bool keeps;

    // Whether the map holds the kept depth as it is now, and nothing else but where casters were drawn over it: within
    // the rectangles of drawnOver, when there are any.
    private bool holdsKept, anyDrawnOver;
    private readonly ChangedTiles drawnOver = new(reach: 0, withFrameBefore: false);

    private bool DiffersFromKept => !holdsKept || anyDrawnOver;

    /// <summary>
    /// Grows by one whenever the kept depth is drawn anew, and with it the light of everything it shades. A caster that
    /// joins it leaves it as it was, and is counted among <see cref="Moving"/> instead.
    /// </summary>
    public int StillVersion { get; private set; }

    /// <summary>
    /// Around each caster drawn afresh this frame and each that joined the kept depth since <see cref="ForgetJoined"/>,
    /// while the kept depth is used: only there can the map differ from the kept depth as it was then.
    /// </summary>
    public ReadOnlySpan<Bounds> Moving => keeps ? CollectionsMarshal.AsSpan(moving) : [];

    /// <summary>Whether this frame's map took casters from the kept depth rather than drawing them.</summary>
    public bool UsedKept => still.AnyKept;

    /// <summary>Whether a caster joined the kept depth since <see cref="ForgetJoined"/>.</summary>
    public bool AnyJoined => joined > 0;

    /// <summary>Tells that what the kept depth shades has been lit by it as it is now.</summary>
    public void ForgetJoined() => joined = 0;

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
        if (still.MustRedraw)
            (StillVersion, joined) = (StillVersion + 1, 0);
        if (still.MustRedraw || still.AnyJoining)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, kept.Framebuffer);
            if (still.MustRedraw)
                gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawCasters(casters, meshes, still.MustRedraw ? Keeping.Kept | Keeping.Joining : Keeping.Joining);
            holdsKept = false;
        }

        var keptAlone = still.Keeps && !still.States.Contains(Keeping.Fresh);
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, keptAlone ? kept.Depth : map.Depth);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, map.Framebuffer);
        if (!still.Keeps)
            gl.Clear(ClearBufferMask.DepthBufferBit);
        else if (!keptAlone && DiffersFromKept)
        {
            CopyKept();
            gl.Enable(EnableCap.CullFace);
            program.Use();
        }

        DrawCasters(casters, meshes, Keeping.Fresh);
        if (!still.Keeps)
            holdsKept = false;
        moving.RemoveRange(joined, moving.Count - joined);
        if (still.AnyJoining && !still.MustRedraw)
            Add(casters, Keeping.Joining);
        joined = moving.Count;
        keeps = still.Keeps;
        if (keeps)
            Add(casters, Keeping.Fresh);
        if (keeps && !keptAlone)
            MarkDrawnOver(world.Shadows.ViewProjection);
    }

    /// <summary>Marks where in the map the casters drawn afresh over the kept depth this frame lie.</summary>
    private void MarkDrawnOver(in Matrix4x4 toMap)
    {
        drawnOver.Begin((int)Size, (int)Size);
        foreach (var box in CollectionsMarshal.AsSpan(moving)[joined..])
        {
            var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            if (ScreenBox.Include(box, toMap, new Vector2(Size), ref low, ref high))
                drawnOver.Mark(new Vector2(low.X, low.Y), new Vector2(high.X, high.Y));
            else
                drawnOver.MarkAll();
        }

        drawnOver.End();
        anyDrawnOver = true;
    }

    private void Add(ReadOnlySpan<Batch<Mesh, MeshInstance>> casters, Keeping which)
    {
        for (var index = 0; index < casters.Length; index++)
        {
            if (still.States[index] != which)
                continue;

            var mesh = casters[index].Style.Bounds;
            foreach (ref readonly var instance in casters[index].Items)
                moving.Add(mesh.Transformed(instance.ToWorld));
        }
    }

    /// <summary>
    /// Readies the map for the next frame once this one no longer reads it, by copying the kept depth in, over the
    /// casters drawn afresh or, when the kept depth changed, over all of it. Without a graphics card a pass that reads
    /// what was drawn waits until all that is being drawn is done: here that is only this frame's world, which its
    /// smoothing waits for anyway, while at the start of the next frame it would be the whole of this one. It may leave
    /// the depth test on and culling off.
    /// </summary>
    public void Ready()
    {
        if (!keeps || !DiffersFromKept)
            return;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, map.Framebuffer);
        gl.Viewport(0, 0, Size, Size);
        CopyKept();
    }

    /// <summary>
    /// Copies the kept depth into the map by drawing, since a blit is done by the processor and waits for everything
    /// being drawn: where casters were drawn over it, if that is all that differs. It leaves the depth test on and
    /// culling off.
    /// </summary>
    private void CopyKept()
    {
        copy.Use();
        copy.Set("keptDepth", StillUnit);
        gl.BindSampler(StillUnit, plainDepth);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Always);
        gl.Disable(EnableCap.CullFace);
        rectangles.Draw(holdsKept ? drawnOver.Rectangles : [(0, 0, (int)Size, (int)Size)], new Vector2(Size));
        gl.DepthFunc(DepthFunction.Less);
        gl.BindSampler(StillUnit, 0);
        (holdsKept, anyDrawnOver) = (true, false);
    }

    /// <summary>A depth texture of the map's size, bound to the unit, and a framebuffer that draws into it.</summary>
    private (uint Framebuffer, uint Depth) DepthTarget(int unit)
    {
        var depth = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, depth);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, Size, Size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);

        // Comparing and filtering together softens an edge over a texel, in a single look-up.
        gl.FilterLinearly(TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        var target = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, depth, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (target, depth);
    }

    private void DrawCasters(ReadOnlySpan<Batch<Mesh, MeshInstance>> casters, GpuMeshes meshes, Keeping which)
    {
        // Whatever lies beyond the map reads its outermost texels, so those stay empty.
        gl.Scissor(1, 1, Size - 2, Size - 2);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1, 2);
        for (var index = 0; index < casters.Length; index++)
        {
            var mesh = casters[index].Style;
            if ((which & still.States[index]) != 0)
                meshes.DrawOutline(mesh, casters[index].Items);
            else if (still.States[index] == Keeping.Kept)
                meshes.Hold(mesh);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
    }
}
