namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// The world's shaders. Without a graphics card every instruction for a pixel counts, so light is worked out for each vertex.
/// Each face is shaded flat, by its first corner, which alone carries the face's normal and colour; only what depends
/// on the place is interpolated. All of them put out premultiplied alpha; an opacity of 0 then makes the same blend
/// function additive.
/// </summary>
internal static class WorldShaders
{
    private const string MeshInputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in mat4 toWorld;
        layout(location = 7) in vec4 tint;
        layout(location = 8) in vec4 overlay;
        uniform mat4 viewProjection;
        uniform float opacity;

        """;

    public const string ShadowVertex = MeshInputs + """
        void main() { gl_Position = viewProjection * (toWorld * vec4(position, 1)); }
        """;

    public const string ShadowFragment = "void main() { }";

    public const string LitVertex = MeshInputs + """
        uniform mat4 toShadowMap;
        uniform float shadowTexel;
        uniform vec3 towardsSun;
        uniform vec4 sunlight, ambientBelow, ambientAbove;
        flat out vec4 inShade;
        flat out vec3 fromSun;
        out vec3 shadowPoint;
        flat out vec3 shadowLift;
        flat out vec3 surfaceNormal;

        void main()
        {
            vec3 world = (toWorld * vec4(position, 1)).xyz;
            gl_Position = viewProjection * vec4(world, 1);

            // Dividing by the squared scale keeps the normal square to a stretched face.
            mat3 axes = mat3(toWorld);
            vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
            vec3 facing = normalize(axes * (normal / max(squaredScale, 1e-12)));

            vec4 surface = color * tint;
            vec3 showing = surface.rgb * (1 - overlay.a) * surface.a;
            vec3 ambient = mix(ambientBelow.rgb, ambientAbove.rgb, facing.y * 0.5 + 0.5);
            inShade = vec4(showing * ambient + overlay.rgb * overlay.a * surface.a, surface.a * opacity);
            fromSun = showing * sunlight.rgb * max(dot(facing, towardsSun), 0);
            surfaceNormal = facing;

            // Looking the shadow up from just off the surface keeps a face from shadowing itself. The map's projection has
            // no perspective, so the step off the face is added after interpolating the place.
            shadowPoint = (toShadowMap * vec4(world, 1)).xyz * 0.5 + 0.5;
            shadowLift = mat3(toShadowMap) * (facing * shadowTexel * 1.5) * 0.5;
        }
        """;

    public const string LitFragment = """
        uniform sampler2DShadow shadowMap;
        flat in vec4 inShade;
        flat in vec3 fromSun;
        in vec3 shadowPoint;
        flat in vec3 shadowLift;
        out vec4 pixel;

        void main() { pixel = vec4(inShade.rgb + fromSun * textureLod(shadowMap, shadowPoint + shadowLift, 0), inShade.a); }
        """;

    /// <summary>
    /// Lights what is kept between frames by the still casters alone, and leaves beside its colour what the sun gave it
    /// and the way it faces, so that the shadows of what moves can be put on it later.
    /// </summary>
    public const string KeptLitFragment = """
        uniform sampler2DShadow stillShadowMap;
        flat in vec4 inShade;
        flat in vec3 fromSun;
        in vec3 shadowPoint;
        flat in vec3 shadowLift;
        flat in vec3 surfaceNormal;
        layout(location = 0) out vec4 pixel;
        layout(location = 1) out vec4 sunAndShadow;
        layout(location = 2) out vec4 facing;

        void main()
        {
            float lit = textureLod(stillShadowMap, shadowPoint + shadowLift, 0);
            pixel = vec4(inShade.rgb + fromSun * lit, inShade.a);
            sunAndShadow = vec4(fromSun, lit);
            facing = vec4(surfaceNormal * 0.5 + 0.5, 1);
        }
        """;

    public const string KeptUnlitFragment = """
        flat in vec4 shade;
        layout(location = 0) out vec4 pixel;
        layout(location = 1) out vec4 sunAndShadow;
        layout(location = 2) out vec4 facing;

        void main()
        {
            pixel = shade;
            sunAndShadow = vec4(0);
            facing = vec4(0.5);
        }
        """;

    public const string UnlitVertex = MeshInputs + """
        flat out vec4 shade;

        void main()
        {
            gl_Position = viewProjection * (toWorld * vec4(position, 1));
            vec4 surface = color * tint;
            shade = vec4(mix(surface.rgb, overlay.rgb, overlay.a), opacity) * surface.a;
        }
        """;

    public const string UnlitFragment = """
        flat in vec4 shade;
        out vec4 pixel;

        void main() { pixel = shade; }
        """;

    public const string QuadVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 color;
        uniform mat4 viewProjection;
        uniform float opacity;
        centroid out vec2 uv;
        out vec4 shade;

        void main()
        {
            gl_Position = viewProjection * vec4(position, 1);
            uv = cornerUv;
            shade = vec4(color.rgb, opacity) * color.a;
        }
        """;

    public const string QuadFragment = """
        uniform sampler2D picture;
        centroid in vec2 uv;
        in vec4 shade;
        out vec4 pixel;

        void main() { pixel = texture(picture, uv) * shade; }
        """;
}
