using Silk.NET.OpenGL;

namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// Puts the shadows of what moves on the kept image of the still world. Each pixel finds its place in the world from the
/// kept depth and looks it up in this frame's shadow map. Where that map hides more of the sun than the still casters
/// alone did, the sunlight that is missing is taken away. The pass covers only the tiles of the screen where the shadow
/// of a moving caster can fall.
/// </summary>
internal sealed class MoverShadows(GL gl)
{
    private const string Fragment = """
        uniform sampler2D keptDepth, keptSunlight, keptFacing;
        uniform sampler2DShadow shadowMap;
        uniform mat4 fromClip, toShadowMap;
        uniform float shadowTexel;
        out vec4 pixel;

        void main()
        {
            ivec2 at = ivec2(gl_FragCoord.xy);
            vec2 clip = gl_FragCoord.xy / vec2(textureSize(keptDepth, 0)) * 2 - 1;
            vec4 world = fromClip * vec4(clip, texelFetch(keptDepth, at, 0).r * 2 - 1, 1);
            vec3 facing = texelFetch(keptFacing, at, 0).xyz * 2 - 1;

            // The same point off the surface as the lit shader looks up.
            vec3 shadowPoint = (toShadowMap * vec4(world.xyz / world.w + facing * shadowTexel * 1.5, 1)).xyz * 0.5 + 0.5;
            vec4 sunlight = texelFetch(keptSunlight, at, 0);
            pixel = vec4(sunlight.rgb * max(sunlight.a - textureLod(shadowMap, shadowPoint, 0), 0), 0);
        }
        """;

    // How far past the casters' bounds the shadow can show: the map's filtering and the look-up's offset, with room.
    private const float TexelsOfReach = 3;

    private readonly ShaderProgram program = new(gl, ScreenRectangles.Vertex, Fragment);
    private readonly ScreenRectangles rectangleDraw = new(gl);
    private readonly ChangedTiles tiles = new(reach: 0);

    /// <summary>
    /// Works out and returns the parts of the screen that <see cref="Draw"/> covers: where the shadows of this frame's
    /// casters and of the last frame's can fall on what is kept and seen.
    /// </summary>
    /// <param name="lowest">The lowest that anything kept, or lit and drawn afresh, reaches.</param>
    /// <param name="behind">The farthest depth of the kept world in each tile of the screen, where it is known.</param>
    public ReadOnlySpan<(int Left, int Bottom, int Width, int Height)> Mark(
        WorldPainter world, ReadOnlySpan<Bounds> moving, float lowest, KeptDepthTiles behind, Viewport viewport)
    {
        tiles.Begin(viewport.Width, viewport.Height);
        var reach = new Vector3(world.Shadows.TexelSize * TexelsOfReach);
        foreach (var box in moving)
        {
            ShadowSweep.Mark(tiles, new Bounds(box.Min - reach, box.Max + reach), world.Light.TowardsSun, lowest,
                world.ViewProjection, behind, new Vector2(viewport.Width, viewport.Height));
        }

        tiles.End();
        return tiles.Rectangles;
    }

    /// <summary>
    /// Darkens the target where the casters that moved shade what is kept, in the parts of the screen that
    /// <see cref="Mark"/> found. It leaves culling on, and the depth test off if it drew.
    /// </summary>
    public void Draw(WorldPainter world, Viewport viewport)
    {
        if (tiles.Rectangles.IsEmpty)
            return;

        Matrix4x4.Invert(world.ViewProjection, out var fromClip);
        program.Use();
        program.Set("keptDepth", KeptWorld.DepthUnit);
        program.Set("keptSunlight", KeptWorld.SunlightUnit);
        program.Set("keptFacing", KeptWorld.FacingUnit);
        program.Set("shadowMap", ShadowMap.Unit);
        program.Set("fromClip", fromClip);
        program.Set("toShadowMap", world.Shadows.ViewProjection);
        program.Set("shadowTexel", world.Shadows.TexelSize);

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncReverseSubtract);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        rectangleDraw.Draw(tiles.Rectangles, new Vector2(viewport.Width, viewport.Height));
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
    }
}
