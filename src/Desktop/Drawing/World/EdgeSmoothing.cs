namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// The pass that puts the world over the sky and softens its stair-stepped edges. Multisampling would cost the software
/// rasteriser nearly half of every battle frame. Here each pixel finds from four corners which way the edge through it
/// runs, and takes the average of the picture a little way along that edge: a stair step blurs into a slope, while
/// across the edge nothing is mixed and the picture stays sharp. The rasteriser runs every branch of a shader, so the
/// pass has none and looks at the picture nine times in all.
/// </summary>
internal static class EdgeSmoothing
{
    /// <summary>How many pixels away a pixel's result can look: the wide look, and the four that a look between pixels mixes.</summary>
    public const int Reach = 3;

    public const string Fragment = """
        uniform sampler2D world;
        uniform vec2 origin;
        in vec3 sky;
        out vec4 pixel;

        // How steeply the picture must change before it is smoothed, and how far along an edge the wide look reaches.
        const float FaintestEdge = 1.0 / 16;
        const float WideReach = 2.0;

        vec3 seenAt(vec2 uv)
        {
            vec4 world = texture(world, uv);
            return world.rgb + sky * (1 - world.a);
        }

        float lightness(vec3 colour) { return dot(colour, vec3(0.299, 0.587, 0.114)); }

        void main()
        {
            vec2 texel = 1 / vec2(textureSize(world, 0));
            vec2 uv = (gl_FragCoord.xy - origin) * texel;
            vec3 middle = seenAt(uv);

            // Between pixels the texture averages four of them, so each corner is the mean of a square of four.
            float ne = lightness(seenAt(uv + texel * vec2(0.5, 0.5))), nw = lightness(seenAt(uv + texel * vec2(-0.5, 0.5)));
            float se = lightness(seenAt(uv + texel * vec2(0.5, -0.5))), sw = lightness(seenAt(uv + texel * vec2(-0.5, -0.5)));
            float m = lightness(middle);
            float lowest = min(m, min(min(ne, nw), min(se, sw))), highest = max(m, max(max(ne, nw), max(se, sw)));

            // Square to the slope of lightness; scaled so that a step of one along it moves a whole pixel on its main axis.
            vec2 slope = vec2(ne + se - nw - sw, ne + nw - se - sw);
            vec2 along = vec2(-slope.y, slope.x) / max(max(abs(slope.x), abs(slope.y)), 1e-4) * texel;

            vec3 near = (seenAt(uv + along * 0.5) + seenAt(uv - along * 0.5)) / 2;
            vec3 wide = (near + (seenAt(uv + along * WideReach) + seenAt(uv - along * WideReach)) / 2) / 2;

            // A wide look that strays out of the pixel's own range has reached past the edge, onto something else.
            float wideLightness = lightness(wide);
            vec3 smoothed = wideLightness < lowest || wideLightness > highest ? near : wide;
            bool even = highest - lowest < FaintestEdge;
            pixel = vec4(even ? middle : smoothed, 1);
        }
        """;
}
